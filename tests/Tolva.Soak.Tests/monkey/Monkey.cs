/*
 * Produces random but repeatable input for a running game. Act begins a new spell when the last
 * has run out, performs acts at that spell's rate, and then sends the planned events that are due.
 * Most acts only plan events in a queue ordered by frame, so that presses and drags last several
 * frames and overlap. The draws share one Random, so an added or reordered draw changes everything
 * that a seed yields after it.
 */
using Tolva.Game.Races;

namespace Tolva.Soak.Tests;

/// <summary>
/// A player without a plan. It acts in spells, because evenly spread noise would never sit through a video or reach a finish line,
/// and would seldom hit two buttons in one frame.
/// </summary>
internal sealed class Monkey(int i_Seed)
{
    private static readonly Key[] s_AllKeys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Enter and Escape stand here twice, which gives each 2 chances in 8.
    /// </summary>
    private static readonly Key[] s_GameKeys = [Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Right, Key.Left, Key.A, Key.D];
    private static readonly string[] s_Texts = ["Jo", " ", "<b>", "</color>", "{0}", "\"\\", "\n", "مرحبا", "😀", new('W', 40)];
    private static readonly (int, int)[] s_Sizes = [(1280, 720), (1024, 768), (2560, 1080), (3840, 2160), (320, 240), (400, 900), (1, 1)];

    private readonly Random m_Random = new(i_Seed);
    /// <summary>
    /// Order keeps events of the same frame in the order they were planned, which PriorityQueue
    /// does not do for equal priorities. Without it a hold of 0 frames could send the release
    /// before the press.
    /// </summary>
    private readonly PriorityQueue<InputEvent, (long Frame, int Order)> m_Planned = new();
    private int m_PlannedCount;
    private int m_SpellLeft;
    private float m_ActsPerFrame;
    private bool m_IsDriving;

    /// <summary>Mostly an even pace, with a hitch now and then.</summary>
    public float NextFrameTime() => m_Random.Next(50) == 0 ? pick([0f, 0.001f, 0.1f, 5f]) : 1f / 60f;

    /// <summary>Call before every frame.</summary>
    public void Act()
    {
        // The count starts at 0, so the first call begins a spell at once.
        if (--m_SpellLeft <= 0)
        {
            beginSpell();
        }

        if (m_IsDriving)
        {
            // Again and again, since losing the focus lifts it.
            Input.Send(InputEvent.KeyDown(Key.Right));
            // Once the race is over or frozen, this makes the next call begin another spell.
            m_SpellLeft = isInRace ? m_SpellLeft : 0;
        }

        // A rate of 1.5 gives one certain act and a second in half of the frames; 0.1 gives one
        // act in about ten frames.
        for (float acts = m_ActsPerFrame; m_Random.NextSingle() < acts; acts--)
        {
            actOnce();
        }

        while (m_Planned.TryPeek(out _, out var due) && due.Frame <= Clock.FrameCount)
        {
            Input.Send(m_Planned.Dequeue());
        }
    }

    /// <summary>Takes its hands off, and puts the window back as it found it.</summary>
    public void Leave()
    {
        // Planned releases are dropped too, so ReleaseAll has to lift whatever is still held.
        m_Planned.Clear();
        m_SpellLeft = 0;
        GameLoop.Current.SetFocus(true);
        Input.ReleaseAll();
        Display.Resize(LoopOptions.DefaultSize.Width, LoopOptions.DefaultSize.Height);
    }

    /// <summary>
    /// The pattern binds before &amp;&amp;, so the time scale must be above 0 in either state.
    /// </summary>
    private static bool isInRace => RaceManager.Instance.State is eRaceState.Ready or eRaceState.Racing && Clock.TimeScale > 0f;

    private void beginSpell()
    {
        // Lifts the key that a driving spell held, which would otherwise stay down into the next
        // one.
        Input.Send(InputEvent.KeyUp(Key.Right));
        // Outside a driving spell, 1 draw in 16 is idle, 4 are frantic and 11 are calm.
        m_IsDriving = isInRace && m_Random.Next(4) == 0;
        (m_SpellLeft, m_ActsPerFrame) = m_IsDriving ? (m_Random.Next(300, 2400), 0.001f) : m_Random.Next(16) switch
        {
            0 => (m_Random.Next(60, 500), 0f),
            < 5 => (m_Random.Next(10, 90), 1.5f),
            _ => (m_Random.Next(60, 240), 0.1f),
        };
    }

    private void actOnce()
    {
        // Each share is the distance from the bound before: "< 62" after "< 55" is 7 in 100.
        switch (m_Random.Next(100))
        {
            case < 55:
                Vector2 control = anyControl();
                stroke(control, control);
                break;
            case < 62:
                Vector2 pixel = anyPixel();
                stroke(pixel, pixel);
                break;
            case < 69:
                stroke(anyControl(), anyPixel());
                break;
            case < 88:
                Key key = pick(m_Random.Next(5) == 0 ? s_AllKeys : s_GameKeys);
                plan(0, InputEvent.KeyDown(key));
                plan(anyHold(), InputEvent.KeyUp(key));
                break;
            case < 91:
                plan(0, InputEvent.Wheel(anyPixel(), new Vector2(m_Random.Next(-3, 4), m_Random.Next(-30, 31))));
                break;
            case < 95:
                plan(0, InputEvent.Typed(pick(s_Texts)));
                break;
            case < 97:
                (int width, int height) = pick(s_Sizes);
                Display.Resize(width, height);
                break;
            case < 99:
                GameLoop.Current.SetFocus(!GameLoop.Current.HasFocus);
                break;
            default:
                // Resumed within the same act, so the loop is not left paused for the next frame.
                GameLoop.Current.SetPaused(true);
                GameLoop.Current.SetPaused(false);
                break;
        }
    }

    /// <summary>With the mouse or one of three fingers, so that strokes overlap.</summary>
    private void stroke(Vector2 i_From, Vector2 i_To)
    {
        (int pointer, int frames) = (m_Random.Next(InputEvent.Mouse, 3), anyHold());
        // With a hold of 3 frames the halfway move comes after 1 frame, and the last move and the
        // release after 3.
        plan(0, InputEvent.PointerDown(i_From, pointer));
        plan(frames / 2, InputEvent.PointerMove((i_From + i_To) / 2f, pointer));
        plan(frames, InputEvent.PointerMove(i_To, pointer));
        plan(frames, m_Random.Next(30) == 0 ? InputEvent.PointerCancel(i_To, pointer) : InputEvent.PointerUp(i_To, pointer));
    }

    private void plan(int i_InFrames, InputEvent i_Event) => m_Planned.Enqueue(i_Event, (Clock.FrameCount + i_InFrames, m_PlannedCount++));

    private int anyHold() => m_Random.Next(8) == 0 ? m_Random.Next(120) : m_Random.Next(4);

    /// <summary>Some lie outside the window, as the end of a drag may.</summary>
    private Vector2 anyPixel() => (new Vector2(m_Random.NextSingle(), m_Random.NextSingle()) * 1.1f - new Vector2(0.05f)) * Display.Size;

    private Vector2 anyControl()
    {
        SceneObject[] controls = [.. Scene.Main.FindAll<IPointerDown>().Cast<Component>().Select(control => control.SceneObject)];
        // After the shuffle, the first reachable control is a random one among those reachable.
        m_Random.Shuffle(controls);
        return controls.FirstOrDefault(TestCanvas.IsReachable) is { } reachable ? TestCanvas.CenterOf(reachable) : anyPixel();
    }

    private T pick<T>(T[] i_Choices) => i_Choices[m_Random.Next(i_Choices.Length)];
}
