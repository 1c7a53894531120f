namespace Tolva.Engine;

/// <summary>
/// What the player does. A host or a test calls <see cref="Send"/> between frames; the next frame shows all of it, both as
/// <see cref="Events"/> and as state to poll, so a click or a key stroke shorter than a frame is never lost.
/// </summary>
public static class Input
{
    private static readonly PerRun<InputState> s_State = new(() => new InputState());

    /// <summary>The events of this frame, in order. Every down is followed, in time, by exactly one up or cancel.</summary>
    public static ReadOnlySpan<InputEvent> Events => s_State.Value.Events;

    /// <summary>Where the mouse or the first finger was last seen, in pixels.</summary>
    public static Vector2 PointerPosition => s_State.Value.PointerPosition;

    /// <summary>The fingers, in the order in which they came down. The mouse is not among them.</summary>
    public static IReadOnlyList<Touch> Touches => s_State.Value.Touches;

    /// <summary>Set by a text field while it is being edited. The window sends text, and offers its keyboard, only then.</summary>
    public static bool IsTyping
    {
        get => s_State.Value.IsTyping;
        set => s_State.Value.IsTyping = value;
    }

    /// <summary>Whether a key is down, or was at some moment since the last frame.</summary>
    public static bool IsHeld(Key i_Key) => s_State.Value.IsDown(i_Key) || WasPressed(i_Key);

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key i_Key) => hasEvent(InputKind.KeyDown, i_Key);

    /// <summary>Whether a key came up in this frame.</summary>
    public static bool WasReleased(Key i_Key) => hasEvent(InputKind.KeyUp, i_Key);

    public static void Send(InputEvent i_Event) => s_State.Value.Enqueue(i_Event);

    internal static void ReleaseAll() => s_State.Value.ReleaseAll();

    internal static void BeginFrame() => s_State.Value.BeginFrame();

    // A loop of its own, since comparing whole events would have the runtime compile the library's comparers for them in the
    // first frame with a key.
    private static bool hasEvent(InputKind i_Kind, Key i_Key)
    {
        foreach (ref readonly InputEvent input in Events)
        {
            if (input.Kind == i_Kind && input.Key == i_Key)
            {
                return true;
            }
        }

        return false;
    }
}
