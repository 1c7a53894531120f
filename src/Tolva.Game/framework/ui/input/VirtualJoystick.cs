namespace TolvaSDK;

/// <summary>A joystick whose base is put down under the pointer.</summary>
internal sealed class VirtualJoystick
{
    /// <summary>In pixels: the hint of the last direction that is kept when a press starts from the centre.</summary>
    private const float Nudge = 0.05f;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Of the base, in pixels.</summary>
    public Vector2 Position { get; private set; }

    private static InputVariablesEditorBase.JoystickData settings => GameConfig.Instance.Input.Joystick;

    public void Clear() => Direction = Position = Vector2.Zero;

    public void Press(float i_DPI)
    {
        if (settings.IsResetDirection)
        {
            Position = Input.PointerPosition - (InputManager.IsZero(Direction) ? Vector2.Zero : Vector2.Normalize(Direction) * Nudge);
        }
        else
        {
            trailPointer(i_DPI);
        }

        Step(i_DPI);
    }

    public void Step(float i_DPI)
    {
        Direction = (Input.PointerPosition - Position) / i_DPI / settings.Radius;
        if (Direction.Length() > 1f)
        {
            Direction = Vector2.Normalize(Direction);
            if (!settings.IsStatic)
            {
                trailPointer(i_DPI);
            }
        }
    }

    private void trailPointer(float i_DPI) => Position = Input.PointerPosition - Direction * settings.Radius * i_DPI;
}
