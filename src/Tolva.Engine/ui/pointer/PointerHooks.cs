namespace Tolva.Engine;

// The pointer hits the topmost graphic under it. A press goes to the control: the nearest object, at or above that graphic, with a
// component for down, up or click. Drags and the wheel find their own nearest object in the same way.

/// <param name="Id">A finger's number, <see cref="InputEvent.Mouse"/> or <see cref="Keyboard"/>.</param>
/// <param name="Position">In pixels of the screen.</param>
/// <param name="Delta">For a drag, the pixels moved since the last event; for the wheel, its notches.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>The pointer that a <see cref="KeyShortcut"/> stands in for.</summary>
    public const int Keyboard = -2;
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent i_Event);
}

/// <summary>When a press that began on the control ends, wherever the pointer is; not if the control was switched off meanwhile.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent i_Event);
}

/// <summary>After the release, if that was over the same control and nothing above it was dragged meanwhile.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent i_Event);
}

/// <summary>Once a pressed pointer has moved a little way, and then until it is released.</summary>
public interface IPointerDrag
{
    void OnDragStart(PointerEvent i_Event);

    void OnDrag(PointerEvent i_Event);

    void OnDragEnd(PointerEvent i_Event);
}

public interface IPointerWheel
{
    void OnWheel(PointerEvent i_Event);
}
