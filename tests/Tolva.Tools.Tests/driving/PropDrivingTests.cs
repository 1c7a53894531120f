/*
 * Drives a vehicle over short built tracks, each with one prop on it, and checks what the prop did
 * to the race. Every test creates a nested Run, whose constructor starts a test game, lays the
 * track, enters the race and drives it to a result. The assertions then read the recorded result
 * and height, or look up the prop in the level that is still loaded, so they must run before the
 * Run is disposed.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Tools.Tests;

/// <summary>The first vehicle meets each prop on its pedals alone.</summary>
public sealed class PropDrivingTests
{
    private const float PropAt = 70f;

    [Theory]
    [InlineData(ePropType.Crate, 1f, true)]
    [InlineData(ePropType.Crate, 0.15f, false)]
    [InlineData(ePropType.GlassWall, 1f, true)]
    [InlineData(ePropType.GlassWall, 0.15f, false)]
    public void ABreakableShattersAtSpeedButNotAtACrawlAndNeverBlocksTheRoad(ePropType i_Kind, float i_Pace, bool i_Breaks)
    {
        TPropData prop = i_Kind == ePropType.Crate ? new CratePropData() : new GlassWallPropData();
        using var run = new Run(i_Pace, Flat(45f).WithProp(prop, 30f));

        Assert.Equal(RaceResult.Finished, run.Result.Result);
        Assert.Equal(i_Breaks, Run.Prop<TBreakableProp>().IsBroken);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-9f, true)]
    public void AGlassFloorCarriesAVehicleButNotAHardLanding(float i_Drop, bool i_Breaks)
    {
        // A pit 0.6 deep whose far rim is at i_Drop, the same height as the glass. With a drop of
        // 0 the glass is level with the road; with -9 the vehicle falls about nine onto it, and
        // the pit floor is at -9.6.
        TSection dip = Hill((0f, 0f), (0.5f, i_Drop - 0.6f), (7.5f, i_Drop - 0.6f), (8f, i_Drop), (60f, i_Drop));
        using var run = new Run(0.25f, Flat(20f), dip.WithProp(new PlainGlassPropData(), i_Breaks ? 7f : 4f, i_Drop));

        Assert.Equal(i_Breaks, Run.Prop<TBreakableProp>().IsBroken);
    }

    [Theory]
    [InlineData(typeof(BoulderPropData))]
    [InlineData(typeof(BallPropData))]
    [InlineData(typeof(LogPropData))]
    public void ARollingPropIsLetGoAndCanBeDrivenPast(Type i_Kind)
    {
        TSection hill = Hill((0f, 0f), (40f, 0f), (100f, 6f), (150f, 0f));
        // The climb runs from (40, 0) to (100, 6), so 70 is halfway along it and a height of 3
        // puts the prop on the slope.
        using var run = new Run(1f, hill.WithProp((TPropData)Activator.CreateInstance(i_Kind)!, PropAt, 3f));

        Assert.Equal(RaceResult.Finished, run.Result.Result);
        // Movement in either direction counts, as long as the body has left the stretch from 65 to
        // 75.
        Assert.True(MathF.Abs(Run.Prop<TReleaseProp>().m_Body.Position.X - PropAt) > 5f);
    }

    [Fact]
    public void TheRedMineKills()
    {
        using var run = new Run(1f, Flat(120f).WithProp(new RedLandMinePropData(), PropAt));

        Assert.Equal("explosion", run.Result.Result);
        Assert.InRange(run.Result.Distance, PropAt - 3f, PropAt + 3f);
    }

    [Theory]
    [InlineData(typeof(BlueLandMinePropData), 0f, 0f)]
    [InlineData(typeof(FanPropData), -90f, -0.3f)]
    public void TheBlueMineAndAnUpwardFanLiftTheVehicleUnharmed(Type i_Kind, float i_Rotation, float i_Height)
    {
        var prop = (TPropData)Activator.CreateInstance(i_Kind)!;
        // The rotation goes to both props, but for the mine the cast below gives null and the
        // force assignment is skipped.
        prop.Rotation = i_Rotation;
        (prop as FanPropData)?.Force = 7f;
        using var run = new Run(1f, Flat(150f).WithProp(prop, PropAt, i_Height));

        Assert.Equal(RaceResult.Finished, run.Result.Result);
        Assert.InRange(run.Highest, 3.5f, 8f);
    }

    private sealed class Run : IDisposable
    {
        private readonly TestGame m_Game = TestGame.Start();

        public Run(float i_Pace, params TSection[] i_Track)
        {
            m_Game.UseLevel(i_Track);
            var game = new Playthrough(m_Game.Loop);
            game.EnterRace();
            Result = game.Drive(new AutoDriver(i_Pace), watch);
        }

        public RaceResult Result { get; }

        public float Highest { get; private set; }

        public static T Prop<T>()
            where T : TProp => LevelManager.Instance.CurrentLevel!.SceneObject.GetBelow<T>()!;

        public void Dispose() => m_Game.Dispose();

        private bool watch(Player i_Player)
        {
            // The maximum starts at 0, so a vehicle that stays below that height reports 0.
            Highest = MathF.Max(Highest, i_Player.GetHeight());
            return false;
        }
    }
}
