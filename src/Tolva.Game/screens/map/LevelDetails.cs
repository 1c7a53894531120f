/*
 * Redraws the panel from the previewed level each time the inherited view asks for it. The roots
 * go off first, the texts, pictures and best result are filled in meanwhile, and the roots come on
 * again at the end. The locked panel is set last, by the level's own state.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>Describes the previewed level: its length, and the best result on it or what unlocks it.</summary>
public sealed class LevelDetails : TLevelView
{
    internal Label m_LevelID = null!;
    internal Label m_Distance = null!;
    internal Label m_BestTime = null!;
    internal SceneObject m_NoVehicle = null!;
    internal VehicleSelector m_VehicleSelectors = null!;

    /// <summary>Switched off and on at each change, so that they make their entrance again.</summary>
    internal SceneObject[] m_Roots = [];

    /// <summary>Each has a group for every <see cref="eWorldType"/>.</summary>
    internal GenericSelector[] m_Selectors = [];
    internal SceneObject m_LockedRoot = null!;
    internal Label m_UnlockText = null!;
    internal Label m_UnlockCondition = null!;
    internal Image m_BG = null!;

    protected override void Redraw()
    {
        LevelData level = Previewed;
        m_Roots.ForEach2(root => root.SetActive(false));
        m_Selectors.ForEach2(selector => selector.UpdateSelection((int)level.GetWorld()));
        m_LevelID.Text = RaceTexts.Title(level);
        m_Distance.Text = RaceTexts.Metres(level.LevelDistance);
        showBest(level);
        showUnlockRule(level);
        m_BG.Show(BackgroundOf(level));
        m_Roots.ForEach2(root => root.SetActive(true));
        // Comes after the roots are switched on, so that it has the last word should the locked
        // panel be one of them.
        m_LockedRoot.SetActive(!level.IsUnlocked);
    }

    private void showBest(LevelData i_Level)
    {
        // A locked level is given a blank save, so the lines below need no separate case for it.
        SaveData best = i_Level.IsUnlocked ? LevelManager.Instance.GetSave(i_Level) : new SaveData();
        m_BestTime.Text = MapTexts.Result(best.Score, best.IsCompleted);
        m_NoVehicle.SetActive(!best.HasResult);
        m_VehicleSelectors.UpdateSelection(best.HasResult ? best.Vehicle : null);
    }

    private void showUnlockRule(LevelData i_Level)
    {
        bool isTimed = i_Level.UnlockMethod == LevelData.eUnlockMethod.Time;
        LevelData? named = isTimed ? LevelManager.Instance.GetLevel(i_Level.RequiredLevel) : null;
        // Indexes count from 0, the wording from 1. A named level with index 4 gives LEVEL 5.
        // Without one, the level's own index already is the number of the level before it: index 7
        // gives LEVEL 7.
        m_UnlockText.Text = FormattableString.Invariant($"COMPLETE LEVEL {named?.Index + 1 ?? i_Level.Index}");
        m_UnlockCondition.Text = isTimed ? $"UNDER {i_Level.UnlockedTime.ConvertToTime()} TO UNLOCK" : "TO UNLOCK";
    }
}
