/*
 * Turns input that arrives between frames into one steady picture per frame. Enqueue checks each
 * event against the queued keys and pointers, which run ahead of the frame, and queues those that
 * pair up. BeginFrame then swaps the queue with the events and replays them through apply, which
 * updates the keys, touches and pointer position that the game polls. ReleaseAll ends whatever the
 * queue would leave down, so its ups and cancels show in the next frame.
 */
using System.Runtime.InteropServices;

namespace Tolva.Engine;

/// <summary>The queue behind <see cref="Input"/>, and what follows from the events that have passed through it.</summary>
internal sealed class InputState
{
    // What will be down once the queue has been drained.
    private readonly KeySet m_QueuedKeys = new();
    private readonly Dictionary<int, Vector2> m_QueuedPointers = [];

    private readonly KeySet m_Keys = new();
    private readonly List<Touch> m_Touches = [];
    private List<InputEvent> m_Queue = [];
    private List<InputEvent> m_Events = [];

    /// <summary>
    /// A view into the list itself, which the next BeginFrame clears and reuses as the queue, so it
    /// must not be kept beyond the frame.
    /// </summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(m_Events);

    public IReadOnlyList<Touch> Touches => m_Touches;

    public Vector2 PointerPosition { get; private set; }

    public bool IsTyping { get; set; }

    public bool IsDown(Key i_Key) => m_Keys.Contains(i_Key);

    /// <summary>Drops what does not pair up, such as the release of a key that went down in another window.</summary>
    public void Enqueue(InputEvent i_Event)
    {
        bool makesSense = i_Event.Kind switch
        {
            InputKind.KeyDown => m_QueuedKeys.Add(i_Event.Key),
            InputKind.KeyUp => m_QueuedKeys.Remove(i_Event.Key),
            InputKind.PointerDown => m_QueuedPointers.TryAdd(i_Event.PointerId, i_Event.Position),
            InputKind.PointerMove => follow(i_Event) || i_Event.PointerId == InputEvent.Mouse,
            InputKind.PointerUp or InputKind.PointerCancel => m_QueuedPointers.Remove(i_Event.PointerId),
            _ => true,
        };
        if (makesSense)
        {
            m_Queue.Add(i_Event);
        }
    }

    public void ReleaseAll()
    {
        m_Queue.AddRange(m_QueuedKeys.Members().Select(InputEvent.KeyUp));
        m_Queue.AddRange(m_QueuedPointers.Select(pointer => InputEvent.PointerCancel(pointer.Value, pointer.Key)));
        // Cleared so that a real release arriving later finds nothing to remove and is dropped,
        // instead of ending the press twice.
        m_QueuedKeys.Clear();
        m_QueuedPointers.Clear();
    }

    public void BeginFrame()
    {
        (m_Events, m_Queue) = (m_Queue, m_Events);
        m_Queue.Clear();

        m_Touches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(m_Touches))
        {
            // Reset before the replay, so a finger without events in this frame reads as
            // Stationary.
            touch = touch with { Phase = TouchStage.Stationary };
        }

        foreach (InputEvent input in m_Events)
        {
            apply(input);
        }
    }

    private bool follow(InputEvent i_Move)
    {
        bool isDown = m_QueuedPointers.ContainsKey(i_Move.PointerId);
        if (isDown)
        {
            // Kept current because ReleaseAll cancels the pointer at this position.
            m_QueuedPointers[i_Move.PointerId] = i_Move.Position;
        }

        return isDown;
    }

    private void apply(InputEvent i_Event)
    {
        switch (i_Event.Kind)
        {
            case InputKind.KeyDown:
                m_Keys.Add(i_Event.Key);
                break;
            case InputKind.KeyUp:
                m_Keys.Remove(i_Event.Key);
                break;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.PointerCancel:
                // The mouse skips applyToTouch and so is never listed; a finger moves the pointer
                // only from place 0.
                if (i_Event.PointerId == InputEvent.Mouse || applyToTouch(i_Event) == 0)
                {
                    PointerPosition = i_Event.Position;
                }

                break;
        }
    }

    /// <returns>The finger's place among the touches.</returns>
    private int applyToTouch(InputEvent i_Event)
    {
        if (i_Event.Kind == InputKind.PointerDown)
        {
            m_Touches.Add(new Touch(i_Event.PointerId, i_Event.Position, TouchStage.Began));
            return m_Touches.Count - 1;
        }

        // From the end, since an id may have been lifted and used again within the frame.
        int index = m_Touches.Count - 1;
        // Needs no lower bound: Enqueue lets no finger event through without its down, so a match
        // exists.
        while (m_Touches[index].Id != i_Event.PointerId)
        {
            index--;
        }

        // Down and move in one frame stay Began; down and up leave only Ended.
        m_Touches[index] = new Touch(i_Event.PointerId, i_Event.Position, i_Event.Kind switch
        {
            InputKind.PointerUp => TouchStage.Ended,
            InputKind.PointerCancel => TouchStage.Cancelled,
            _ => m_Touches[index].Phase == TouchStage.Began ? TouchStage.Began : TouchStage.Moved,
        });
        return index;
    }
}
