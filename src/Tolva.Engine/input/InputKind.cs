namespace Tolva.Engine;

public enum InputKind
{
    KeyDown,

    /// <summary>The system repeats a key that stays down. For editing text, not for controls.</summary>
    KeyRepeat,
    KeyUp,
    Text,
    PointerDown,

    /// <summary>The mouse also moves while its button is up.</summary>
    PointerMove,
    PointerUp,

    /// <summary>The press is over, but is no click: the window lost the focus, or the system took the touch.</summary>
    PointerCancel,
    Wheel,
}
