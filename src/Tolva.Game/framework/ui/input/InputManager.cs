namespace TolvaSDK;

/// <summary>
/// Presses, drags and pinches on the empty part of the screen. It does not watch for presses itself: the HUD's input button,
/// which lies behind every screen, reports them.
/// </summary>
[ExecutionOrder(eExecutionOrder.InputManager)]
public sealed class InputManager : Singleton<InputManager>, IUpdate, IFixedUpdate
{
    private const float SmallestSquaredMove = 1e-10f;

    public bool LogScreenData;

    private readonly Pinch m_Pinch = new();
    private readonly VirtualJoystick m_Joystick = new();
    private ScreenData m_ScreenData;

    // In inches.
    private Vector2 m_InputDownPosNormalized;
    private Vector2 m_LastInputPosNormalized;
    private Vector2 m_DeltaDrag;
    private Vector2 m_Drag;

    /// <summary>Carries the pointer's position in pixels.</summary>
    public static event Action<Vector2>? OnInputDown;

    public static event Action? OnInputUp;

    /// <summary>In each physics step in which the pointer has moved: the inches since the previous one.</summary>
    public static event Action<Vector2>? OnDragDelta;

    /// <summary>In each physics step while the pointer is away from where it was pressed: the inches from there.</summary>
    public static event Action<Vector2>? OnDrag;

    /// <summary>In each frame in which two fingers have pinched or spread: <see cref="TouchZoomDelta"/>.</summary>
    public static event Action<float>? OnTouchZoomDelta;

    /// <summary>Just before <see cref="OnTouchZoomDelta"/>: <see cref="TouchZoom"/>.</summary>
    public static event Action<float>? OnTouchZoom;

    public ScreenData ScreenData => m_ScreenData;

    public bool IsInputDown { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 MousePosition => Input.PointerPosition;

    /// <summary>The inches since the press, times the sensitivity, over the screen's dots per inch.</summary>
    public Vector2 Drag => m_Drag * m_InputVars.DragSensitivity / m_ScreenData.FinalDPI;

    /// <summary>Like <see cref="Drag"/>, since the previous physics step.</summary>
    public Vector2 DeltaDrag => m_DeltaDrag * m_InputVars.DragSensitivity / m_ScreenData.FinalDPI;

    /// <summary>The inches that two fingers have spread since they were put down, over the screen's dots per inch.</summary>
    public float TouchZoom => m_Pinch.Zoom / m_ScreenData.FinalDPI;

    /// <summary>Like <see cref="TouchZoom"/>, since the previous frame.</summary>
    public float TouchZoomDelta => m_Pinch.ZoomDelta / m_ScreenData.FinalDPI;

    public Vector2 JoystickDirection => m_Joystick.Direction;

    public Vector2 JoystickPosition => m_Joystick.Position;

    /// <summary>From the base, in radii.</summary>
    public Vector2 JoystickHandleLocalPosition => m_Joystick.Direction;

    private static InputVariablesEditor m_InputVars => GameConfig.Instance.Input;

    private Vector2 m_MousePosNormalized => MousePosition / m_ScreenData.FinalDPI;

    public override void OnAwakeEvent() => m_ScreenData.CalculateData(LogScreenData);

    public override void OnActivate()
    {
        GameManagerBase.OnLevelStarted += m_Joystick.Clear;
        GameManagerBase.OnScreenChanged += onScreenChanged;
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnLevelStarted -= m_Joystick.Clear;
        GameManagerBase.OnScreenChanged -= onScreenChanged;
    }

    public void OnUpdate()
    {
        if (m_InputVars.CalculateMultiTouch && m_Pinch.Step(m_ScreenData.FinalDPI))
        {
            OnTouchZoom?.Invoke(TouchZoom);
            OnTouchZoomDelta?.Invoke(TouchZoomDelta);
        }
    }

    public void OnFixedUpdate()
    {
        if (!IsInputDown)
        {
            return;
        }

        Vector2 position = m_MousePosNormalized;
        m_Drag = position - m_InputDownPosNormalized;
        m_DeltaDrag = position - m_LastInputPosNormalized;
        m_LastInputPosNormalized = position;
        if (!IsZero(m_Drag))
        {
            OnDrag?.Invoke(m_Drag);
        }

        if (!IsZero(m_DeltaDrag))
        {
            OnDragDelta?.Invoke(m_DeltaDrag);
        }

        if (m_InputVars.IsUseJoystick)
        {
            m_Joystick.Step(m_ScreenData.FinalDPI);
        }
    }

    public void InputDown()
    {
        IsInputDown = true;
        m_InputDownPosNormalized = m_LastInputPosNormalized = m_MousePosNormalized;
        ResetValues();
        if (m_InputVars.IsUseJoystick)
        {
            m_Joystick.Press(m_ScreenData.FinalDPI);
        }

        OnInputDown?.Invoke(MousePosition);
    }

    public void InputUp()
    {
        IsInputDown = false;
        ResetValues();
        OnInputUp?.Invoke();
    }

    public void ResetValues()
    {
        m_Drag = m_DeltaDrag = Vector2.Zero;
        m_Pinch.Forget();
    }

    internal static bool IsZero(Vector2 i_Move) => i_Move.LengthSquared() < SmallestSquaredMove;

    private void onScreenChanged(int i_Width, int i_Height) => m_ScreenData.CalculateIfScreenChanges();
}
