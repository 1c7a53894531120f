/*
 * Starts the game, then compares the levels by the size of their scene trees, root included.
 */
using Tolva.Game;
using Tolva.Game.Levels;
using Tolva.Tools;

namespace Tolva.Bench;

internal sealed class HeaviestLevel() : Verb("heaviest", "Print the number of the level that has the most scene objects.")
{
    protected override void Run(ToolRun i_Run)
    {
        i_Run.StartLoop();
        RavineRally.Start();
        LevelData heaviest = LevelManager.Instance.GetLevels().MaxBy(level => level.Level.Root.SelfAndDescendants().Count)!;
        // The index counts from zero, level numbers from one.
        Console.WriteLine(heaviest.Index + 1);
    }
}
