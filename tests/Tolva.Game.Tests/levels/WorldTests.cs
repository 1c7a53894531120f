/*
 * Checks the scenery around the track: bent hills against level ground, the backdrop against the
 * camera, the run-out past the finish and the menu stage. The hill test works on meshes alone,
 * while the others load a level or reach the menu in a started game and look at the objects in the
 * scene. Each test starts and disposes its own game.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Templates;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// Takes its rows from the enum, so a world added there is tested without a change here.
    /// </summary>
    public static TheoryData<eWorldType> Worlds => [.. Enum.GetValues<eWorldType>()];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void HillsJoinTheGroundOfDevicesWithoutASeamAndLeaveTheRoadClear(eWorldType i_World)
    {
        using var game = TestGame.Start();
        TWorldStyle style = TWorldStyle.All.Single(world => world.Type == i_World);
        HillSection slope = Hill((0f, 0f), (31f, 12f), (55f, 5f));
        slope.PlaceAt(Vector3.Zero);
        // Must come after the placing and before the bend, which works from the hill as prepared
        // here.
        slope.CalculateEqualizer();

        Mesh hill = HillBender.Bend(slope, LevelUtils.GetWorldData(i_World), new NoiseConfig());

        // The ground starts where the hill ends, at (55, 5). Its vertices on that edge, down to a
        // depth of -4, must each have a hill vertex within 1 cm, or a gap would show.
        Vector3[] joint = [.. style.Ground(new(55f, 5f), new(62f, 9f)).Vertices.Where(point => point.X == 55f && point.Z > -4.01f)];
        // Assert.All passes on an empty list, so this makes sure there is an edge to compare.
        Assert.NotEmpty(joint);
        Assert.All(joint, point => Assert.Contains(hill.Vertices, other => Vector3.Distance(point, other) < 0.01f));
        var surface = new HillSurface(slope, new NoiseConfig());
        Assert.DoesNotContain(
            hill.Vertices,
            point => MathF.Abs(point.Z) < TWorldStyle.RoadHalfWidth - 1f && point.Y > surface.PointAt(point.X).Y + 0.05f);
    }

    /// <summary>
    /// The places lie far outside the 30 m level, on both sides and at different heights, to show
    /// that the backdrop follows the camera and not the track.
    /// </summary>
    [Theory]
    [InlineData(eWorldType.City, eTimeOfDay.Night, 2500f, 100f)]
    [InlineData(eWorldType.Canyon, eTimeOfDay.Day, 1700f, -100f)]
    [InlineData(eWorldType.Artic, eTimeOfDay.Night, -38f, 0f)]
    [InlineData(eWorldType.Tropical, eTimeOfDay.Day, 1111f, -140f)]
    public void TheBackdropFillsTheViewFromBehindTheTrackWhereverTheCameraGoes(eWorldType i_World, eTimeOfDay i_Time, float i_X, float i_Y)
    {
        using var game = TestGame.Start();
        LevelData level = game.UseLevel(Flat(30f));
        (level.m_World, level.m_TimeOfDay) = (i_World, i_Time);
        game.StartRace();
        Backdrop backdrop = LevelManager.Instance.Container!.SceneObject.GetAllBelow<Backdrop>().Single();
        Camera camera = Camera.Main!;

        camera.Transform.Position = camera.Transform.Position with { X = i_X, Y = i_Y };
        // No frame runs after the camera is moved, so the backdrop is told to catch up by hand.
        backdrop.OnLateUpdate();

        Assert.InRange(i_Y - backdrop.Transform.Position.Y, 20f, 60f);
        MeshDisplay[] shown = [.. backdrop.SceneObject.GetAllBelow<MeshDisplay>().Where(display => display.IsRunning)];
        // Intersect leaves just the names that are times of day, so this fails if the other time's
        // display is running too.
        Assert.Equal([i_Time.ToString()], shown.Select(display => display.SceneObject.Name).Intersect(Enum.GetNames<eTimeOfDay>()));
        Assert.All(shown, display => Assert.True(display.Bounds.Min.Z > GroundProfile.Back));
        // Displays that share a mesh form one layer, expected in order from left to right. The
        // viewport spans 0 to 1, so the first must begin left of 0 and the last end right of 1.
        foreach (var layer in shown.Where(display => display.SceneObject.Parent!.Name == "Scenery").GroupBy(display => display.Mesh))
        {
            Assert.True(camera.WorldToViewport(layer.First().Bounds.Min).X < 0f);
            Assert.True(camera.WorldToViewport(layer.Last().Bounds.Max).X > 1f);
        }
    }

    [Fact]
    public void TheRunOutStopsAVehicleThatFinishesFlatOut()
    {
        using var game = TestGame.Start();
        game.UseLevel(Hill((0f, 0f), (260f, -50f)));
        game.StartRace();
        game.Hold(Key.Right).Until(() => RaceManager.Instance.State == eRaceState.Finished, seconds: 60);
        Body vehicle = ShortcutPlayer.Player!.VehicleMotion.RightPhysics;

        game.Until(() => vehicle.Velocity.X < 2f, seconds: 30);

        // The finish is at x = 260 and y = -50. The vehicle must come to rest 30 to 120 m past it,
        // and above that height, so it hasn't dropped off the end.
        Assert.InRange(vehicle.Position.X - 260f, 30f, 120f);
        Assert.True(vehicle.Position.Y > -50f);
    }

    [Fact]
    public void TheMenuStageGivesWayToARaceAndComesBack()
    {
        using var game = TestGame.Start();
        game.ReachMenu();
        // The stage is found once and kept, so the checks show that the same object is switched
        // off and on again, not rebuilt.
        SceneObject stage = Scene.Current.Roots.SelectMany(root => root.GetAllBelow<MeshDisplay>())
            .Single(display => display.SceneObject.Name == "Pit Stop").SceneObject;
        Assert.True(stage.IsActiveInHierarchy);

        game.StartRace(level: 1);
        Assert.False(stage.IsActiveInHierarchy);

        GameManager.Instance.ResetGame();
        Assert.True(stage.IsActiveInHierarchy);
    }
}
