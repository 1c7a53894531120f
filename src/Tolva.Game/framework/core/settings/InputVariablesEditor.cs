namespace TolvaSDK;

[Shared]
public abstract class InputVariablesEditorBase
{
    [Range(0.05, 20)] public Vector2 DragSensitivity = Vector2.One;
    public bool IsUseJoystick;
    public JoystickData Joystick = new();

    /// <summary>Whether two fingers are watched for a pinch.</summary>
    public bool CalculateMultiTouch;

    [Shared]
    public sealed class JoystickData
    {
        public bool IsShowVisuals;

        /// <summary>Whether the base stays put when the finger leaves its radius.</summary>
        public bool IsStatic;

        /// <summary>Whether each press starts from the centre rather than in the last direction.</summary>
        public bool IsResetDirection;

        [Range(10, 400)] public float Radius = 120f;
        [Range(0, 1)] public float HandleRadiusMultiplier = 0.25f;
    }
}

public sealed class InputVariablesEditor : InputVariablesEditorBase;
