using Tolva.Game.Levels;

namespace Tolva.Game.Tests;

public sealed class LevelManagerTests
{
    private static LevelManager levels => LevelManager.Instance;

    [Fact]
    public void EveryShippedLevelSpawnsWithGroundFromTheRunUpToPastTheFinish()
    {
        using var game = TestGame.Start();
        foreach (LevelData level in levels.GetLevels())
        {
            levels.SelectLevel(level);
            levels.SpawnLevel();
            game.Frames(2);

            Assert.Contains(level.Theme, LevelData.m_ThemeNames);
            Assert.All([-30f, -5f, 1f, level.GetDistance() + 50f], x => Assert.True(
                Physics.CastRay(new Vector2(x, 500f), -Vector2.UnitY, 1000f, LayerMask.All, out _), $"{level.LevelName} has no ground at {x}."));
        }
    }
}
