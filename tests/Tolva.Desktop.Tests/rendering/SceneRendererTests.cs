using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

public sealed class SceneRendererTests : IDisposable
{
    private const int PictureSize = 128;

    private readonly TestWindow m_Window = new(i_IsHidden: true);
    private readonly Camera m_Camera;

    public SceneRendererTests()
    {
        Node("Camera").At(0f, 0f, -20f).With(new Camera { Background = Color.Black }, out m_Camera);
        Node("Sun").Turned(46f, 56f, 20f).With(new DirectionalLight());
    }

    private SceneRenderer renderer => m_Window.Host.Renderer;

    public void Dispose() => m_Window.Dispose();

    [Fact]
    public void OnlyFrontFacesShowMirroredOrNotAndGlowNeedsNoLight()
    {
        Paint paint = 0x80C040;
        show(panel(paint)).At(-4f, 0f);
        show(panel(paint)).Scaled(-1f, 1f, 1f);
        show(panel(paint)).At(4f, 0f).Turned(0f, 180f, 0f);
        show(panel(paint.Glowing())).At(0f, 4f);
        Color byDay = seenAt(0f, 0f);
        Assert.Equal((byDay, Color.Black), (seenAt(-4f, 0f), seenAt(4f, 0f)));

        Stage.Current.Light!.Intensity = 0f;

        Assert.InRange(seenAt(0f, 0f).G, 0.1f, byDay.G - 0.1f);
        Assert.Equal(paint.ToColor(), seenAt(0f, 4f));
    }

    [Fact]
    public void TheDriverIsHandedOnlyTheFacesThatTurnTowardsTheCameraWhereverTheyAreInView()
    {
        // Off to the side, a long box shows its front and the side that faces the middle of the picture.
        show(new MeshBuilder().Box(new(6f, 0f, 10f), new(1f, 1f, 20f), Paint.White.Glowing()).Build());

        Assert.Equal((Color.White, Color.White), (seenAt(new(6f, 0f, 0f)), seenAt(new(5.5f, 0f, 10f))));
        Assert.Equal(4, renderer.TrianglesDrawn);
    }

    [Theory]
    [InlineData(FogMode.Linear, 0.25f)]
    [InlineData(FogMode.Exponential, 0.393f)]
    [InlineData(FogMode.ExponentialSquared, 0.221f)]
    public void FogGoesByDepthEvenInTheMiddleOfAHugeFace(FogMode i_Mode, float i_Share)
    {
        Atmosphere fog = Atmosphere.Current;
        (fog.HasFog, fog.FogMode, fog.FogStart, fog.FogEnd, fog.FogDensity) = (true, i_Mode, 10f, 50f, 0.025f);
        show(panel(0x000000)).Scaled(400f).Turned(20f, 0f, 0f);

        Assert.Equal(i_Share, seenAt(0f, 0f).R, 0.01f);
    }

