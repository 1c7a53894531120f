using Tolva.Game;
using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

public sealed class ButtonTests
{
    private const int ButtonSize = 200;

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    public void AScreenFadesInAndItsButtonGrowsCallsBackAndIsHeard(int i_IsMusicMuted, int i_IsSfxMuted, bool i_IsAnythingHeard)
    {
        using var folder = new TempFolder();
        string recording = folder.PathOf("heard.raw");
        using (var window = new TestWindow(i_SoundFile: recording))
        {
            Preferences.SetInt("IsMusicMuted", i_IsMusicMuted);
            Preferences.SetInt("IsSFXMuted", i_IsSfxMuted);
            RavineRally.Start();
            openAndClick(window);

            // The device plays in real time, and this is well over its buffer.
            long recorded = new FileInfo(recording).Length;
            window.Until(() => new FileInfo(recording).Length > recorded + 100_000);
        }

        Assert.Equal(i_IsAnythingHeard, File.ReadAllBytes(recording).Any(sample => sample != 0));
    }

    private static void openAndClick(TestWindow i_Window)
    {
        GameConfig.Instance.Menus.ButtonScaleParameters.ScaleOutScale = 1.15f;
        var screen = new Screen_Trial();
        var button = new BasicButton();
        int clicks = 0;
        Scene.Main.Load(() => Node("Trial").With(new Canvas { SortOrder = 10_000 }, new Image { Color = Color.Black }).Holding(
            Node("Screen").With(screen).Inactive().Holding(
                Node("Canvas Group").With(new FadeGroup()).Holding(
                    Node("Go").Sized(ButtonSize, ButtonSize)
                        .With(new Image(), button, new ButtonScaleComponent(), new ButtonAudioComponent())))));

        screen.Open(i_Animate: true);
        button.Setup(() => clicks++);
        i_Window.Frames(5);
        Assert.InRange(brightnessAt(0), 30, 225);
        i_Window.Until(() => brightnessAt(0) == 255);

        const int JustOutside = ButtonSize / 2 + 8;
        Assert.Equal(0, brightnessAt(JustOutside));
        i_Window.Screen.Do("mousemove", $"{Display.Width / 2}", $"{Display.Height / 2}", "mousedown", "1");
        i_Window.Until(() => brightnessAt(JustOutside) == 255);
        i_Window.Screen.Do("mouseup", "1");
        i_Window.Until(() => clicks == 1 && brightnessAt(JustOutside) == 0);

        int brightnessAt(int i_FromCentre) => i_Window.Host.Capture()[Display.Width / 2 + i_FromCentre, Display.Height / 2].R;
    }

    private sealed class Screen_Trial : TMenuScreen;
}
