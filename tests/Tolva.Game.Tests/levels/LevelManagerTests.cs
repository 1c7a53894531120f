/*
 * Checks spawning, restarting, selecting and saving of levels through the LevelManager singleton.
 * Tests that need a game start it themselves and not in a field, because one of them has to hand
 * over stored preferences at the start and the one on results needs no game. Spawning is followed
 * by some frames before the scene is inspected.
 */
using Tolva.Game.Levels;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class LevelManagerTests
{
    /// <summary>
    /// A property and not a field, so that it looks up the current instance at each use.
    /// </summary>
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
            // The rays drop from y = 500 to -500 and must hit something before the start, just
            // after it and 50 past the level's distance.
            Assert.All([-30f, -5f, 1f, level.GetDistance() + 50f], x => Assert.True(
                Physics.CastRay(new Vector2(x, 500f), -Vector2.UnitY, 1000f, LayerSet.All, out _),
                $"{level.LevelName} has no ground at {x}."));
        }
    }

    [Fact]
    public void ARestartReusesTheHillMeshesAndAResetClearsTheTrack()
    {
        using var game = TestGame.Start();
        LevelData level = game.UseLevel(Flat(30f), Flat(30f));
        levels.SpawnLevel();
        Mesh?[] meshes = shownHillMeshes();

        levels.SpawnLevel();
        // Spawning again and previewing must both reuse the meshes; the frame that follows lets
        // the scene settle before it is compared.
        level.preview();
        game.Frames();

        // Two empty arrays would be equal too, so the comparison below means something only if
        // there are meshes.
        Assert.NotEmpty(meshes);
        Assert.Equal(meshes, shownHillMeshes());
        Assert.Equal(["Level Container"], levels.SceneObject.Children.Select(child => child.Name));

        GameManager.Instance.ResetGame();
        game.Frames();

        Assert.Null(levels.CurrentLevel);
        Assert.Empty(Scene.Main.FindTagged(eTags.LevelAsset.ToTag()));
    }

    /// <summary>
    /// The index is stored before the game starts. Both 999, past the end, and -1, before the
    /// beginning, fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(999, 0)]
    [InlineData(-1, 0)]
    public void AStoredSelectionOutsideTheListReadsAsTheFirstLevel(int i_Stored, int i_Index)
    {
        using var game = TestGame.Start(new() { ["Level_SelectedLevel"] = i_Stored });

        Assert.Equal(i_Index, levels.SelectedLevel.Index);
    }

    [Fact]
    public void LookingAtALockedLevelDoesNotSelectIt()
    {
        using var game = TestGame.Start();
        List<string> heard = [];
        LevelManager.OnClickItem += level => heard.Add($"click {level.Index}");
        LevelManager.OnSelectItem += level => heard.Add($"select {level.Index}");
        LevelManager.OnMapOpen += () => heard.Add("open");

        levels.ClickLevel(levels.GetLevel(2)!);
        Assert.Equal((2, false, 0), (levels.PreviewedLevel!.Index, levels.PreviewedLevel.IsUnlocked, levels.SelectedLevel.Index));

        GameManager.Instance.ResetGame();
        // Clicking raised no select event. The reset opens the map and then selects level 0, which
        // also brings the preview back to an unlocked level.
        Assert.Equal(["click 2", "open", "select 0"], heard);
        Assert.True(levels.PreviewedLevel.IsUnlocked);
    }

    /// <summary>
    /// The loss at 150 outlasts the quicker one at 120. A win replaces any loss, then 38.9 beats
    /// 40.2; the Van's equal 38.9 does not displace the Buggy's, nor does a later loss at 500.
    /// </summary>
    [Fact]
    public void AResultKeepsTheFarthestLossUntilThereIsAWinAndThenTheFastest()
    {
        var result = new SaveData();

        result.AddFailure("Van", 20f, 150);
        Assert.Equal(
            """{"Time":20,"DistanceCovered":150,"IsCompleted":false,"Vehicle":"Van"}""", result.AddFailure("Buggy", 9f, 120));

        result.AddWin("Van", 40.2f, 400);
        result.AddWin("Buggy", 38.9f, 400);
        result.AddWin("Van", 38.9f, 400);
        Assert.Equal(
            """{"Time":38.9,"DistanceCovered":400,"IsCompleted":true,"Vehicle":"Buggy"}""", result.AddFailure("Van", 9f, 500));
    }

    /// <summary>
    /// The text breaks off inside a key and cannot be parsed. It must give a time of -1 and no
    /// completion instead of an exception.
    /// </summary>
    [Fact]
    public void ADamagedResultReadsAsNone()
    {
        using var game = TestGame.Start();
        levels.SelectedLevel.SaveData = """{"Time":12,"IsComp""";

        Assert.Equal((-1f, false), (levels.GetSave().Time, levels.SaveData.IsCompleted));
    }

    private static Mesh?[] shownHillMeshes() => [.. Scene.Main.FindAll<Tile>().Select(tile => tile.MeshFilter.Mesh)];
}
