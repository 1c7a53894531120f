namespace Tolva.Game.Tools;

/// <summary>Binds keys to callbacks, for a developer's test scene. It asks no debug switch.</summary>
public sealed class _InputKeyBoard : Component, IUpdate
{
    public PressType pressType = PressType.Pressed;

    /// <summary>Those that fire in one frame do so in this order.</summary>
    public KeyCodeEvent[] keyBoardGetKey = [];

    public enum PressType
    {
        Held,
        Pressed,
        Released,
    }

    public static bool KeyBoardIsPressedOld(PressType i_PressType, Key i_KeyCode) => i_PressType switch
    {
        PressType.Held => Input.IsHeld(i_KeyCode),
        PressType.Pressed => Input.WasPressed(i_KeyCode),
        PressType.Released => Input.WasReleased(i_KeyCode),
        _ => false,
    };

    public void OnUpdate()
    {
        foreach (KeyCodeEvent binding in keyBoardGetKey)
        {
            if (KeyBoardIsPressedOld(pressType, binding.keyCode))
            {
                binding.function?.Invoke();
            }
        }
    }

    [Shared]
    public sealed class KeyCodeEvent
    {
        public Key keyCode;
        public Action? function;
    }
}
