namespace Tolva.Engine;

/// <summary>Follows a size without taking part in its animations, unless it falls far behind.</summary>
internal struct Settling(Vector2 i_Initial)
{
    private const int FramesToSettle = 4;
    private const float LargestGrowth = 2f;
    private const float Tolerance = 1e-3f;

    /// <summary>Something shrunk to less than this is hidden, and will grow again.</summary>
    private const float Smallest = 0.1f;

    private Vector2 m_Latest;
    private long m_ChangedAt;

    public Vector2 Value { get; private set; } = i_Initial;

    public void Follow(Vector2 i_Current)
    {
        if (Vector2.Distance(i_Current, m_Latest) > Tolerance)
        {
            m_Latest = i_Current;
            m_ChangedAt = Clock.FrameCount;
        }

        bool hasSettled = Clock.FrameCount - m_ChangedAt >= FramesToSettle && Vector2.GreaterThanAll(m_Latest, new Vector2(Smallest));
        if (hasSettled || Vector2.GreaterThanAny(m_Latest, Value * LargestGrowth))
        {
            Value = m_Latest;
        }
    }
}
