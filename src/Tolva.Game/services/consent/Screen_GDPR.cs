/*
 * Shows links to the terms and the privacy policy beside a button to agree. SetRefs must find the
 * controls before OnActivate wires them up. The HUD is closed for as long as the screen is open,
 * and agreeing brings it back.
 */
namespace Tolva.Game.Services;

/// <summary>A consent screen among the game's own. The consent flow neither opens it nor reads the flag that it stores.</summary>
public sealed class Screen_GDPR : TMenuScreen
{
    private BasicButton m_TermsButton = null!;
    private BasicButton m_PrivacyButton = null!;
    private BasicButton m_AgreeButton = null!;
    private LinkNotice m_LinkNotice = null!;

    public override void SetRefs()
    {
        base.SetRefs();
        // Found by name, so renaming the child in the scene breaks the lookup, and the "!" hides
        // that from the compiler.
        m_TermsButton = SceneObject.FindDeepChild<BasicButton>("Terms Button")!;
        m_PrivacyButton = SceneObject.FindDeepChild<BasicButton>("Privacy Button")!;
        m_AgreeButton = SceneObject.FindDeepChild<BasicButton>("Agree Button")!;
        m_LinkNotice = SceneObject.GetBelow<LinkNotice>()!;
    }

    public override void OnActivate()
    {
        HUDManager.Instance.Close(i_Animate: true);
        // The address is read at the click, not when the screen opens.
        m_TermsButton.Setup(() => m_LinkNotice.Open(GameSettings.Instance.General.TermsOfUseUrl));
        m_PrivacyButton.Setup(() => m_LinkNotice.Open(GameSettings.Instance.General.PrivacyPolicyUrl));
        m_AgreeButton.Setup(onAgreeClick);
    }

    private void onAgreeClick()
    {
        StorageManager.Instance.HasGDPRConsent = true;
        Close();
        HUDManager.Instance.Open(i_Animate: true);
    }
}
