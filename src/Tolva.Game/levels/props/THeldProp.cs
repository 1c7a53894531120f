namespace Tolva.Game.Levels;

/// <summary>A prop whose body is held still until a wheel enters its trigger, so that the player finds it where it was placed.</summary>
public abstract class THeldProp : TContactProp
{
    public const float DefaultTriggerDistance = -10f;

    internal Body m_Body = null!;

    /// <summary>Hidden when the prop is released or, if it can break, when it does.</summary>
    internal SceneObject[] m_HideOnActivation = [];

    private bool m_IsTriggered;

    public float TriggerDistance { get; set; } = DefaultTriggerDistance;

    public override void OnStartUp()
    {
        base.OnStartUp();
        m_Body.Kind = BodyKind.Kinematic;
    }

    /// <returns>Whether the prop was still held.</returns>
    protected bool Release()
    {
        if (m_IsTriggered)
        {
            return false;
        }

        m_Body.Kind = BodyKind.Dynamic;
        return m_IsTriggered = true;
    }
}
