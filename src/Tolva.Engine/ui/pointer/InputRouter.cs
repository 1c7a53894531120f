/*
 * Turns the frame's input events into presses, wheel turns, text edits and shortcut presses. Route
 * first lets presses forget objects that are switched off and pedals follow the held keys, then
 * handles the events in order. A Press stays in m_Presses under its pointer's id from down until
 * up or cancel, so several fingers can press at once. KeyShortcut components enter and leave
 * Shortcuts themselves as they are activated and deactivated.
 */
namespace Tolva.Engine;

/// <summary>Hands each frame's input to the controls of the canvases.</summary>
internal sealed class InputRouter
{
    private static readonly PerRun<InputRouter> s_Current = new(() => new InputRouter());

    private readonly Dictionary<int, Press> m_Presses = [];

    public static InputRouter Current => s_Current.Value;

    public List<KeyShortcut> Shortcuts { get; } = [];

    /// <summary>The text field that is being edited.</summary>
    public TextField? Focus { get; set; }

    public void Route()
    {
        foreach (Press press in m_Presses.Values)
        {
            press.DropInactive();
        }

        // By index, here and below, since a control may switch shortcuts on and off.
        for (int i = 0; i < Shortcuts.Count; i++)
        {
            Shortcuts[i].FollowKeys();
        }

        foreach (InputEvent input in Input.Events)
        {
            route(input);
        }
    }

    private void route(InputEvent i_Input)
    {
        var pointer = new PointerEvent(i_Input.PointerId, i_Input.Position, i_Input.Scroll);
        switch (i_Input.Kind)
        {
            case InputKind.PointerDown:
                m_Presses[pointer.Id] = new Press(pointer);
                break;
            case InputKind.PointerMove:
                m_Presses.GetValueOrDefault(pointer.Id)?.Move(pointer.Position);
                break;
            // Remove both tests for the press and takes it out, so an up or cancel whose id has no
            // press matches no case and does nothing.
            case InputKind.PointerUp or InputKind.PointerCancel when m_Presses.Remove(pointer.Id, out Press? press):
                press.End(pointer.Position, i_MayClick: i_Input.Kind == InputKind.PointerUp);
                break;
            case InputKind.Wheel:
                SceneObject? target = PointerTargets.Nearest<IPointerWheel>(PointerTargets.At(pointer.Position));
                PointerTargets.Send<IPointerWheel>(target, pointer, static (hook, wheel) => hook.OnWheel(wheel));
                break;
            // A key that the focused field takes ends here and works no shortcut; a KeyDown that
            // it does not take goes on to the next case.
            case InputKind.Text or InputKind.KeyDown or InputKind.KeyRepeat when Focus is not null && TextField.Takes(i_Input):
                Log.Guard(Focus, i_Input, static (field, input) => field.Edit(input));
                break;
            case InputKind.KeyDown:
                topmostShortcut(i_Input.Key)?.Press(i_Input.Key);
                break;
            case InputKind.KeyUp:
                // The release goes to the whole list, even while a field has the focus, since a
                // shortcut ignores a key that it is not held down by.
                for (int i = 0; i < Shortcuts.Count; i++)
                {
                    Shortcuts[i].Release(i_Input.Key);
                }

                break;
        }
    }

    // A loop, as the first key to go down is often in the middle of a race, when the library's generic code would be compiled.
    private KeyShortcut? topmostShortcut(Key i_Key)
    {
        (KeyShortcut? topmost, int topDepth) = (null, int.MinValue);
        // On equal depth the earlier in the list stays: depths 3, 5, 5 give the second.
        foreach (KeyShortcut shortcut in Shortcuts)
        {
            if (!shortcut.IsPedal && shortcut.Answers(i_Key) && shortcut.IsReachable
                && CanvasStack.Current.DepthAt(shortcut.Center) is var depth && (topmost is null || depth > topDepth))
            {
                (topmost, topDepth) = (shortcut, depth);
            }
        }

        return topmost;
    }
}
