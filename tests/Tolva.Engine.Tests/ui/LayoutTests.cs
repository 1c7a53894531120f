/*
 * Checks where rectangles land on screen after anchoring, resizing, nested layouts and a
 * world-space camera. Tests build a tree under a canvas with show, which runs a frame so that
 * positions are settled, and compare pixels with assertOnScreen. Coordinates start at the bottom
 * left with y upwards.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    /// <summary>
    /// The scale is the smaller ratio to 1280 x 720: for 1024 x 768 it is 0.8 and not 1.07, for
    /// 2560 x 1080 it is 1.5 and not 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void RectanglesKeepToTheirAnchorsWhenTheWindowChanges(int i_Width, int i_Height, float i_Scale)
    {
        // The pivot is changed after anchoring and must not move the rectangle: its top right
        // corner stays 10 and 20 in from the window's, so its left edge is at width - 110 and its
        // bottom at height - 70.
        show(
            Node("Corner").Sized(100f, 50f).Anchored(Anchor.TopRight, -10f, -20f).Pivoted(Anchor.Center),
            Node("Group").Holding(Node("Bar").Along(Anchor.Bottom, 40f, Borders.All(10f))));
        Display.Resize(i_Width, i_Height);
        m_Loop.Frames();

        assertOnScreen("Corner", new Rect(i_Width - 110f * i_Scale, i_Height - 70f * i_Scale, 100f * i_Scale, 50f * i_Scale));
        assertOnScreen("Bar", new Rect(10f * i_Scale, 10f * i_Scale, i_Width - 20f * i_Scale, 40f * i_Scale));
    }

    [Fact]
    public void ACopyMovedThroughItsTransformStaysThereAndFollowsItsAnchorOn()
    {
        SceneObject canvas = show();
        SceneObject coin = new Template("Coin", () => Node("Coin").Sized(20f, 20f).Anchored(Anchor.TopRight, -5f, -5f)).Create(canvas);
        Assert.Equal(new Vector3(1275f, 715f, 0f), coin.Transform.Position);

        coin.Transform.Position = new Vector3(1000f, 700f, 0f);
        m_Loop.Frames();
        // The corner anchor is at (1280, 720), so a pivot at (1000, 700) is (-280, -20) from it.
        // At a width of 1600 the right edge is then 1320 and the left one 1300.
        Assert.Equal(new Vector2(-280f, -20f), coin.Rect().AnchoredPosition);

        Display.Resize(1600, 720);
        m_Loop.Frames();
        assertOnScreen("Coin", new Rect(1300f, 680f, 20f, 20f));
    }

    [Fact]
    public void NestedLayoutsShareRoomAndFitTheirContentInOneFrame()
    {
        var column = new ColumnLayout { Padding = Borders.All(10f), Spacing = 5f, FitsHeight = true, StretchesChildren = true };
        show(Node("Column").Sized(220f, 0f).Anchored(Anchor.BottomLeft).With(column).Holding(
            Node("Row").Sized(0f, 30f).With(new RowLayout { Spacing = 10f }).Holding(
                Node("Icon").Sized(40f, 20f),
                Node("Hidden").Sized(99f, 99f).Inactive(),
                Node("Rest").Sized(0f, 30f).With(new LayoutItem { Share = 1f })),
            Node("Grid").Sized(0f, 0f).With(new GridLayout { Spacing = 10f, FitsHeight = true }).Holding(
                Enumerable.Range(0, 4).Select(i => Node($"Cell {i}").Sized(60f, 25f)))));

        // The inner width is 220 - 20 = 200, which holds three cells: 3 x 60 + 2 x 10. Four cells
        // need two rows, 25 + 10 + 25 = 60 high, so the column is 10 + 30 + 5 + 60 + 10 = 115.
        // Rest gets 200 - 40 - 10 = 150, as the inactive node takes neither room nor spacing.
        assertOnScreen("Column", new Rect(0f, 0f, 220f, 115f));
        assertOnScreen("Icon", new Rect(10f, 80f, 40f, 20f));
        assertOnScreen("Rest", new Rect(60f, 75f, 150f, 30f));
        assertOnScreen("Cell 2", new Rect(150f, 45f, 60f, 25f));
        assertOnScreen("Cell 3", new Rect(10f, 10f, 60f, 25f));
    }

    [Fact]
    public void ACanvasInTheWorldIsSeenThroughTheCamera()
    {
        Node("Camera").At(0f, 0f, -10f).With(new Camera { FieldOfView = 90f });
        SceneObject sign = Scene.Main.Load(() =>
            Node("Sign").Sized(200f, 100f).At(5f, 0f).Scaled(0.01f).With(new Canvas { Space = CanvasSpace.World }, new Image()));
        m_Loop.Frames();

        // At distance 10 a 90 degree view is 20 units high, so 720 pixels give 36 a unit. The sign
        // is 2 x 1 units, or 72 x 36 pixels, and its centre is at 640 + 5 x 36 = 820.
        assertOnScreen("Sign", new Rect(784f, 342f, 72f, 36f));
        Assert.True(m_Loop.CanClick("Sign"));

        // The camera stands at z = -10, so the sign is now behind it and nothing is left to draw.
        sign.At(5f, 0f, -20f);
        Assert.True(CanvasStack.Current.Collect().IsEmpty);
    }

    private SceneObject show(params SceneObject[] i_Children)
    {
        SceneObject canvas = Node("Canvas").With(new Canvas()).Holding(i_Children);
        m_Loop.Frames();
        return canvas;
    }

    /// <summary>
    /// Maps two opposite corners to the screen and allows 0.05 pixels for both distances together,
    /// which absorbs float rounding.
    /// </summary>
    private void assertOnScreen(string i_Name, Rect i_Expected)
    {
        SceneObject found = m_Loop.FindOnCanvas(i_Name);
        Rect bounds = UiRect.BoundsOf(found);
        var actual = Rect.Between(Canvas.ToScreen(found, bounds.Min), Canvas.ToScreen(found, bounds.Max));
        Assert.True((actual.Min - i_Expected.Min).Length() + (actual.Max - i_Expected.Max).Length() < 0.05f, $"{i_Name} is at {actual}");
    }
}
