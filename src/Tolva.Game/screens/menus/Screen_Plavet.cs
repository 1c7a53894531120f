/*
 * Waits m_Duration seconds of unscaled time after activation, then closes itself and opens the
 * splash. Deactivation kills the wait, so leaving early opens no splash.
 */
namespace Tolva.Game.Screens;

/// <summary>The studio's mark, which the splash follows.</summary>
public sealed class Screen_Plavet : TMenuScreen
{
    /// <summary>Seconds.</summary>
    internal float m_Duration;

    private Tween? m_Tween;

    public override void OnActivate() => m_Tween = Tweens.CallAfter(m_Duration, showSplash).Unscaled();

    public override void OnDeactivate() => m_Tween?.Kill();

    private void showSplash()
    {
        Close();
        MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Splash));
    }
}
