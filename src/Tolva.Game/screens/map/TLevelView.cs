/*
 * Turns the level manager's select and click events into calls of Redraw, which each derived view
 * supplies, from activation until deactivation.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Screens;

/// <summary>Something that is drawn when it appears, and again whenever another level is selected or previewed.</summary>
public abstract class TLevelView : Component, IActivation
{
    protected static LevelData Previewed => LevelManager.Instance.PreviewedLevel ?? LevelManager.Instance.SelectedLevel;

    public virtual void OnActivate()
    {
        LevelManager.OnSelectItem += onLevelPicked;
        LevelManager.OnClickItem += onLevelPicked;
        // Runs before whatever an override does after its base call, so Redraw must not rely on
        // that later work.
        Redraw();
    }

    public void OnDeactivate()
    {
        LevelManager.OnSelectItem -= onLevelPicked;
        LevelManager.OnClickItem -= onLevelPicked;
    }

    protected static Sprite? BackgroundOf(LevelData i_Level) =>
        GameConfig.Instance.GamePlay.Worlds.GetWorldBG(i_Level.GetWorld(), i_Level.TimeOfDay);

    protected abstract void Redraw();

    private void onLevelPicked(LevelData i_Level) => Redraw();
}
