namespace Tolva.Game.Levels;

/// <summary>
/// Keeps a world's scenery behind the camera wherever the track leads. Its origin is on the land, which stays far below the
/// camera, and its <see cref="BackdropLayer"/>s repeat along x.
/// </summary>
[Priority(PriorityAttribute.Last)]
public sealed class Backdrop : Component, ISetRefs, IStart, ILateUpdate
{
    /// <summary>How much nearer or farther the land can get. Within it, climbs and jumps show against the scenery.</summary>
    public const float Slack = 8f;

    /// <summary>The climb that takes up about three quarters of the slack.</summary>
    private const float SlackClimb = 28f;

    /// <summary>The night's light is set for the track to read well; the scenery gets only this much of it.</summary>
    private static readonly Color s_Gloom = new(0.5f, 0.52f, 0.84f);

    /// <summary>How far the land lies below a camera that is level with the start.</summary>
    internal float m_EyeHeight;

    internal SceneObject[] m_ByDay = [];
    internal SceneObject[] m_ByNight = [];

    private BackdropLayer[] m_Layers = [];

    /// <summary>Where the level put it: a way to shift one level's scenery against the next one's.</summary>
    private Vector3 m_Home;

    public void SetRefs() => m_Layers = SceneObject.GetAllBelow<BackdropLayer>();

    public void OnStart()
    {
        m_Home = Transform.Position;
        bool isNight = LevelManager.Instance.SelectedLevel.TimeOfDay == eTimeOfDay.Night;
        Array.ForEach(m_ByDay, part => part.SetActive(!isNight));
        Array.ForEach(m_ByNight, part => part.SetActive(isNight));
        foreach (MeshDisplay display in SceneObject.GetAllBelow<MeshDisplay>().Where(display => display.Material == Material.Lit))
        {
            display.Tint = isNight ? s_Gloom : Color.White;
        }
    }

    public void OnLateUpdate()
    {
        if (Camera.Main?.Transform.Position is not { } eye)
        {
            return;
        }

        Transform.Position = m_Home + Vector3.UnitY * (eye.Y - m_EyeHeight - Slack * MathF.Tanh(eye.Y / SlackClimb));
        foreach (BackdropLayer layer in m_Layers)
        {
            layer.StayBehind(eye.X - m_Home.X);
        }
    }
}
