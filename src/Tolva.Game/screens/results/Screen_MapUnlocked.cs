using System.Globalization;
using Tolva.Game.Audio;
using Tolva.Game.Levels;

namespace Tolva.Game.Screens;

/// <summary>Presents the level that a win has unlocked, and selects it. The reset behind its transition hides it.</summary>
public sealed class Screen_MapUnlocked : TMenuScreen
{
    /// <summary>The seconds before the button works, so that the press that left the result cannot skip the news.</summary>
    public const float ButtonDelay = 1f;

    internal Image m_BG = null!;
    internal GenericSelector m_Selection = null!;
    internal Label m_LevelID = null!;
    internal BasicButton m_Button = null!;

    private Tween? m_Delay;

    public override void OnActivate()
    {
        LevelManager levels = LevelManager.Instance;
        LevelData level = levels.GetLevel(StorageManager.Instance.CurrentLevel - 1) ?? levels.SelectedLevel;
        m_BG.Sprite = GameConfig.Instance.GamePlay.Worlds.GetWorldBG(level.GetWorld(), level.TimeOfDay);
        m_Selection.UpdateSelection((int)level.GetWorld());
        m_LevelID.Text = (level.Index + 1).ToString(CultureInfo.InvariantCulture);
        m_Delay = Tweens.CallAfter(ButtonDelay, () => m_Button.Setup(Screen_Transition.GameReset)).Unscaled();
        levels.SelectLevel(level);
        SoundManager.Instance.PlaySFX(eSFXType.LevelUnlock);
    }

    public override void OnDeactivate() => m_Delay?.Kill();
}
