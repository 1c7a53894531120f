/*
 * Drains SDL's event queue at the start of each step of the window host, so that the frame that
 * follows sees the input. Window events change the loop's pause, focus or quit request, the
 * display's size, or the flag that forces a redraw; other events become an InputEvent, or are
 * dropped if they give none. Positions leave here in pixels with y counted up from the bottom
 * edge. That relies on Display holding the current size, so UpdateDisplay has to run before the
 * first Drain.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tolva.Desktop;

/// <summary>Carries what has happened to the window over to the engine: its size, its focus and the player's input.</summary>
internal sealed unsafe class EventPump(GameWindow i_Window, GameLoop i_Loop)
{
    // The system's finger ids are 64 bits wide. The game's are the lowest that are free.
    private readonly List<SDL_FingerID?> m_Fingers = [];

    /// <summary>Sleeps until there is something to drain, or the time is up.</summary>
    public static void Wait(TimeSpan i_Longest) => SDL_WaitEventTimeout(null, (int)i_Longest.TotalMilliseconds);

    /// <summary>Set when the window's picture has been lost or spoilt, by a change of size or by the system. Clear it when drawn.</summary>
    public bool IsPictureLost { get; set; }

    public void Drain()
    {
        // Set before polling, so typing that starts or ends during this drain switches text input
        // only at the next one.
        i_Window.TakesText = Input.IsTyping;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            handle(next);
        }
    }

    public void UpdateDisplay()
    {
        (int width, int height) = i_Window.PixelSize;
        Display.Resize(width, height, i_Window.Dpi);
    }

    private void handle(in SDL_Event i_Event)
    {
        switch (i_Event.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                i_Loop.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                // Done at once, since later events in the same drain convert their positions with
                // the new size.
                UpdateDisplay();
                IsPictureLost = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                IsPictureLost = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                i_Loop.SetFocus(i_Event.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // While paused, the host runs no frames but still drains, which is how the
                // restoring event gets through.
                i_Loop.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                i_Loop.SetPaused(false);
                IsPictureLost = true;
                break;
            default:
                if (toInput(i_Event) is { } input)
                {
                    Input.Send(input);
                }

                break;
        }
    }

    private InputEvent? toInput(in SDL_Event i_Event) => i_Event.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => fromKey(i_Event.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(i_Event.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(toPixels(i_Event.motion.x, i_Event.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => fromButton(i_Event.button),
        SDL_EVENT_MOUSE_WHEEL => fromWheel(i_Event.wheel),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => fromFinger(i_Event.tfinger),
        _ => null,
    };

    /// <summary>
    /// Repeat is tested before down, because a repeated stroke also reports down and would
    /// otherwise count as a fresh press.
    /// </summary>
    private static InputEvent? fromKey(in SDL_KeyboardEvent i_Event) => i_Event.key.ToKey() switch
    {
        Key.None => null,
        Key key when i_Event.repeat => InputEvent.KeyRepeat(key),
        Key key => i_Event.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key),
    };

    private InputEvent? fromButton(in SDL_MouseButtonEvent i_Event)
    {
        if (i_Event.Button != SDLButton.SDL_BUTTON_LEFT)
        {
            return null;
        }

        Vector2 position = toPixels(i_Event.x, i_Event.y);
        return i_Event.down ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position);
    }

    private InputEvent fromWheel(in SDL_MouseWheelEvent i_Event) =>
        InputEvent.Wheel(toPixels(i_Event.mouse_x, i_Event.mouse_y), new Vector2(i_Event.x, i_Event.y));

    private InputEvent fromFinger(in SDL_TouchFingerEvent i_Event)
    {
        // Finger coordinates run from 0 to 1 across the window with y downwards: y 0.25 in a
        // height of 800 becomes 600.
        Vector2 position = new Vector2(i_Event.x, 1f - i_Event.y) * Display.Size;
        int id = idOf(i_Event.fingerID);
        // The slot is freed only after its id was read, so an up or cancel event still carries the
        // id of its down.
        m_Fingers[id] = i_Event.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? i_Event.fingerID : null;
        return i_Event.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(position, id),
            SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(position, id),
            SDL_EVENT_FINGER_UP => InputEvent.PointerUp(position, id),
            _ => InputEvent.PointerCancel(position, id),
        };
    }

    /// <summary>
    /// A known finger keeps its index; a new one takes the first null. With [A, B] held, C extends
    /// the list and gets 2; once A lifts, the next finger gets 0.
    /// </summary>
    private int idOf(SDL_FingerID i_Finger)
    {
        // Guarantees a free slot, so that IndexOf below cannot return -1.
        if (!m_Fingers.Contains(null))
        {
            m_Fingers.Add(null);
        }

        return m_Fingers.IndexOf(m_Fingers.Contains(i_Finger) ? i_Finger : null);
    }

    /// <summary>
    /// Density scales window coordinates to pixels before the flip: at density 2 and height 1600, y
    /// 100 becomes 1400.
    /// </summary>
    private Vector2 toPixels(float i_X, float i_Y) => new(i_X * i_Window.PixelDensity, Display.Height - i_Y * i_Window.PixelDensity);
}
