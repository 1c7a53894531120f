/*
 * Sends pointer and key input to controls on a canvas and checks who hears it and in what order.
 * Controls made by button carry a Listener that adds lines such as "A down" to the shared list
 * m_Heard. A test shows its controls, which runs a frame, sends input, and calls assertHeard,
 * which compares the whole list and empties it for the next step. The window's centre, (640, 360),
 * is where a button without an offset lies.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestLoop m_Loop = new();
    private readonly List<string> m_Heard = [];
    private readonly SceneObject m_Canvas;

    public PointerTests() => m_Canvas = Node("Canvas").With(new Canvas());

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnOneControlEvenWithinAFrame()
    {
        show(button("A").Holding(Node("Icon").Sized(20f, 20f).With(new Image())), button("B").At(200f, 0f));
        (Vector2 a, Vector2 b) = (new(640f, 360f), new(840f, 360f));

        // The press lands on the icon and the release 40 pixels away beside it, but still on A.
        // The icon does not listen, so both count for A and make a click.
        send(InputEvent.PointerDown(a), InputEvent.PointerUp(a + new Vector2(40f)));
        assertHeard("A down, A up, A click");

        // The release over B is heard by A, which was pressed, and gives no click. A cancelled
        // press ends with an up alone.
        send(InputEvent.PointerDown(a), InputEvent.PointerUp(b), InputEvent.PointerDown(b), InputEvent.PointerCancel(b));
        assertHeard("A down, A up, B down, B up");

        // Two pointers hold a button each at the same time, and each release must find its own.
        Action releaseFirst = m_Loop.HoldOn("A", 0);
        Action releaseSecond = m_Loop.HoldOn("B", 1);
        releaseFirst();
        releaseSecond();
        assertHeard("A down, B down, A up, A click, B up, B click");
    }

    [Fact]
    public void ABackdropCoversAButtonInTheFrameOfAResizeToo()
    {
        Display.Resize(2560, 720);
        show(button("Edge").Anchored(Anchor.BottomLeft).As(out SceneObject edge), Node("Backdrop").Stretched().With(new Image()));
        Vector2 point = TestCanvas.CenterOf(edge);

        // No frame runs between the resize and the press, so the hit test itself has to use the
        // new size. The button in the corner is at the same point for both widths, under the
        // backdrop.
        Display.Resize(1280, 720);
        send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));

        assertHeard("");
    }

    /// <summary>
    /// Top wins through its own canvas unless its order is below 0. A group that is not
    /// interactable but blocks swallows the click, so nobody hears it; one that does not block lets
    /// it through to Bottom. Alpha 0 alone does not stop a click.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, "Top")]
    [InlineData(false, true, 0, null)]
    [InlineData(true, false, 0, "Bottom")]
    [InlineData(true, true, -1, "Bottom")]
    public void GroupsAndSortOrderDecideWhoIsClicked(bool i_IsInteractable, bool i_Blocks, int i_Order, string? i_Clicked)
    {
        var group = new FadeGroup { Alpha = 0f, IsInteractable = i_IsInteractable, BlocksPointer = i_Blocks };
        show(Node("Group").With(group).Holding(button("Top").As(out SceneObject top)), button("Bottom"));
        top.Add(new Canvas { SortOrder = i_Order });

        m_Loop.ClickAt(Display.Size / 2f);

        Assert.Equal(i_Clicked is null ? null : $"{i_Clicked} click", m_Heard.LastOrDefault());
    }

    [Fact]
    public void AKeyWorksOnlyTheTopmostControlThatIsNotCovered()
    {
        show(
            button("Play").With(new KeyShortcut(Key.Enter)),
            button("Pause").At(0f, 200f).With(new KeyShortcut(Key.Escape)),
            Node("Veil").With(new Image()).As(out SceneObject veil),
            button("Accept").At(200f, 0f).With(new KeyShortcut(Key.Enter)).As(out SceneObject accept));

        // Pause is covered by the veil, so Escape must leave no trace in the list checked below.
        m_Loop.Press(Key.Escape);
        veil.SetActive(false);
        // Play and Accept share this key; Accept comes later in the tree and lies on top, so it
        // alone is worked.
        m_Loop.Press(Key.Enter);
        assertHeard("Accept down, Accept up, Accept click");

        m_Loop.Hold(Key.Enter).Frames();
        // A control hidden while its key is down gets its up but no click.
        accept.SetActive(false);
        m_Loop.Release(Key.Enter).Frames();
        assertHeard("Accept down, Accept up");

        m_Loop.Hold(Key.Enter).Frames();
        // Accept is inactive, so Enter now falls to Play. Losing the focus ends the press without
        // a click, though the key was not released.
        m_Loop.Loop.SetFocus(false);
        m_Loop.Frames();
        assertHeard("Play down, Play up");
    }

    [Fact]
    public void APedalIsDownWhileOneOfItsKeysIsAndNothingCoversIt()
    {
        show(button("Gas").With(new KeyShortcut(Key.Right, Key.D) { IsPedal = true }), Node("Veil").With(new Image()).As(out var veil));
        m_Loop.Hold(Key.Right).Frames(2);
        assertHeard("");

        veil.SetActive(false);
        // One key takes over from the other, and three frames still give a single down.
        m_Loop.Hold(Key.D).Release(Key.Right).Frames(3);
        assertHeard("Gas down");

        // Covering the pedal lets it up. Uncovering it presses it again, since D is still held and
        // no new key press is needed.
        veil.SetActive(true);
        m_Loop.Frames();
        veil.SetActive(false);
        m_Loop.Frames();
        m_Loop.Release(Key.D).Frames();
        assertHeard("Gas up, Gas down, Gas up");
    }

    [Fact]
    public void AControlThatFailsIsLoggedAndTheOthersOnItsObjectStillHear()
    {
        // Failing comes before Listener on the same object, so its exception would keep the press
        // from Listener if it were not caught for each component.
        show(Node("Broken").Sized(100f, 100f).With(new Image(), new Failing(), new Listener { Heard = m_Heard }));

        m_Loop.ClickAt(Display.Size / 2f);

        Assert.Contains(
            m_Loop.Logged, entry => entry.Text.Contains("pressed too hard") && entry.Text.EndsWith("(Failing on Canvas/Broken)"));
        m_Loop.ExpectLogged(LogLevel.Error, "pressed too hard");
        assertHeard("Broken down, Broken up, Broken click");
    }

    [Fact]
    public void AListIsDraggedFlungAndWheeledWithoutClickingItsItems()
    {
        SceneObject content = Node("Content").Along(Anchor.Top, 0f).With(new ColumnLayout { FitsHeight = true })
            .Holding(Enumerable.Range(0, 30).Select(i => button($"Item {i}")));
        show(Node("List").Sized(200f, 300f).With(new ScrollView { Content = content.Rect() }, out ScrollView list).Holding(content));
        // The list must go on moving while game time stands still.
        Clock.TimeScale = 0f;
        // Items are 100 high and the view 300, so Item 3 is the first one out of sight.
        Assert.False(m_Loop.CanClick("Item 3"));

        m_Loop.Drag("Item 1", new Vector2(30f, 120f));
        // The drag turns the press into a scroll, so there is an up but no click.
        assertHeard("Item 1 down, Item 1 up");
        m_Loop.Seconds(2f);
        Vector2 flung = content.Rect().AnchoredPosition;
        Assert.Equal(0f, flung.X);
        // The pointer moved 120, so at least 200 shows that the list ran on after the release. X
        // stays 0 despite the sideways 30.
        Assert.InRange(flung.Y, 200f, 400f);

        m_Loop.Wheel("List", -2f);
        m_Loop.Seconds(1f);
        // Two notches of the wheel move the list by 200; fifty the other way stop at the top
        // instead of going past it.
        Assert.Equal(flung.Y + 200f, content.Rect().AnchoredPosition.Y, 2f);

        m_Loop.Wheel("List", 50f);
        m_Loop.Seconds(1f);
        Assert.Equal(0f, content.Rect().AnchoredPosition.Y, 0.01f);

        // 0 is the bottom end, which brings the last item into view.
        list.VerticalPosition = 0f;
        m_Loop.Click("Item 29");
        assertHeard("Item 29 down, Item 29 up, Item 29 click");
    }

    [Fact]
    public void AFieldIsEditedByWholeCharactersAndLeavesEnterToTheScreen()
    {
        var field = new TextField { Label = new Label(), MaxLength = 8 };
        show(
            Node("Name").Sized(400f, 60f).With(new Image(), field.Label, field),
            button("Save").At(0f, -200f).With(new KeyShortcut(Key.Enter)));
        // A handler that rewrites the text during the change, so that a typed # never stays.
        field.Changed += text => field.SetTextSilently(text.Replace("#", ""));

        m_Loop.Fill("Name", "<b>😀#d");
        // The tag is shown as typed: a field does not read its text as markup.
        Assert.Equal(["<b>😀d"], m_Loop.VisibleTexts());

        m_Loop.Press(Key.Left);
        // The caret stands after the emoji, which must go as a whole although it takes two chars.
        // That leaves "<b>d".
        m_Loop.Press(Key.Backspace);
        m_Loop.Type("#");
        // "<b>d" and abc make 7 chars. The emoji needs two more, which exceeds 8, so it is dropped
        // whole rather than cut in half.
        m_Loop.Type("abc😀");
        m_Loop.Press(Key.Home);
        m_Loop.Press(Key.Delete);
        // Home and Delete have taken the "<". Enter is not used by the field and reaches Save
        // while the field is still being edited.
        m_Loop.Press(Key.Enter);
        Assert.Equal("b>abcd", field.Text);
        assertHeard("Save down, Save up, Save click");

        // Hiding the field has to end the typing, or Input would go on reporting it.
        field.SceneObject.SetActive(false);
        Assert.False(Input.IsTyping);
    }

    /// <summary>
    /// The image gives the pointer something to hit, and the shared list keeps the order of events
    /// across buttons.
    /// </summary>
    private SceneObject button(string i_Name) => Node(i_Name).Sized(100f, 100f).With(new Image(), new Listener { Heard = m_Heard });

    private void show(params SceneObject[] i_Children)
    {
        m_Canvas.Holding(i_Children);
        m_Loop.Frames();
    }

    /// <summary>
    /// All events are queued before the one frame, so a press and its release fall into the same
    /// frame.
    /// </summary>
    private void send(params InputEvent[] i_Events)
    {
        Array.ForEach(i_Events, Input.Send);
        m_Loop.Frames();
    }

    private void assertHeard(string i_Expected)
    {
        Assert.Equal(i_Expected, string.Join(", ", m_Heard));
        m_Heard.Clear();
    }

    private sealed class Failing : Component, IPointerDown
    {
        public void OnPointerDown(PointerEvent i_Event) => throw new InvalidOperationException("pressed too hard");
    }

    private sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick
    {
        public List<string> Heard { get; init; } = [];

        public void OnPointerDown(PointerEvent i_Event) => Heard.Add($"{Name} down");

        public void OnPointerUp(PointerEvent i_Event) => Heard.Add($"{Name} up");

        public void OnPointerClick(PointerEvent i_Event) => Heard.Add($"{Name} click");
    }
}
