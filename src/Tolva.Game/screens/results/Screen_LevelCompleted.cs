/*
 * Supplies the winning side of TResultScreen: the fanfare, a comparison by race time, the saving
 * of a win, and a detour through Screen_MapUnlocked when a level was unlocked.
 */
using Tolva.Game.Audio;
using Tolva.Game.Levels;
using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>The result of a win.</summary>
public sealed class Screen_LevelCompleted : TResultScreen
{
    protected override eSFXType Fanfare => eSFXType.LevelComplete;

    protected override (string Result, string Best, bool IsRecord) Compare(RaceManager i_Race, SaveData i_Best)
    {
        // A first win is a record whatever its time; later ones must be strictly faster, so an
        // equal time is none.
        bool isRecord = !i_Best.IsCompleted || i_Race.RaceTime < i_Best.Time;
        return (i_Race.RaceTime.ConvertToTime(), (isRecord ? i_Race.RaceTime : i_Best.Time).ConvertToTime(), isRecord);
    }

    protected override void Store() => LevelManager.Instance.SaveWin();

    protected override void Leave()
    {
        if (GameManager.Instance.IsNewLevelUnlocked)
        {
            Close();
            MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_MapUnlocked));
        }
        else
        {
            base.Leave();
        }
    }
}
