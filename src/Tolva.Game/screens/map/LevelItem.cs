/*
 * Ties a card to the level given to Initialize and keeps its marks in step with the level manager.
 * A click does not redraw the card directly: it calls the manager, and the inherited view redraws
 * on the manager's select and click events.
 */
using System.Globalization;
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>A level's card on the map. A click selects the level, or only previews it while it is locked.</summary>
public sealed class LevelItem : TLevelView
{
    internal UiRect m_Self = null!;
    internal SceneObject m_Root = null!;
    internal SceneObject m_Unlocked = null!;
    internal SceneObject m_Locked = null!;
    internal BasicButton m_Button = null!;
    internal SceneObject[] m_Selected = [];
    internal SceneObject[] m_IsPreviewed = [];
    internal Label[] m_LevelID = [];
    internal Image[] m_Backgrounds = [];

    public LevelData? LevelData { get; private set; }

    /// <summary>
    /// A card without a level compares null with an index, and so is not previewed.
    /// </summary>
    private bool isPreviewed => LevelData?.Index == Previewed.Index;

    public override void OnActivate()
    {
        base.OnActivate();
        m_Button.Setup(onClick);
    }

    public void Initialize(LevelData? i_Level)
    {
        LevelData = i_Level;
        Redraw();
    }

    protected override void Redraw()
    {
        bool isUnlocked = LevelData is { IsUnlocked: true };
        m_Unlocked.SetActive(isUnlocked);
        m_Locked.SetActive(!isUnlocked);
        m_Selected.ForEach2(mark => mark.SetActive(LevelData is { IsSelected: true }));
        m_IsPreviewed.ForEach2(mark => mark.SetActive(isPreviewed));
        // Without a level the card is drawn as locked, and its labels and backgrounds keep what
        // they had.
        if (LevelData is { } level)
        {
            // An unlocked card carries the bare number, so index 0 reads 1.
            string title = isUnlocked ? (level.Index + 1).ToString(CultureInfo.InvariantCulture) : RaceTexts.Title(level);
            m_LevelID.ForEach2(label => label.Text = title);
            m_Backgrounds.ForEach2(image => image.Show(BackgroundOf(level)));
        }
    }

    private void onClick()
    {
        m_Root.PunchOnSelect();
        // This also stops a click on the selected level while no other is previewed, as Previewed
        // then falls back on it.
        if (LevelData is null || isPreviewed)
        {
            return;
        }

        if (LevelData.IsUnlocked)
        {
            LevelManager.Instance.SelectLevel(LevelData);
        }
        else
        {
            LevelManager.Instance.ClickLevel(LevelData);
        }
    }
}
