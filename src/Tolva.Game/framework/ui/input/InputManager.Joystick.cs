namespace TolvaSDK;

// A joystick whose base is put down under the pointer.
public sealed partial class InputManager
{
    /// <summary>In pixels: the hint of the last direction that is kept when a press starts from the centre.</summary>
    private const float JoystickNudge = 0.05f;

    private Vector2 m_JoystickDirection;
    private Vector2 m_JoystickPosition;

    /// <summary>At most 1 long.</summary>
    public Vector2 JoystickDirection => m_JoystickDirection;

    /// <summary>Of the base, in pixels.</summary>
    public Vector2 JoystickPosition => m_JoystickPosition;

    /// <summary>From the base, in radii.</summary>
    public Vector2 JoystickHandleLocalPosition => m_JoystickDirection;

    private static InputVariablesEditorBase.JoystickData m_JoystickVars => m_InputVars.Joystick;

    private Vector2 m_JoystickPositionNormalized => m_JoystickPosition / m_ScreenData.FinalDPI;

    private Vector2 m_JoystickPositionFromMousePosAndDirection =>
        MousePosition - m_JoystickDirection * m_JoystickVars.Radius * m_ScreenData.FinalDPI;

    private void clearJoystick() => m_JoystickDirection = m_JoystickPosition = Vector2.Zero;

    private void resetJoystick()
    {
        m_JoystickPosition = m_JoystickVars.IsResetDirection
            ? MousePosition - m_JoystickDirection.Normalized() * JoystickNudge
            : m_JoystickPositionFromMousePosAndDirection;
        computeJoystick();
    }

    private void computeJoystick()
    {
        m_JoystickDirection = (m_MousePosNormalized - m_JoystickPositionNormalized) / m_JoystickVars.Radius;
        if (m_JoystickDirection.Length() > 1f)
        {
            m_JoystickDirection = m_JoystickDirection.Normalized();
            if (!m_JoystickVars.IsStatic)
            {
                m_JoystickPosition = m_JoystickPositionFromMousePosAndDirection;
            }
        }
    }
}
