/*
 * Shows the selected level's title and name at once on activation, since the event reports only
 * later selections, and then follows that event until deactivated.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>Tells which level the play button would start.</summary>
public sealed class LevelCaption : Component, IActivation
{
    internal Label m_Number = null!;
    internal Label m_Name = null!;

    public void OnActivate()
    {
        show(LevelManager.Instance.SelectedLevel);
        LevelManager.OnSelectItem += show;
    }

    public void OnDeactivate() => LevelManager.OnSelectItem -= show;

    private void show(LevelData i_Level) => (m_Number.Text, m_Name.Text) = (RaceTexts.Title(i_Level), i_Level.LevelName);
}
