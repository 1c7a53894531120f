namespace Tolva.Game.Tools;

/// <summary>Moves the <see cref="ObjectSelector"/> of its object on to the next panel every so often.</summary>
public sealed class SlideShow : Component, IUpdate
{
    /// <summary>Seconds of scaled time that each panel is shown.</summary>
    internal float m_Interval = 1.2f;

    private float m_Shown;

    public void OnUpdate()
    {
        m_Shown += Clock.DeltaTime;
        if (m_Shown >= m_Interval)
        {
            m_Shown -= m_Interval;
            SceneObject.Require<ObjectSelector>().next();
        }
    }
}
