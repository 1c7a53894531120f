using System.Text.Json;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Replays;
using Tolva.Game.Screens;

namespace Tolva.Tools;

/// <summary>
/// The whole game from an empty profile, played through its screens: the selected level is raced until it is won, with a
/// visit to the garage before every try, and given up after <see cref="MostTries"/>, as if won, so that the next is reached.
/// </summary>
internal sealed class Campaign(Playthrough i_Game, ReplayData.DrivingData i_Driving)
{
    public const int MostTries = 10;

    /// <summary>Plays every level in order, and hands over how each went as soon as it is decided.</summary>
    public IEnumerable<LevelOutcome> Play()
    {
        i_Game.ReachMenu();
        LevelData[] levels = LevelManager.Instance.GetLevels();
        foreach (LevelData level in levels)
        {
            LevelData? next = levels.ElementAtOrDefault(level.Index + 1);
            (int tries, RaceResult? last, Recollection memory) = (0, null, new Recollection());
            bool isWon = false;
            while (!isWon && tries < MostTries)
            {
                GarageHabit.Visit(i_Game);
                last = race(level, tries++, memory);
                isWon = last.Result == RaceResult.Finished && next?.IsUnlocked != false;
            }

            yield return new LevelOutcome(level.Index + 1, level.LevelName, isWon, tries, last!.Vehicle, last.Upgrade, coins);
            if (!isWon && next is not null)
            {
                giveUp(next);
            }
        }
    }

    private static int coins => CollectableManager.Instance.CoinsAmount;

    /// <summary>Unlocks and selects the next level, as the map does after a win.</summary>
    private static void giveUp(LevelData i_Next)
    {
        i_Next.Unlock();
        StorageManager.Instance.CurrentLevel = Math.Max(StorageManager.Instance.CurrentLevel, i_Next.Index + 1);
        LevelManager.Instance.SelectLevel(i_Next);
    }

    private RaceResult race(LevelData i_Level, int i_Try, Recollection i_Memory)
    {
        if (!i_Level.IsSelected)
        {
            LevelManager.Instance.SelectLevel(i_Level);
        }

        i_Game.Click("Play");
        i_Game.WaitUntil(() => RaceManager.Instance.State == eRaceState.Ready && Playthrough.IsClosed<Screen_Transition>(), "the start line");

        // Every try is a new one: the driver errs afresh, and the same player does not always err alike. It remembers the level.
        var driving = new ReplayData.DrivingData
        {
            Driver = i_Driving.Driver,
            Pace = i_Driving.Pace,
            Reaction = i_Driving.Reaction,
            Seed = (i_Driving.Seed * 1000) + (i_Level.Index * MostTries) + i_Try,
        };
        RaceResult result = i_Game.Drive(RaceOptions.MakeDriver(driving, i_Memory));
        if (result.Result == RaceResult.Stuck)
        {
            i_Game.Press(Key.Escape).Await(nameof(Screen_Pause)).Click("Quit");
        }

        i_Game.ReturnToMenu();
        return result;
    }

    /// <param name="Level">From 1.</param>
    /// <param name="Coins">The balance when the level was left.</param>
    public sealed record LevelOutcome(int Level, string Name, bool Won, int Tries, string Vehicle, int Upgrade, int Coins)
    {
        public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
    }
}
