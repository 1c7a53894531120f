namespace Tolva.Game.Tools;

/// <summary>Shows on which side of an interval a noted time lies.</summary>
public sealed class Test2 : Component, IUpdate
{
    public bool Result1;
    public bool Result2;

    internal float m_Interval = 4f;
    internal float m_Timer1;

    public void OnUpdate() => (Result1, Result2) = (m_Timer1 >= m_Interval, m_Timer1 <= m_Interval);

    [EditorAction]
    internal void run() => m_Timer1 = Clock.Time;
}
