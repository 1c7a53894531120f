namespace Tolva.Engine;

/// <summary>One thing that the player did. Only the properties that belong to its <see cref="Kind"/> are set.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer that the mouse and its left button make. Fingers count from 0.</summary>
    public const int Mouse = -1;

    public Key Key { get; private init; }

    public string Text { get; private init; } = "";

    public int PointerId { get; private init; } = Mouse;

    /// <summary>In pixels of the <see cref="Display"/>.</summary>
    public Vector2 Position { get; private init; }

    /// <summary>Notches of the wheel: +x to the right, +y away from the player.</summary>
    public Vector2 Scroll { get; private init; }

    public static InputEvent KeyDown(Key i_Key) => new(InputKind.KeyDown) { Key = i_Key };

    public static InputEvent KeyRepeat(Key i_Key) => new(InputKind.KeyRepeat) { Key = i_Key };

    public static InputEvent KeyUp(Key i_Key) => new(InputKind.KeyUp) { Key = i_Key };

    public static InputEvent Typed(string i_Text) => new(InputKind.Text) { Text = i_Text };

    public static InputEvent PointerDown(Vector2 i_Position, int i_Id = Mouse) => pointer(InputKind.PointerDown, i_Position, i_Id);

    public static InputEvent PointerMove(Vector2 i_Position, int i_Id = Mouse) => pointer(InputKind.PointerMove, i_Position, i_Id);

    public static InputEvent PointerUp(Vector2 i_Position, int i_Id = Mouse) => pointer(InputKind.PointerUp, i_Position, i_Id);

    public static InputEvent PointerCancel(Vector2 i_Position, int i_Id = Mouse) => pointer(InputKind.PointerCancel, i_Position, i_Id);

    public static InputEvent Wheel(Vector2 i_Position, Vector2 i_Scroll) =>
        new(InputKind.Wheel) { Position = i_Position, Scroll = i_Scroll };

    private static InputEvent pointer(InputKind i_Kind, Vector2 i_Position, int i_Id) =>
        new(i_Kind) { Position = i_Position, PointerId = i_Id };
}
