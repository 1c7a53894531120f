using SDL;

namespace Tolva.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestWindow m_Window = new();

    public void Dispose() => m_Window.Dispose();

    private string windowId => Assert.Single(m_Window.Screen.FindWindows("Ravine Rally"));

    [Fact]
    public void InstantClicksKeysAndTheWheelArriveInOrder()
    {
        var point = new Vector2(200f, 100f);
        m_Window.Screen.Click(point);
        m_Window.Screen.Do("click", "3", "click", "4");
        m_Window.Screen.Press("Return");
        m_Window.Screen.Press("d");

        Assert.Equal(
            [
                InputEvent.PointerDown(point), InputEvent.PointerUp(point), InputEvent.Wheel(point, Vector2.UnitY),
                InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter), InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D),
            ],
            eventsUpTo(InputEvent.KeyUp(Key.D)).Where(input => input.Kind != InputKind.PointerMove));
    }

    [Fact]
    public void TextArrivesOnlyWhileSomethingIsBeingTyped()
    {
        m_Window.Screen.Press("a");
        List<InputEvent> events = eventsUpTo(InputEvent.KeyUp(Key.A));
        Input.IsTyping = true;
        m_Window.Frames();
        m_Window.Screen.Do("type", "Jo 7");
        events.AddRange(eventsUpTo(InputEvent.KeyUp(Key.Digit7)));

        Assert.Equal("Jo 7", string.Concat(events.Select(input => input.Text)));
    }

    [Fact]
    public void FingersGetTheLowestFreeIds()
    {
        void finger(SDL_EventType i_Type, ulong i_Id) => push(new SDL_Event
        {
            tfinger = new SDL_TouchFingerEvent { type = i_Type, fingerID = (SDL_FingerID)i_Id, x = 0.5f, y = 0.25f },
        });

        finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 900);
        finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, ulong.MaxValue);
        finger(SDL_EventType.SDL_EVENT_FINGER_UP, 900);
        finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 901);
        m_Window.Frames(2);

        Assert.Equal([1, 0], Input.Touches.Select(touch => touch.Id));
        Assert.Equal(new Vector2(640f, 540f), Input.Touches[0].Position);
    }

    [Fact]
    public void TheDisplayFollowsTheWindowsSize()
    {
        m_Window.Screen.Do("windowsize", windowId, "800", "600");

        m_Window.Until(() => Display.Size == new Vector2(800f, 600f));
    }

    [Fact]
    public void NoFrameRunsWhileTheWindowIsAway()
    {
        string id = windowId;
        m_Window.Screen.Do("windowunmap", id);
        m_Window.Until(() => m_Window.Host.Loop.IsPaused);
        long frames = Clock.FrameCount;
        m_Window.Frames(5);
        Assert.Equal(frames, Clock.FrameCount);

        m_Window.Screen.Do("windowmap", id);
        m_Window.Until(() => Clock.FrameCount > frames);
    }

    [Fact]
    public void ClosingTheWindowEndsTheRun()
    {
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED });

        m_Window.Host.Run(giveUp.Token);

        Assert.False(giveUp.IsCancellationRequested);
    }

    private static unsafe void push(SDL_Event i_Event) => SDL3.SDL_PushEvent(&i_Event);

    private List<InputEvent> eventsUpTo(InputEvent i_Last)
    {
        List<InputEvent> events = [];
        m_Window.Until(() =>
        {
            events.AddRange(Input.Events);
            return events.Contains(i_Last);
        });
        return events;
    }
}
