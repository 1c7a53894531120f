using Tolva.Game.Levels;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Screens;

/// <summary>The loading screen. Behind it the templates of the first race are built, so that the play button answers at once.</summary>
public sealed class Screen_Splash : TMenuScreen
{
    internal Image m_Filler = null!;
    internal Label m_Percent = null!;

    /// <summary>One of them shows, by chance.</summary>
    internal SceneObject[] m_BGs = [];
    internal SimpleTweenData m_AnimData = new();

    private Tween? m_Tween;

    public override void OnActivate()
    {
        m_BGs.ForEach2(background => background.SetActive(false));
        m_BGs.RandomOrDefault()?.SetActive(true);
        showProgress(0f);
        m_Tween = Tweens.Between(0f, 1f, m_AnimData.Duration, showProgress)
            .Eased(m_AnimData.Ease).After(m_AnimData.Delay).WhenStarted(buildTemplates).Then(Close);
    }

    public override void OnDeactivate() => m_Tween?.Kill();

    private static void buildTemplates()
    {
        _ = LevelManager.Instance.SelectedLevel.Level.Root;
        _ = GameConfig.Instance.GamePlay.Templates.Player.Root;
        _ = VehicleShopManager.Instance.SelectedVehicle.GetUpgradeData().Vehicle.Root;
    }

    private void showProgress(float i_Share)
    {
        m_Filler.FillAmount = i_Share;
        m_Percent.Text = FormattableString.Invariant($"{(int)(i_Share * 100f)}%");
    }
}
