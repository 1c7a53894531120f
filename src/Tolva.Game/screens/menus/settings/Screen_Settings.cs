/*
 * Binds rows of switches to the sound, haptics and storage managers, and opens the consent
 * dialogs. SetRefs gathers the rows and buttons, OnActivate wires the buttons, and OnStart gives
 * each row its title, state and setter by position. From then on a press goes through the row
 * straight to the manager.
 */
using Tolva.Game.Audio;
using Tolva.Game.Services;

namespace Tolva.Game.Screens;

/// <summary>The switches for music, sound, haptics and the controls, and the way back to what the player has consented to.</summary>
public sealed class Screen_Settings : TMenuScreen
{
    private ToggleButton2[] m_Toggles = [];
    private BasicButton m_CloseButton = null!;
    private BasicButton m_PrivacyButton = null!;
    private BasicButton m_ConsentButton = null!;

    public override void SetRefs()
    {
        base.SetRefs();
        // The order found here decides which setting a row gets in OnStart. Inactive rows count
        // too, so a hidden one does not shift those after it.
        m_Toggles = SceneObject.GetAllBelow<ToggleButton2>(i_IncludeInactive: true);
        m_CloseButton = SceneObject.FindDeepChild<BasicButton>("Close Button")!;
        m_PrivacyButton = SceneObject.FindDeepChild<BasicButton>("Privacy Button")!;
        m_ConsentButton = SceneObject.FindDeepChild<BasicButton>("Consent Button")!;
    }

    public override void OnActivate()
    {
        m_PrivacyButton.SceneObject.SetActive(UserConsentManager.Instance.NeedShowCmpButton());
        m_CloseButton.Setup(Close);
        m_PrivacyButton.Setup(requestPrivacy);
        m_ConsentButton.Setup(showConsent);
    }

    public override void OnStart()
    {
        (SoundManager sound, HapticManager haptics, StorageManager storage) =
            (SoundManager.Instance, HapticManager.Instance, StorageManager.Instance);
        // The manager holds "muted" while the row shows "on", hence both negations: muted music
        // shows as off, and a press then passes true, which calls SetMusicMute(false).
        bind(0, "MUSIC", !sound.IsMusicMuted, isOn => sound.SetMusicMute(!isOn));
        bind(1, "SOUND", !sound.IsSFXMuted, isOn => sound.SetSFXMute(!isOn));
        bind(2, "HAPTIC", haptics.IsHapicEnabled, isOn => haptics.IsHapicEnabled = isOn);
        bind(3, "INVERT CONTROLS", storage.InvertedControls, storage.SetInvertedControl);
    }

    private static async void showConsent() => await UserConsentManager.Instance.ShowGdprPopupUI(fromSettings: true);

    private static async void requestPrivacy()
    {
        try
        {
            await UserConsentManager.Instance.ShowCmpFromSettings();
        }
        catch (Exception)
        {
            // Whatever the consent platform fails with, the settings stay usable.
            LoggerUtils.LogMessage("CMD NOT CALLED", new Color(1f, 0f, 0f));
        }
    }

    /// <summary>
    /// A setting without a row is skipped, so a layout with two rows binds just music and sound.
    /// </summary>
    private void bind(int i_Row, string i_Title, bool i_IsOn, Action<bool> i_Apply) =>
        m_Toggles.ElementAtOrDefault(i_Row)?.Set(i_Title, i_IsOn, i_Apply);
}
