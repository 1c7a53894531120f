namespace TolvaSDK;

// Follows the distance between the first two fingers. Any change of fingers starts it from zero.
public sealed partial class InputManager
{
    // In inches, as the fingers were put down, as they were a frame ago, and as they are.
    private readonly List<Touch> m_InitTouchList = [];
    private readonly List<Touch> m_LastTouchList = [];
    private readonly List<Touch> m_CurrTouchList = [];

    private float m_TouchZoom;
    private float m_TouchZoomDelta;

    /// <summary>In each frame in which two fingers have pinched or spread: <see cref="TouchZoomDelta"/>.</summary>
    public static event Action<float>? OnTouchZoomDelta;

    /// <summary>Just before <see cref="OnTouchZoomDelta"/>: <see cref="TouchZoom"/>.</summary>
    public static event Action<float>? OnTouchZoom;

    /// <summary>The inches that two fingers have spread since they were put down, over the screen's dots per inch.</summary>
    public float TouchZoom => m_TouchZoom / m_ScreenData.FinalDPI;

    /// <summary>Like <see cref="TouchZoom"/>, since the previous frame.</summary>
    public float TouchZoomDelta => m_TouchZoomDelta / m_ScreenData.FinalDPI;

    private bool areSameFingers => m_InitTouchList.Count == m_CurrTouchList.Count && (m_CurrTouchList.Count < 2
        || (m_InitTouchList[0].Id == m_CurrTouchList[0].Id && m_InitTouchList[1].Id == m_CurrTouchList[1].Id));

    private static float spanOf(List<Touch> i_Touches) =>
        i_Touches is [var first, var second, ..] ? Vector2.Distance(first.Position, second.Position) : 0f;

    private void calculateMultiTouch()
    {
        calculateCurrTouchList();
        if (!areSameFingers)
        {
            resetTouchLists();
        }

        m_TouchZoom = spanOf(m_CurrTouchList) - spanOf(m_InitTouchList);
        m_TouchZoomDelta = spanOf(m_CurrTouchList) - spanOf(m_LastTouchList);
        copyTouchesTo(m_LastTouchList);
        if (m_TouchZoomDelta != 0f)
        {
            OnTouchZoom?.Invoke(TouchZoom);
            OnTouchZoomDelta?.Invoke(TouchZoomDelta);
        }
    }

    private void calculateCurrTouchList()
    {
        m_CurrTouchList.Clear();
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { IsDown: true } touch)
            {
                m_CurrTouchList.Add(touch with { Position = touch.Position / m_ScreenData.FinalDPI });
            }
        }
    }

    private void resetTouchLists()
    {
        copyTouchesTo(m_InitTouchList);
        copyTouchesTo(m_LastTouchList);
    }

    private void copyTouchesTo(List<Touch> io_Touches)
    {
        io_Touches.Clear();
        io_Touches.AddRange(m_CurrTouchList);
    }
}
