namespace Tolva.Engine;

/// <summary>
/// Gives a real camera the view of the <see cref="Viewpoint"/> below this object that is named like the animator's
/// state, and blends when the state changes. It runs after all else in a frame, so that it sees where targets ended up.
/// </summary>
[Priority(PriorityAttribute.Last - 1)]
public sealed class CameraDirector : Component, IStartUp, ILateUpdate
{
    private Viewpoint[] m_Cameras = [];
    private CameraShot m_Shown;
    private CameraShot? m_BlendStart;
    private float m_BlendTime;

    /// <summary>Raised with the driver and the camera that has become live, when a blend or a cut is over.</summary>
    public static event Action<CameraDirector, Viewpoint>? BlendFinished;

    public Animator Animator { get; set; } = null!;

    public Camera Output { get; set; } = null!;

    /// <summary>The camera that is shown, or is being blended to.</summary>
    public Viewpoint? Live { get; private set; }

    public bool IsBlending => m_BlendStart is not null;

    void IStartUp.OnStartUp() => m_Cameras = SceneObject.GetAllBelow<Viewpoint>(i_IncludeInactive: true);

    void ILateUpdate.OnLateUpdate()
    {
        followState();
        if (Live is null)
        {
            return;
        }

        m_BlendTime += Clock.UnscaledDeltaTime;
        bool isOver = m_BlendTime >= Live.BlendSeconds;
        CameraShot shot = Live.Shoot();
        m_Shown = m_BlendStart is { } start && !isOver ? CameraShot.Lerp(start, shot, Maths.Smooth(m_BlendTime / Live.BlendSeconds)) : shot;
        Output.Transform.Place(m_Shown.Position, m_Shown.Rotation);
        Output.FieldOfView = m_Shown.FieldOfView;
        if (IsBlending && isOver)
        {
            m_BlendStart = null;
            BlendFinished?.Invoke(this, Live);
        }
    }

    private void followState()
    {
        foreach (Viewpoint camera in m_Cameras)
        {
            if (camera != Live && camera.Name == Animator.State)
            {
                // From what is on the screen, so that a blend which interrupts another does not jump.
                m_BlendStart = Live is null ? null : m_Shown;
                m_BlendTime = 0f;
                Live = camera;
                return;
            }
        }
    }
}
