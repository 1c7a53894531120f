namespace TolvaSDK;

/// <summary>
/// Presses, drags and pinches on the empty part of the screen. It does not watch for presses itself: the HUD's input button,
/// which lies behind every screen, reports them.
/// </summary>
[ExecutionOrder(eExecutionOrder.InputManager)]
public sealed partial class InputManager : Singleton<InputManager>, IUpdate, IFixedUpdate
{
    private const float SmallestSquaredMove = 1e-10f;

    public bool LogScreenData;

    private bool m_IsInputDown;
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

    public ScreenData ScreenData => m_ScreenData;

    public bool IsInputDown => m_IsInputDown;

    /// <summary>In pixels.</summary>
    public Vector2 MousePosition => Input.PointerPosition;

    /// <summary>The inches since the press, times the sensitivity, over the screen's dots per inch.</summary>
    public Vector2 Drag => m_Drag * m_InputVars.DragSensitivity / m_ScreenData.FinalDPI;

    /// <summary>Like <see cref="Drag"/>, since the previous physics step.</summary>
    public Vector2 DeltaDrag => m_DeltaDrag * m_InputVars.DragSensitivity / m_ScreenData.FinalDPI;

    private static InputVariablesEditor m_InputVars => GameConfig.Instance.Input;

    private Vector2 m_MousePosNormalized => MousePosition / m_ScreenData.FinalDPI;

    public override void OnAwakeEvent() => m_ScreenData.CalculateData(LogScreenData);

    public override void OnActivate()
    {
        GameManagerBase.OnLevelStarted += clearJoystick;
        GameManagerBase.OnScreenChanged += onScreenChanged;
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnLevelStarted -= clearJoystick;
        GameManagerBase.OnScreenChanged -= onScreenChanged;
    }

    public void OnUpdate()
    {
        if (m_InputVars.CalculateMultiTouch)
        {
            calculateMultiTouch();
        }
    }

    public void OnFixedUpdate()
    {
        if (!m_IsInputDown)
        {
            return;
        }

        Vector2 position = m_MousePosNormalized;
        m_Drag = position - m_InputDownPosNormalized;
        m_DeltaDrag = position - m_LastInputPosNormalized;
        m_LastInputPosNormalized = position;
        if (!isZero(m_Drag))
        {
            OnDrag?.Invoke(m_Drag);
        }

        if (!isZero(m_DeltaDrag))
        {
            OnDragDelta?.Invoke(m_DeltaDrag);
        }

        if (m_InputVars.IsUseJoystick)
        {
            computeJoystick();
        }
    }

    public void InputDown()
    {
        m_IsInputDown = true;
        m_InputDownPosNormalized = m_LastInputPosNormalized = m_MousePosNormalized;
        ResetValues();
        if (m_InputVars.IsUseJoystick)
        {
            resetJoystick();
        }

        OnInputDown?.Invoke(MousePosition);
    }

    public void InputUp()
    {
        m_IsInputDown = false;
        ResetValues();
        OnInputUp?.Invoke();
    }

    public void ResetValues()
    {
        m_Drag = m_DeltaDrag = Vector2.Zero;
        m_InitTouchList.Clear();
        m_LastTouchList.Clear();
    }

    private static bool isZero(Vector2 i_Move) => i_Move.LengthSquared() < SmallestSquaredMove;

    private void onScreenChanged(int i_Width, int i_Height) => m_ScreenData.CalculateIfScreenChanges();
}
