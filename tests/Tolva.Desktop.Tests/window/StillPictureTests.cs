using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

public sealed class StillPictureTests : IDisposable
{
    private readonly TestWindow m_Window = new(i_IsHidden: true);
    private readonly Material m_Paint = new(MaterialKind.Lit);
    private readonly Mesh m_Box = new MeshBuilder().Box(default, new(2f), Paint.White).Build();
    private readonly SceneObject m_Model;
    private readonly SceneObject m_Shade;
    private readonly Camera m_Camera;
    private readonly Label m_Label;

    public StillPictureTests()
    {
        Node("Camera").At(0f, 0f, -20f).With(new Camera(), out m_Camera);
        Node("Sun").Turned(46f, 56f, 20f).With(new DirectionalLight());
        m_Model = Node("Model").With(new MeshDisplay(m_Box, m_Paint));
        m_Shade = Node("Shade").At(0f, 3f).With(new BlobShadow());
        Node("Canvas").With(new Canvas())
            .Holding(Node("Caption").Sized(400f, 100f).With(new Label { Text = "ready", Size = 40f }, out m_Label));
    }

    public static TheoryData<string> Changes => ["model moves", "shadow moves", "material", "mesh", "camera", "fog", "label", "quality", "picture taken"];

    private WindowHost host => m_Window.Host;

    public void Dispose() => m_Window.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void AStillPictureIsShownOnceAndAgainAfterAnyChange(string i_Change)
    {
        m_Window.Frames(3);
        int shown = host.PicturesShown;
        m_Window.Frames(10);
        Assert.Equal(shown, host.PicturesShown);

        change(i_Change);
        m_Window.Frames(3);
        Assert.Equal(shown + 1, host.PicturesShown);
    }

    /// <summary>Particles move by themselves, and a shadow map sees casters that the camera does not.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithParticlesInViewOrAShadowMapEveryFrameIsShown(bool i_HasShadowMap)
    {
        if (i_HasShadowMap)
        {
            host.Renderer.Quality = RenderQuality.Fine;
        }
        else
        {
            Node("Puff").With(new ParticleEmitter { Bursts = [new(3)], StartSpeed = 1f, StartLifetime = 10f, StartSize = 1f });
        }

        m_Window.Frames();
        int shown = host.PicturesShown;
        m_Window.Frames(10);
        Assert.Equal(shown + 10, host.PicturesShown);
    }

    private void change(string i_Change)
    {
        switch (i_Change)
        {
            case "model moves":
                m_Model.At(0.01f, 0f);
                break;
            case "shadow moves":
                m_Shade.At(0.5f, 3f);
                break;
            case "material":
                m_Paint.Color = new Color(1f, 0.5f, 0f);
                break;
            case "mesh":
                m_Box.Paints = [.. m_Box.Paints.Select(paint => paint.Shaded(0.5f))];
                break;
            case "camera":
                m_Camera.SceneObject.Turned(0f, 1f, 0f);
                break;
            case "fog":
                (Atmosphere.Current.HasFog, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (true, 0f, 40f);
                break;
            case "label":
                m_Label.Text = "steady";
                break;
            case "quality":
                host.Renderer.Quality = host.Renderer.Quality with { Samples = host.Renderer.Quality.Samples > 0 ? 0 : 4 };
                break;
            default:
                // Drawn for the picture only, so the screen must be drawn again.
                host.Capture();
                break;
        }
    }
}
