using Tolva.Game;
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

public sealed class PreviewTests : IDisposable
{
    private static readonly ByteColor s_Red = new(255, 0, 0);

    private readonly TestWindow m_Window = new(i_IsHidden: true);
    private readonly PreviewGenerator m_Generator = new() { ViewDirection = Vector3.UnitZ, RenderWidth = 100, RenderHeight = 100 };

    public PreviewTests()
    {
        RavineRally.LoadContent();
        Mesh bar = new MeshBuilder().Cylinder(-Vector3.UnitX, Vector3.UnitX, 0.2f, 0xFF0000).Build();
        m_Generator.ModelToRender = Node("Bar").At(300f, 40f).With(new MeshDisplay(bar, Material.Unlit), new Animator());
    }

    public void Dispose() => m_Window.Dispose();

    [Theory]
    [InlineData(BackgroundTextureTypes.Transparent, true, 0, 0, 0)]
    [InlineData(BackgroundTextureTypes.Color, true, 0, 255, 255)]
    [InlineData(BackgroundTextureTypes.Texture, true, 51, 0, 51)]
    [InlineData(BackgroundTextureTypes.Texture, false, 255, 0, 255)]
    public void TheModelFillsThePictureOverItsBackground(BackgroundTextureTypes i_Kind, bool i_UseAlpha, byte i_G, byte i_B, byte i_A)
    {
        m_Generator.BackgroundColorOrTextureInfo = new()
        {
            backType = i_Kind,
            BackgroundColor = Color.Hex(0x0000FF),
            BackgroundTexture = new Texture(1, 1, [new ByteColor(0, 51, 0, 51)]),
            UseBackgroundAlpha = i_UseAlpha,
        };
        Texture picture = render();

        var back = new ByteColor(0, i_G, i_B, i_A);
        Assert.Equal([back, s_Red, s_Red, back, back], [picture[2, 50], picture[8, 50], picture[91, 50], picture[97, 50], picture[50, 90]]);
        Assert.Equal([m_Generator.ModelToRender!], Scene.Main.Roots);
    }

    [Fact]
    public void AClipPosesTheCopyAndAnEffectCannotSpoilTheAlpha()
    {
        m_Generator.Initialize();
        m_Generator.PreviewCamera = Scene.Assemble(() => Node("Camera").With(new Camera(), new OpaqueSwap()));
        var rise = new MotionClip("Rise", 2f, new MotionClip.Track("Bar", Curve.Through((0f, 0f), (2f, 90f))));
        m_Generator.AnimationClipInfo = new() { AnimationClip = rise, PositionInClip = 2f };
        Texture picture = render();

        Assert.Equal((new ByteColor(0, 0, 255), default), (picture[50, 90], picture[8, 50]));
        Assert.Equal(Quaternion.Identity, m_Generator.ModelToRender!.Transform.Rotation);
    }

    [Fact]
    public void ALivePreviewIsTakenAgainOnlyAfterAChange()
    {
        Node("Camera").At(0f, 0f, -5f).With(new Camera());
        SceneObject panel = Template.Named("Demos/Panels").Create().FindDeepChild("Panels")!.Children[0];
        PreviewGeneratorComponent source = panel.Require<PreviewGeneratorComponent>();
        PreviewGenerator generator = source.PreviewGenerator!;
        HashSet<Sprite> shown = [];
        Action[] steps =
            [() => { }, () => generator.ModelToRender = m_Generator.ModelToRender, source.OnValidate, () => generator.ModelToRender = null];

        Assert.Equal([1, 2, 3, 3], steps.Select(picturesAfter).ToArray());
        Assert.Equal(new Vector2(2.56f), panel.Rect().Size);
        Assert.Null(generator.PreviewTexture);

        int picturesAfter(Action i_Change)
        {
            i_Change();
            for (int i = 0; i < 3; i++)
            {
                m_Window.Frames();
                shown.Add(panel.Require<Image>().Sprite!);
            }

            return shown.Count;
        }
    }

    private Texture render()
    {
        m_Generator.RenderPreviewTexture();
        return m_Generator.PreviewTexture!;
    }

    private sealed class OpaqueSwap : Component, IPictureEffect
    {
        public Texture Apply(Texture i_Picture) => new(
            i_Picture.Width, i_Picture.Height, [.. i_Picture.Pixels.ToArray().Select(pixel => new ByteColor(pixel.B, pixel.G, pixel.R))]);
    }
}
