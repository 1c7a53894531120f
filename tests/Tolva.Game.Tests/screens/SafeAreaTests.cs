/*
 * Checks which screen insets a SafeArea panel keeps clear of. Both tests set the display first and
 * only then build a stretched panel through fitted, because the anchors are expected to follow the
 * display as it stood at creation. Anchors are fractions of the screen, from 0 to 1.
 */
using Tolva.Game.Screens;

namespace Tolva.Game.Tests;

public sealed class SafeAreaTests
{
    /// <summary>The insets are a tenth on the left, at the right and below, and a fifth above.</summary>
    [Theory]
    [InlineData(1000, eSafeAreaType.TopAndBottom, 0f, 0.1f, 1f, 0.8f)]
    [InlineData(1000, eSafeAreaType.OnlyTop, 0f, 0f, 1f, 0.8f)]
    [InlineData(1000, eSafeAreaType.OnlyBottom, 0f, 0.1f, 1f, 1f)]
    [InlineData(1000, eSafeAreaType.None, 0f, 0f, 1f, 1f)]
    [InlineData(4000, eSafeAreaType.TopAndBottom, 0.1f, 0f, 0.9f, 1f)]
    public void APanelKeepsOutOfTheInsetsThatItRespects(
        int i_Width, eSafeAreaType i_Type, float i_Left, float i_Bottom, float i_Right, float i_Top)
    {
        using var loop = new TestLoop();
        // The rect starts 200 up and is 1400 high on a screen of 2000, so the anchors are 200/2000
        // = 0.1 and 1600/2000 = 0.8. At a width of 4000 it spans 400 to 3600, which gives 0.1 and
        // 0.9.
        Display.Resize(i_Width, 2000, i_SafeArea: new Rect(i_Width / 10, 200f, i_Width * 8 / 10, 1400f));
        UiRect panel = fitted(new SafeArea { Version = eSafeAreaVersion.Version2, m_SafeAreaType = i_Type });
        // The later size must leave the anchors as they were, even after time for an update.
        Display.Resize(800, 600);
        loop.Seconds(0.2f);
        Assert.Equal((new Vector2(i_Left, i_Bottom), new Vector2(i_Right, i_Top)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Theory]
    [InlineData(true, 157f, 2359f)]
    [InlineData(false, 0f, 2436f)]
    public void OnlyADebugBuildSimulatesAPhone(bool i_IsDebugBuild, float i_Bottom, float i_Top)
    {
        using var loop = new TestLoop(options => options with { IsDebugBuild = i_IsDebugBuild });
        Display.Resize(1125, 2436);
        SafeArea.SimulateDevice();
        UiRect panel = fitted(new SafeArea { Version = eSafeAreaVersion.Version2 });
        Assert.Equal(i_Bottom, panel.AnchorMin.Y * Display.Height, 0.01f);
        Assert.Equal(i_Top, panel.AnchorMax.Y * Display.Height, 0.01f);
    }

    private static UiRect fitted(SafeArea i_Area) =>
        new Template("Panel", () => Tree.Node("Panel").Stretched().With(i_Area)).Create().Rect();
}
