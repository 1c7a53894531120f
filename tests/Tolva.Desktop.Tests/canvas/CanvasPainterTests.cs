/*
 * Checks CanvasPainter on a real window by reading back pixels and by counting rasterised
 * pictures, draw calls and allocated memory. show puts the graphics on a black canvas and runs one
 * frame; tile places them side by side, 100 pixels apart, so tile n starts at x = 100n. In the
 * captured picture y counts up from the bottom. Each test has a window of its own, and disposing
 * it also fails the test if an error was logged.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

public sealed class CanvasPainterTests : IDisposable
{
    private static readonly ByteColor s_Red = new(255, 0, 0);
    private static readonly ByteColor s_Blue = new(0, 0, 255);

    private readonly TestWindow m_Window = new();

    private CanvasPainter painter => m_Window.Host.Canvases;

    public void Dispose() => m_Window.Dispose();

    [Fact]
    public void EachKindOfGraphicCoversThePixelsThatItShould()
    {
        // The first pixel of the texture is the bottom one, so blue is below and red above.
        var redOverBlue = Sprite.FromPixels("Flag", new Texture(1, 2, [s_Blue, s_Red]));
        show(
            tile(0).With(new Image { Color = s_Red.ToColor(), FillAmount = 0.25f }),
            tile(1).With(new Image { Color = s_Red.ToColor(), FillAmount = 0.25f, Fill = ImageFill.Clockwise }),
            tile(2).With(new Mask()).Holding(Node("Cut").Sized(50f, 400f).With(new Image { Color = s_Red.ToColor() })),
            tile(3).Holding(Node("Hole").Sized(80f, 80f).As(out var hole)).With(new Iris { Color = s_Red.ToColor(), Hole = hole.Rect() }),
            tile(4).With(new Image { Sprite = redOverBlue, Fit = ImageFit.Contain }),
            tile(5).With(new Image { Color = s_Red.ToColor(), Saturation = 0f }),
            tile(6).With(new FadeGroup { Alpha = 0.5f }, new Image { Color = s_Red.ToColor() }),
            tile(7).With(new Label { Text = "<color=#FF0000>I", Size = 80f, OutlineWidth = 0.1f, OutlineColor = s_Blue.ToColor() }),
            tile(8).With(new Image { Sprite = Sprite.Named("ui/plate"), Color = s_Red.ToColor() }),
            tile(9).Pivoted(Anchor.Center).As(out SceneObject sparkle));
        // The emitter is added once the canvas has been shown, so it takes another frame before
        // its particle can be in the picture.
        sparkle.Add(new ParticleEmitter { Bursts = [new Burst(1)], StartSize = 60f, StartColor = s_Red.ToColor() });
        m_Window.Frames();

        Texture picture = m_Window.Host.Capture();
        var black = new ByteColor(0, 0, 0);
        (int X, int Y, ByteColor Color)[] expected =
        [
            (24, 50, s_Red), (25, 50, black),
            (190, 90, s_Red), (190, 10, black), (110, 90, black),
            (250, 99, s_Red), (250, 100, black),
            (350, 85, black), (350, 95, s_Red), (399, 0, s_Red), (350, 100, black),
            (450, 90, s_Red), (450, 10, s_Blue), (420, 90, black),
            (550, 50, new(76, 76, 76)),
            (650, 50, new(128, 0, 0)),
            (750, 50, s_Red), (760, 50, s_Blue), (775, 50, black),
            (800, 50, s_Red), (825, 0, s_Red), (801, 1, black),
            (950, 50, s_Red), (978, 78, black),
        ];
        Assert.All(expected, pixel => Assert.Equal(pixel.Color, picture[pixel.X, pixel.Y]));
    }

    [Fact]
    public void AScaleTweenNeedsNoNewPicturesAndAStillFrameNoMemory()
    {
        var label = new Label { Text = "GO", OutlineWidth = 0.1f };
        SceneObject button = tile(1).With(new Image { Sprite = Sprite.Named("ui/button-green") }, label);
        show(button, tile(3).With(new Image { Sprite = Sprite.Named("icons/coin") }));
        int atRest = painter.RasterisedCount;

        button.Transform.ScaleTo(new Vector3(1.5f), 0.5f).Eased(Ease.Linear);
        m_Window.Frames(30);
        // Thirty frames of a sixtieth of a second span the tween. Until then the old pictures are
        // stretched, and the background, button, label and coin share one draw call.
        Assert.Equal((atRest, 1), (painter.RasterisedCount, painter.DrawCalls));

        // With the scale at rest, the pictures are made again at the larger size.
        m_Window.Frames(10);
        Assert.True(painter.RasterisedCount > atRest, "It was not sharpened for its new size.");

        // The least of five rounds counts, so a stray allocation in one of them does not fail the
        // test.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocations.Of(() => m_Window.Frames(10))));
    }

    [Fact]
    public void APictureThatIsSwitchedOffCanBeMadeBeforeItIsFirstShown()
    {
        SceneObject pressed = tile(2).With(new Image { Sprite = Sprite.Named("ui/pedal-gas-pressed") }).Inactive();
        show(tile(1).Holding(pressed));
        int before = painter.RasterisedCount;

        painter.PrepareInactive();
        int prepared = painter.RasterisedCount;
        pressed.SetActive(true);
        m_Window.Frames();

        // Two claims in one: preparing makes exactly one picture, and showing the object
        // afterwards makes none.
        Assert.Equal((before + 1, prepared), (prepared, painter.RasterisedCount));
    }

    [Fact]
    public void AFrameWithMorePicturesThanTheAtlasHoldsIsStillDrawnWhole()
    {
        SceneObject[] tiles =
        [
            .. Enumerable.Range(0, 200).Select(i => Node("Tile").Sized(330f, 330f).Anchored(Anchor.BottomLeft, i * 4f).With(
                new Image { Sprite = Sprite.FromPixels("Shade", new Texture(1, 1, [new ByteColor((byte)i, 0, 0)])) })),
        ];
        show(tiles);

        Texture picture = m_Window.Host.Capture();
        // The strip from 4i to 4i + 3 is where tile i is on top, so its middle must show red i. A
        // tile lost when the atlas ran full would show a neighbour's shade.
        Assert.Equal(Enumerable.Range(0, tiles.Length), Enumerable.Range(0, tiles.Length).Select(i => (int)picture[i * 4 + 2, 100].R));
    }

    private static SceneObject tile(int i_Index) => Node("Tile").Sized(100f, 100f).Anchored(Anchor.BottomLeft, i_Index * 100f);

    private void show(params SceneObject[] i_Children)
    {
        // The black image behind the children gives uncovered pixels a known colour.
        Node("Canvas").With(new Canvas(), new Image { Color = Color.Black }).Holding(i_Children);
        m_Window.Frames();
    }
}
