using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

/// <summary>The whole road from the system's mouse and keyboard to the pixels.</summary>
public sealed class FirstLightTests
{
    private static readonly Vector3 s_NearCrate = new(-1.5f, 0f, 8f);
    private static readonly Vector3 s_FarCrate = new(14f, 0f, 45f);
    private static readonly Vector2 s_Button = new(640f, 300f);

    [Fact]
    public void AButtonInFrontOfALitAndFoggedSceneTakesAnInstantClickAndAKey()
    {
        using var window = new TestWindow();
        var button = new ClickCounter();
        Scene.Main.Load(() => buildScene(button));
        (Atmosphere.Current.HasFog, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (true, 10f, 70f);
        window.Frames();

        window.Screen.Click(s_Button);
        window.Until(() => button.Clicks == 1);
        window.Screen.Press("Return");
        window.Until(() => button.Clicks == 2);

        window.KeepScreenshot("first-light");
        Texture picture = window.Host.Capture();
        ByteColor front = colorAt(picture, s_NearCrate + new Vector3(0f, 0.5f, -1f));
        ByteColor top = colorAt(picture, s_NearCrate + Vector3.UnitY);
        ByteColor far = colorAt(picture, s_FarCrate - Vector3.UnitZ);
        Assert.True(front.R > front.B + 60, $"The crate is red: {front}");
        Assert.True(top.R > front.R + 20, $"The light from above makes {top} brighter than {front}");
        Assert.True(far.B > front.B + 60, $"The white fog makes {far} paler than {front}");

        ByteColor[] row = [.. Enumerable.Range(-140, 280).Select(x => picture[(int)s_Button.X + x, (int)s_Button.Y])];
        Assert.DoesNotContain(row, pixel => pixel.R > pixel.G + 30);
        Assert.InRange(row.Count(pixel => pixel.G > pixel.R + 30), 100, 260);
        Assert.InRange(row.Count(pixel => pixel is { R: > 240, G: > 240, B: > 240 }), 20, 180);
    }

    private static SceneObject buildScene(ClickCounter i_Button)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(2f), new Color(0.8f, 0.1f, 0.1f));
        Mesh crate = builder.Build();
        return Node("Scene").Holding(
            Node("Camera").At(0f, 2.5f).Turned(15f, 0f, 0f).With(new Camera()),
            Node("Sun").Turned(80f, 0f, 0f).With(new DirectionalLight()),
            Node("Near").At(s_NearCrate).With(new MeshDisplay(crate)),
            Node("Far").At(s_FarCrate).With(new MeshDisplay(crate)),
            Node("Canvas").With(new Canvas()).Holding(
                Node("Button").Sized(320f, 96f).Anchored(Anchor.BottomLeft, s_Button.X - 160f, s_Button.Y - 48f)
                    .With(new Image { Sprite = Sprite.Named("ui/button-green") }, new KeyShortcut(Key.Enter), i_Button)
                    .Holding(Node("Text").With(new Label { Text = "PLAY", Size = 48f }))));
    }

    private static ByteColor colorAt(Texture i_Picture, Vector3 i_Point)
    {
        Vector3 pixel = Camera.Main!.WorldToScreen(i_Point);
        return i_Picture[(int)pixel.X, (int)pixel.Y];
    }

    private sealed class ClickCounter : Component, IPointerClick
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent i_Event) => Clicks++;
    }
}
