/*
 * Turns a theme's values into light, sky, fog and ghost colours. Game events lead to apply, which
 * looks the theme up by name and passes it to updateTheme; DebugTheme goes there directly with a
 * theme in hand. Nothing is remembered about the current theme, so the scene keeps the last one
 * written until the next event.
 */
namespace Tolva.Game.Levels;

/// <summary>Lights the scene: by the selected level's theme from the transition into a race, and by the default one in the menus.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    internal DirectionalLight? m_Light;
    internal Material? m_SkyMat;
    internal Material? m_GhostMat;

    public override void OnActivate()
    {
        // Called directly as well, so that the default theme is in place without waiting for a
        // reset event.
        onGameReset();
        GameManagerBase.OnGameReset += onGameReset;
        EventManager.OnTransitionHideComplete.Register(onTransitionHide);
    }

    public override void OnDeactivate()
    {
        // Must mirror OnActivate, or a later activation would leave the handlers registered twice.
        GameManagerBase.OnGameReset -= onGameReset;
        EventManager.OnTransitionHideComplete.UnRegister(onTransitionHide);
    }

    public Theme[] GetThemes() => GameConfig.Instance.GamePlay.Themes.Themes;

    /// <summary>
    /// The match is exact and case-sensitive; the first of two equal names wins, and an unknown
    /// name gives null.
    /// </summary>
    public Theme? GetTheme(string i_Name) => Array.Find(GetThemes(), theme => theme.Name == i_Name);

    public List<string> GetThemeNames() => [.. GetThemes().Select(theme => theme.Name)];

    public void DebugTheme(Theme? i_Theme)
    {
        if (i_Theme is not null)
        {
            updateTheme(i_Theme);
        }
    }

    private static void updateFog(Theme i_Theme, Atmosphere i_Atmosphere)
    {
        i_Atmosphere.HasFog = i_Theme.UseFog;
        // With fog off, the colour, mode and distances keep their former values.
        if (!i_Theme.UseFog)
        {
            return;
        }

        (i_Atmosphere.FogColor, i_Atmosphere.FogMode) = (i_Theme.FogColor, i_Theme.FogMode);
        if (i_Theme.FogMode == FogMode.Linear)
        {
            (i_Atmosphere.FogStart, i_Atmosphere.FogEnd) = (i_Theme.FogStart, i_Theme.FogEnd);
        }
        else
        {
            i_Atmosphere.FogDensity = i_Theme.FogDensity;
        }
    }

    private void onGameReset() => apply(ThemeUtils.DEFAULT_THEME);

    private void onTransitionHide(eTransitionType i_Type)
    {
        // Other transitions leave the lighting as it is.
        if (i_Type == eTransitionType.Gameplay)
        {
            apply(LevelManager.Instance.SelectedLevel.Theme);
        }
    }

    private void apply(string i_Name)
    {
        if (GetTheme(i_Name) is { } theme)
        {
            updateTheme(theme);
        }
        else
        {
            // An unknown name is only logged, so the scene stays under the theme it had.
            Log.Error($"There is no theme '{i_Name}'.", this);
        }
    }

    private void updateTheme(Theme i_Theme)
    {
        // The sky, light and ghost material may each be null and are then skipped on their own;
        // the fog is still updated.
        m_SkyMat?
            .SetColor(MaterialProperty.SkyTopColor, i_Theme.TopColor)
            .SetColor(MaterialProperty.SkyHorizonColor, i_Theme.HorizonColor)
            .SetColor(MaterialProperty.SkyBottomColor, i_Theme.BottomColor)
            .SetFloat(MaterialProperty.SkyIntensity, i_Theme.SkyIntensity)
            .SetFloat(MaterialProperty.SkyTopExponent, i_Theme.TopExponent)
            .SetFloat(MaterialProperty.SkyBottomExponent, i_Theme.BottomExponent);

        if (m_Light is not null)
        {
            (m_Light.Color, m_Light.Intensity) = (i_Theme.LightColor, i_Theme.LightIntensity);
            m_Light.Transform.EulerAngles = i_Theme.LightRotation;
        }

        updateFog(i_Theme, Atmosphere.Current);
        m_GhostMat?.SetColor(MaterialProperty.GhostColor, i_Theme.GhostColor);
    }
}
