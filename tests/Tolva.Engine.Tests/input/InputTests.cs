/*
 * Checks what the game sees of keys and fingers in each frame. Events are sent between frames, and
 * the loop's next frame turns them into the pressed, held and released answers, the touches and
 * the pointer. The helpers read these after a frame, so the calls in a test build on each other's
 * state.
 */
namespace Tolva.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void AKeyStrokeShorterThanAFrameCountsForOneFrame()
    {
        // Right goes down and up before the frame runs, and must still show as pressed, held and
        // released in it.
        m_Loop.Hold(Key.Right).Release(Key.Right).Hold(Key.Left).Frames();
        Assert.Equal((true, true, true), stateOf(Key.Right));
        Assert.Equal((true, true, false), stateOf(Key.Left));

        // Holding a key that is already down is not a new press.
        m_Loop.Hold(Key.Left).Frames();
        Assert.Equal((false, false, false), stateOf(Key.Right));
        Assert.Equal((false, true, false), stateOf(Key.Left));
    }

    [Fact]
    public void FingersGoThroughTheirPhasesAndTheFirstIsThePointer()
    {
        Assert.Equal([TouchStage.Began], phasesAfter(InputEvent.PointerDown(Vector2.Zero, 0), InputEvent.PointerMove(Vector2.One, 0)));
        // Finger 0 sent nothing this time, so it is stationary and still leads the pointer.
        Assert.Equal([TouchStage.Stationary, TouchStage.Began], phasesAfter(InputEvent.PointerDown(Vector2.UnitX, 1)));
        Assert.Equal(Vector2.One, Input.PointerPosition);

        Assert.Equal(
            [TouchStage.Ended, TouchStage.Moved],
            phasesAfter(InputEvent.PointerUp(Vector2.One, 0), InputEvent.PointerMove(Vector2.UnitY, 1)));
        // Finger 0 is gone after its one frame as ended, and finger 5 never went down, so only
        // finger 1 is left.
        Assert.Equal([TouchStage.Stationary], phasesAfter(InputEvent.PointerMove(Vector2.One, 5), InputEvent.PointerUp(Vector2.One, 5)));
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverythingOnce()
    {
        m_Loop.Hold(Key.D).Frames();
        Input.Send(InputEvent.PointerDown(Vector2.Zero));
        Input.Send(InputEvent.PointerMove(Vector2.One));

        m_Loop.Loop.SetFocus(false);
        Input.Send(InputEvent.PointerUp(Vector2.One));
        m_Loop.Release(Key.D).Frames();

        // The first two events are the ones sent above. Losing the focus adds the key's release
        // and a cancel at the pointer's last place, and the real releases that follow add nothing.
        Assert.Equal([InputEvent.KeyUp(Key.D), InputEvent.PointerCancel(Vector2.One)], Input.Events[2..].ToArray());
        Assert.False(Input.IsHeld(Key.D));
    }

    private static (bool, bool, bool) stateOf(Key i_Key) => (Input.WasPressed(i_Key), Input.IsHeld(i_Key), Input.WasReleased(i_Key));

    private TouchStage[] phasesAfter(params InputEvent[] i_Events)
    {
        Array.ForEach(i_Events, Input.Send);
        m_Loop.Frames();
        return [.. Input.Touches.Select(touch => touch.Phase)];
    }
}
