/*
 * Follows the light, fog and sky colour through one race: the level's named theme takes hold by
 * the time the gameplay transition has hidden, and resetting the game brings back the default
 * theme.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Tests;

public sealed class ThemeTests
{
    [Fact]
    public void ARaceRunsUnderItsLevelsThemeAndTheMenusUnderTheDefault()
    {
        using var game = TestGame.Start();
        var night = new Theme { Name = "Night", LightIntensity = 0.1f, TopColor = Color.Black, UseFog = true, FogEnd = 77f };
        GameConfig.Instance.GamePlay.Themes.Themes = [new Theme { Name = ThemeUtils.DEFAULT_THEME }, night];
        game.UseLevel(Track.Flat(20f)).m_Theme = night.Name;
        (DirectionalLight sun, Atmosphere air) = (Scene.Main.Find<DirectionalLight>()!, Atmosphere.Current);

        EventManager.OnTransitionHideComplete.Trigger(eTransitionType.Gameplay);
        Assert.Equal((0.1f, true, 77f), (sun.Intensity, air.HasFog, air.FogEnd));
        Assert.Equal(Color.Black, air.Sky.GetColor(MaterialProperty.SkyTopColor));

        GameManager.Instance.ResetGame();
        // The default theme above sets nothing but its name, so 0.65 and no fog are a Theme's
        // initial values.
        Assert.Equal((0.65f, false), (sun.Intensity, air.HasFog));
    }
}
