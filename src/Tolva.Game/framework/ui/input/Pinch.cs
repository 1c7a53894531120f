namespace TolvaSDK;

/// <summary>Follows the distance between the first two fingers, in inches. Any change of fingers starts it from zero.</summary>
internal sealed class Pinch
{
    private readonly List<Touch> m_InitTouchList = [];
    private readonly List<Touch> m_CurrTouchList = [];
    private float m_LastSpan;

    /// <summary>Since the fingers were put down; positive when they have moved apart.</summary>
    public float Zoom { get; private set; }

    /// <summary>Since the previous frame.</summary>
    public float ZoomDelta { get; private set; }

    /// <summary>Makes the next step start from wherever the fingers then are.</summary>
    public void Forget() => m_InitTouchList.Clear();

    /// <returns>Whether the distance has changed.</returns>
    public bool Step(float i_DPI)
    {
        calculateCurrTouchList(i_DPI);
        if (m_CurrTouchList.Count != m_InitTouchList.Count || (m_CurrTouchList.Count >= 2 && !areSameFingers()))
        {
            resetTouchLists();
        }

        if (m_CurrTouchList.Count < 2)
        {
            return false;
        }

        float span = spanOf(m_CurrTouchList);
        Zoom = span - spanOf(m_InitTouchList);
        ZoomDelta = span - m_LastSpan;
        m_LastSpan = span;
        return ZoomDelta != 0f;
    }

    private static float spanOf(List<Touch> i_Touches) =>
        i_Touches is [var first, var second, ..] ? Vector2.Distance(first.Position, second.Position) : 0f;

    private bool areSameFingers() => m_InitTouchList[0].Id == m_CurrTouchList[0].Id && m_InitTouchList[1].Id == m_CurrTouchList[1].Id;

    private void calculateCurrTouchList(float i_DPI)
    {
        m_CurrTouchList.Clear();
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { IsDown: true } touch)
            {
                m_CurrTouchList.Add(touch with { Position = touch.Position / i_DPI });
            }
        }
    }

    private void resetTouchLists()
    {
        Zoom = ZoomDelta = 0f;
        m_InitTouchList.Clear();
        m_InitTouchList.AddRange(m_CurrTouchList);
        m_LastSpan = spanOf(m_CurrTouchList);
    }
}
