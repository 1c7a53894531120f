/*
 * Builds two levels from one repeated stretch of 100 m, 5 of them for the short level and 50 for
 * the long. Both are raced in one window through one meter, and the frame times of each level's
 * turns are pooled. The ratio of the two medians is printed, near 1 when the track ahead costs
 * nothing.
 */
using Tolva.Game.Levels;
using Tolva.Tools;

namespace Tolva.Bench;

/// <summary>Drives the same first stretches of a short and of a long level, by turns, so that only the track ahead differs.</summary>
internal sealed class LengthTrial() : Verb("length", "Compare a frame on a 5,000 m level with one on a 500 m level.")
{
    private const float HillWidth = 88f;
    private const float BridgeWidth = 12f;
    private const int CoinsInARow = 10;
    /// <summary>
    /// Two stretches, well inside the 500 m of the short level.
    /// </summary>
    private const int MetresDriven = 200;
    private const int Turns = 2;

    protected override void Run(ToolRun i_Run)
    {
        var meter = FrameMeter.Of(i_Run.StartWindow(i_IsHidden: false));
        var game = Playthrough.Boot(meter.RunFrame);
        (LevelData shortLevel, LevelData longLevel) = (addLevel(500f), addLevel(5000f));
        (List<double> shortMs, List<double> longMs) = ([], []);
        for (int i = 0; i < Turns; i++)
        {
            shortMs.AddRange(race(shortLevel));
            longMs.AddRange(race(longLevel));
        }

        Figure.Print("length_scaling", longMs.Median() / shortMs.Median());

        IEnumerable<double> race(LevelData i_Level)
        {
            RaceOptions.Select(i_Level.Index + 1, i_Vehicle: null, i_Upgrade: null);
            game.EnterRace();
            List<FrameCost> frames = meter.MeasureRace(game, MetresDriven);
            // The race is left only after its frames were measured, so the reset is not among
            // them.
            GameManager.Instance.ResetGame();
            return frames.Select(frame => frame.Ms);
        }
    }

    private static LevelData addLevel(float i_Metres)
    {
        // 500 / (88 + 12) gives 5, and a part of a stretch would be cut off. Each pass builds new
        // sections, so no two places share one.
        IEnumerable<TSection> track = Enumerable.Range(0, (int)(i_Metres / (HillWidth + BridgeWidth))).SelectMany(_ => stretch());
        var level = LevelData.Create($"{i_Metres} m", [.. track, new CheckpointSection()]);
        level.m_World = eWorldType.Canyon;
        LevelDataEditor list = GameConfig.Instance.Levels.LevelDataEditor;
        list.Levels = [.. list.Levels, level];
        return level;
    }

    private static TSection[] stretch() =>
    [
        new HillSection
        {
            // The points stay at height 0 up to 40 m, so the coins (5 to 23 m), the fuel (30 m)
            // and the crate (36 m) come before the rise.
            HillCurve = Curve.Through((0f, 0f), (40f, 0f), (60f, 2f), (80f, 0f), (HillWidth, 0f)),
            Coins = [.. Enumerable.Range(0, CoinsInARow).Select(i => new TSection.CoinData { Position = new(5f + 2f * i, 1f, 0f) })],
            Fuels = [new TSection.FuelData { Position = new Vector3(30f, 1f, 0f) }],
            Props = [new CratePropData { Position = new Vector3(36f, 0f, 0f) }],
        },
        new RavineSection { BridgeType = eBridgeType.Taut, RavineWidth = BridgeWidth },
    ];
}
