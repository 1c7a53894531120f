/*
 * Sends raw pointer events into a running game and checks what the input manager makes of them:
 * drags, pinches and the joystick. Distances are in inches, so the expected numbers depend on the
 * screen's density. The constructor brings the game to its menu before each test.
 */
namespace Tolva.Game.Tests;

public sealed class PointerInputTests : IDisposable
{
    private static readonly Vector2 s_Start = new(500f, 400f);

    private readonly TestGame m_Game = TestGame.Start();

    public PointerInputTests() => m_Game.ReachMenu();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(80f, 2f)]
    public void ADragOnEmptySpaceIsReportedInInches(float i_Dpi, float i_Inches)
    {
        List<Vector2> presses = [], drags = [], deltas = [];
        int releases = 0;
        InputManager.OnInputDown += presses.Add;
        InputManager.OnDrag += drags.Add;
        InputManager.OnDragDelta += deltas.Add;
        InputManager.OnInputUp += () => releases++;
        // A move of 160 pixels is 2 inches at 80 dpi. A density of 0 is unusable and 320 is taken
        // instead, which gives 0.5.
        Display.Resize(1600, 900, i_Dpi);
        m_Game.Frames();

        send(InputEvent.PointerDown(s_Start));
        Assert.Empty(drags);
        send(InputEvent.PointerMove(s_Start + new Vector2(160f, 0f)));
        send(InputEvent.PointerUp(s_Start + new Vector2(160f, 0f)));
        // The count is taken before the stray move below, so a drag reported after the release
        // would make the lists differ.
        int steps = drags.Count;
        send(InputEvent.PointerMove(s_Start));

        Assert.Equal([s_Start], presses);
        Assert.Equal([new Vector2(i_Inches, 0f)], deltas);
        Assert.True(steps > 1);
        // The delta is reported once for the move, but the drag is repeated on later frames while
        // the pointer is held.
        Assert.Equal(Enumerable.Repeat(deltas[0], steps), drags);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void APinchStartsFromZeroWheneverAFingerIsPutDown()
    {
        const float Dpi = 320f;
        List<float> inches = [];
        GameConfig.Instance.Input.CalculateMultiTouch = true;
        InputManager.OnTouchZoom += zoom => inches.Add(MathF.Round(zoom * Dpi, 3));

        send(InputEvent.PointerDown(at(0f), 1));
        send(InputEvent.PointerDown(at(1f), 2));
        send(InputEvent.PointerMove(at(1.5f), 2));
        send(InputEvent.PointerMove(at(2f), 2));
        send(InputEvent.PointerUp(at(2f), 2));
        send(InputEvent.PointerDown(at(1.5f), 2));
        send(InputEvent.PointerMove(at(1.25f), 2));

        // Zoom counts from the gap at the last touch down: 1.5 and 2 against 1, then 1.25 against
        // 1.5.
        Assert.Equal([0.5f, 1f, -0.25f], inches);

        static Vector2 at(float i_Inches) => s_Start + new Vector2(i_Inches * Dpi, 0f);
    }

    [Theory]
    [InlineData(true, 500f)]
    [InlineData(false, 660f)]
    public void TheJoystickLeansNoFurtherThanItsRadiusAndItsBaseMayFollow(bool i_IsStatic, float i_BaseX)
    {
        GameConfig.Instance.Input.IsUseJoystick = true;
        // The radius of 0.5 inch is 160 pixels at 320 dpi. The pointer ends at 820, so a base that
        // follows is pulled to 820 - 160 = 660.
        GameConfig.Instance.Input.Joystick = new() { Radius = 0.5f, IsStatic = i_IsStatic };

        send(InputEvent.PointerDown(s_Start));
        send(InputEvent.PointerMove(s_Start + new Vector2(320f, 0f)));

        Assert.Equal((Vector2.UnitX, i_BaseX), (InputManager.Instance.JoystickDirection, InputManager.Instance.JoystickPosition.X));
    }

    private void send(InputEvent i_Event)
    {
        Input.Send(i_Event);
        m_Game.Frames(3);
    }
}
