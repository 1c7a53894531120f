namespace Tolva.Game.Screens;

/// <summary>Points at the garage's upgrade button, which can be pressed through it, for as long as an upgrade can be bought.</summary>
public sealed class Screen_UpgradeTutorial : TMenuScreen, ILateUpdate
{
    internal BasicButton m_CloseButton = null!;
    internal Spotlight m_SelectButton = null!;

    /// <summary>Lies over the upgrade button, and carries the pointing hand.</summary>
    internal UiRect m_Secondary = null!;

    /// <summary>Takes over from the spotlight, so that the garage cannot be left with the tutorial still open.</summary>
    internal SceneObject m_Shade = null!;

    public override void OnActivate()
    {
        m_SelectButton.FitTarget = TutorialManager.Instance.UpgradeButton;
        m_CloseButton.Setup(onClose);
    }

    public void OnLateUpdate()
    {
        bool canUpgrade = TutorialManager.CanUpgrade;
        m_SelectButton.SceneObject.SetActive(canUpgrade);
        m_Shade.SetActive(!canUpgrade);
        if (canUpgrade)
        {
            Spotlight.LayOver(m_Secondary, TutorialManager.Instance.UpgradeButton);
        }
        else
        {
            m_Secondary.SceneObject.SetActive(false);
        }
    }

    private void onClose()
    {
        TutorialManager.Instance.DisableUpgradeButton();
        Close();
    }
}