    [Fact]
    public void ARadiantFaceAddsItsBlendedPaintThroughAnyFog()
    {
        m_Camera.Background = new Color(0f, 0f, 1f);
        (Atmosphere.Current.HasFog, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (true, 0f, 1f);
        Mesh fading = new MeshBuilder()
            .Blend((new(-4f, -4f, 0f), 0xFF0000), (new(-4f, 4f, 0f), 0xFF0000), (new(4f, 4f, 0f), 0), (new(4f, -4f, 0f), 0))
            .Build();
        Node("Glow").With(new MeshDisplay(fading, Material.Radiant));

        Color seen = seenAt(-2f, 0f);

        Assert.Equal(0.75f, seen.R, 0.03f);
        Assert.Equal((0f, 1f), (seen.G, seen.B));
    }

    [Fact]
    public void TheSkyIsBehindEverythingAndTakesColoursOnEitherScale()
    {
        m_Camera.Background = null;
        Atmosphere.Current.Sky = new Material(MaterialKind.Sky)
            .SetColor("_SkyColor1", new Color(255f, 0f, 0f)).SetColor("_SkyColor2", Color.Black)
            .SetColor("_SkyColor3", new Color(0f, 0f, 1f))
            .SetFloat("_SkyExponent1", 50f).SetFloat("_SkyExponent2", 50f).SetFloat("_SkyIntensity", 0.6f);
        show(panel(Paint.White.Glowing())).At(0f, 0f, 900f).Scaled(50f);

        Assert.Equal(("990000", "FFFFFF", "000099"), (seenAt(0f, 6f).ToHex(), seenAt(0f, 0f).ToHex(), seenAt(0f, -6f).ToHex()));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(8f, 0f)]
    [InlineData(0f, -6f)]
    public void WhereAFloorCoversTheSkyThePictureIsTheSame(float i_Pitch, float i_Roll)
    {
        m_Camera.Background = null;
        m_Camera.SceneObject.At(0f, 3f, -20f).Turned(i_Pitch, 0f, i_Roll);
        Mesh land = new MeshBuilder()
            .Quad(new(-900f, -1f, 10f), new(-900f, -1f, 800f), new(900f, -1f, 800f), new(900f, -1f, 10f), 0x3080C0)
            .Build();
        var floor = new MeshDisplay(land);
        Node("Land").With(floor);
        show(panel(Paint.White)).At(0f, 2f, 30f).Scaled(3f);

        Texture painted = Stage.Current.Photographer!.Photograph(m_Camera, PictureSize, PictureSize);
        floor.IsFloor = true;
        Texture left = Stage.Current.Photographer!.Photograph(m_Camera, PictureSize, PictureSize);

        Assert.Equal(painted.Pixels, left.Pixels);
    }

    [Fact]
    public void AGhostIsOneTranslucentShellHoweverManyPartsOverlap()
    {
        show(panel(Paint.White), Material.Ghost).At(0f, 0f, 1f);
        show(panel(Paint.White), Material.Ghost).Scaled(4f);

        Assert.Equal(seenAt(3f, 0f), seenAt(0f, 0f));
        Assert.InRange(seenAt(0f, 0f).R, 0.3f, 0.8f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShadowFallsOnTheGroundAndNotOnItsCaster(bool i_IsFine)
    {
        renderer.Quality = i_IsFine ? RenderQuality.Fine : RenderQuality.Plain;
        Stage.Current.Light!.SceneObject.Turned(90f, 0f, 0f);
        Stage.Current.Light.Intensity = 0.3f;
        m_Camera.SceneObject.At(0f, 12f, -16f).Turned(37f, 0f, 0f);
        show(new MeshBuilder().Box(new(0f, -1f, 0f), new(40f, 2f, 40f), Paint.White).Build());
        show(new MeshBuilder().Box(new(0f, -1f, 0f), new(2f, 1f, 2f), Paint.White).Build()).At(0f, 5f).With(new BlobShadow());

        Assert.InRange(seenAt(0f, 0f).G, 0.2f, seenAt(5f, 0f).G - 0.15f);
        Assert.Equal(seenAt(5f, 0f), seenAt(0f, 4.5f));
    }

    [Fact]
    public void ParticlesAreDrawnAsDiscs()
    {
        var puff = new ParticleEmitter { Bursts = [new(1)], StartSpeed = 0f, StartSize = 8f, StartColor = new(1f, 0f, 0f) };
        Node("Puff").With(puff);
        m_Window.Frames();

        Assert.True(seenAt(3f, 0f) is { R: > 0.9f, G: 0f });
        Assert.Equal(Color.Black, seenAt(3.5f, 3.5f));
    }

    [Fact]
    public void OfALongMeshOnlyTheStretchInViewIsDrawnAndItsCopyDoesNotOutliveIt()
    {
        Mesh fence = new MeshBuilder().Repeated(5000, Vector3.UnitX).Box(default, new(1f), Paint.White.Glowing()).Build();
        show(fence);
        SceneObject sign = show(panel(Paint.White)).At(3000f, 4f);
        m_Camera.SceneObject.At(3000f, 0f, -20f);

        Assert.Equal((Color.White, Color.White), (seenAt(2993f, 0f), seenAt(3007f, 0f)));
        // Of each box in view, its front and at most one side, which are two triangles each.
        Assert.InRange(renderer.TrianglesDrawn, 15 * 2, 50 * 4);

        fence.Paints = [.. fence.Paints.Select(paint => paint.Shaded(0.2f))];
        Assert.Equal("333333", seenAt(3000f, 0f).ToHex());

        fence.Destroy();
        m_Window.Frames();
        Assert.Equal(1, renderer.ResidentMeshes);

        sign.DestroyNow();
        m_Window.Frames(2 * MeshPainter.FramesBetweenSweeps);
        Assert.Equal(0, renderer.ResidentMeshes);
    }

    private static Mesh panel(Paint i_Paint) => new MeshBuilder().Panel(default, new(2f, 2f), i_Paint).Build();

    private static SceneObject show(Mesh i_Mesh, Material? i_Material = null) => Node("Model").With(new MeshDisplay(i_Mesh, i_Material));

    /// <summary>The colour in a square photograph where a point of the plane z = 0 is.</summary>
    private Color seenAt(float i_X, float i_Y) => seenAt(new Vector3(i_X, i_Y, 0f));

    private Color seenAt(Vector3 i_Point)
    {
        Vector3 view = m_Camera.WorldToViewport(i_Point);
        Texture picture = Stage.Current.Photographer!.Photograph(m_Camera, PictureSize, PictureSize);
        return picture[(int)(((view.X - 0.5f) * m_Camera.Aspect + 0.5f) * PictureSize), (int)(view.Y * PictureSize)].ToColor();
    }
}
