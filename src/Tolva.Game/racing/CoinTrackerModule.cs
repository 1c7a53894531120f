using Tolva.Game.Levels;

namespace Tolva.Game.Races;

/// <summary>Counts the coins of the current race.</summary>
public sealed class CoinTrackerModule : TRaceModules
{
    public int Count { get; private set; }

    /// <summary>What the coins are worth together.</summary>
    public int Value { get; private set; }

    public override void OnActivate() => CoinCollectable.OnCoinCollected += onCoinCollected;

    public override void OnDeactivate() => CoinCollectable.OnCoinCollected -= onCoinCollected;

    public override void OnGameReset() => Count = Value = 0;

    public override void OnRaceRestart() => OnGameReset();

    private void onCoinCollected(eCoinType i_Type, int i_Value)
    {
        // The balance stops at the largest number, and so does the race's tally.
        Count = Maths.Saturated((long)Count + 1);
        Value = Maths.Saturated((long)Value + i_Value);
    }
}
