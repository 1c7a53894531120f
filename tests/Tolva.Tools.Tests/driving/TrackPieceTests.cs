/*
 * Races vehicles over one track piece at a time and checks that the piece behaved as intended. The
 * nested Run builds a level of straight, piece and straight, drives it inside its constructor, and
 * records a Moment per frame from just before the piece onwards. The table of pieces pairs each
 * section with a check that reads those moments and the sounds heard. Some checks also search the
 * loaded level for objects, so they need the Run to be still undisposed.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Tools.Tests;

/// <summary>The slowest vehicle and one of the fastest take each bridge, loop and device on their pedals alone.</summary>
public sealed class TrackPieceTests
{
    private const string Slow = "Mule";
    private const string Fast = "Comet";

    /// <summary>
    /// Each section is made by a function, so every run gets a fresh one. Heights in the checks are
    /// measured from the start of the piece, so -2 means two below the road where the piece begins.
    /// </summary>
    private static readonly Dictionary<string, (Func<TSection> Section, Action<Run> Check)> s_Pieces = new()
    {
        ["taut bridge"] = (() => Ravine(eBridgeType.Taut, 16f), run => Assert.InRange(run.Sag, 0.1f, 1f)),
        ["descending bridge"] = (() => Ravine(eBridgeType.Taut, 25f, -4f), run => Assert.DoesNotContain(planks, plank => plank.IsBroken)),
        ["slack bridge"] = (() => Ravine(eBridgeType.Slack, 20f), run => Assert.InRange(run.Lowest, -2.25f, -1f)),
        ["droopy bridge"] = (() => Ravine(eBridgeType.Droopy, 20f), run => Assert.InRange(run.Lowest, -4f, -2f)),
        ["crumbling bridge"] = (() => Ravine(eBridgeType.Crumble, 20f), _ => Assert.Empty(all<BridgeCrumbleSectionObject>())),
        ["platform"] = (() => Ravine(eBridgeType.Platform, 30f, -2f), run => Assert.InRange(run.Lowest, -2f, -0.5f)),
        ["loop"] = (() => new LoopSection(), run => wentRound(run, i_Turns: 1, i_Shift: 1.95f)),
        ["double loop"] = (() => new LoopSection { LoopType = eLoopType.Double }, run => wentRound(run, i_Turns: 2, i_Shift: 1.95f)),
        ["split loop"] = (() => new LoopSection { LoopType = eLoopType.Split }, run => wentRound(run, i_Turns: 1, i_Shift: 0f)),
        ["booster"] = (() => new BoosterSection(), run => Assert.InRange(run.Exit.Speed - run.Entry.Speed, 5f, 12f)),
        ["flip-flaps"] = (() => new FlipFlapsSection(), run => Assert.Contains("flip-flap", run.Heard)),
        ["see-saw"] = (() => new SeeSawSection(), run => Assert.InRange(run.Highest, 4f, 9f)),
        ["switch-back"] = (() => new SwitchBackSection(), run => Assert.InRange(run.Backtrack, 8f, 32f)),
        ["power pulley"] = (() => new PowerPulleySection(), wasLoweredGently),
        ["catapult"] = (() => new CatapultSection(), wasChargedAndThrown),
    };

    /// <summary>
    /// A new entry in the table becomes a test case through its key.
    /// </summary>
    public static TheoryData<string> Pieces => [.. s_Pieces.Keys];

    private static BridgeSectionSectionObject[] planks => all<BridgeSectionSectionObject>();

    [Theory]
    [MemberData(nameof(Pieces))]
    public void APieceLiesStillUntilItIsReachedAndThenDoesItsJob(string i_Piece)
    {
        foreach (string vehicle in new[] { Slow, Fast })
        {
            using var run = new Run(s_Pieces[i_Piece].Section(), vehicle);

            // The vehicle is in both tuples only so that a failure names it.
            Assert.Equal((vehicle, RaceResult.Finished), (vehicle, run.Result.Result));
            // Stirring is a maximum over the level's bodies, so a single part that moves too early
            // fails this.
            Assert.InRange(run.Stirring, 0f, 0.05f);
            s_Pieces[i_Piece].Check(run);
        }
    }

    [Theory]
    [InlineData("slack bridge")]
    [InlineData("power pulley")]
    public void APlayerWhoKnowsOnlyWhatTheGameShowsTakesTheDevicesThatAskForSomethingElseThanGas(string i_Piece)
    {
        foreach (int seed in new[] { 1, 2, 3 })
        {
            using var run = new Run(s_Pieces[i_Piece].Section(), Slow, new HumanDriver(HumanDriver.TypicalReaction, seed));

            Assert.Equal((seed, RaceResult.Finished), (seed, run.Result.Result));
            s_Pieces[i_Piece].Check(run);
        }
    }

    [Theory]
    [InlineData(eBridgeType.Off, 1f)]
    [InlineData(eBridgeType.Crumble, 0.2f)]
    public void AnOpenRavineAndDawdlingOnACrumblingBridgeEndInAFall(eBridgeType i_Bridge, float i_Pace)
    {
        using var run = new Run(Ravine(i_Bridge, 30f), Slow, new AutoDriver(i_Pace));

        Assert.Equal("fall", run.Result.Result);
        // The result is known before the text shows, so the game is run on until it appears.
        run.Game.Until(() => run.Game.VisibleTexts().Contains("YOU FELL"), seconds: 15);
    }

    [Theory]
    [InlineData(eLoopType.Standard)]
    [InlineData(eLoopType.Double)]
    public void AVehicleThatRollsBackOutOfALoopCanTryAgain(eLoopType i_Type)
    {
        using var run = new Run(new LoopSection { LoopType = i_Type }, Slow, new FaintHeartedDriver());

        Assert.Equal(RaceResult.Finished, run.Result.Result);
        // The first moment is a near stop partway up the loop, the second a pass over the top with
        // the wheels on the track. Together with the finish they show a failed attempt and then a
        // successful one.
        Assert.Contains(run.Path, moment => moment is { At.Y: > 2f and < 7f, Speed: < 0.5f });
        Assert.Contains(run.Path, moment => moment is { At.Y: > 12f, IsGrounded: true });
    }

    [Fact]
    public void AHardLandingSnapsARopeBridge()
    {
        // Every body of the vehicle gets the same shift and velocity, so its parts keep their
        // places relative to each other. The callback comes when the front body is about 3 short
        // of the piece, so the vehicle drops at 32 from about 7 into it.
        using var run = new Run(Ravine(eBridgeType.Slack, 20f), Slow, i_AtEntry: player =>
            Array.ForEach(player.SceneObject.GetAllBelow<Body>(), part =>
                (part.Position, part.Velocity) = (part.Position + new Vector2(10f, 2f), new Vector2(5f, -32f))));

        Assert.Contains(planks, plank => plank.IsBroken);
        Assert.Contains("rope-snap", run.Heard);
    }

    [Fact]
    public void TheSeeSawTipsUnderASlowVehicleAndSlams()
    {
        using var run = new Run(new SeeSawSection(), Slow, new AutoDriver(0.25f));

        Assert.Equal(RaceResult.Finished, run.Result.Result);
        // Angles grow as a vehicle goes round a loop, nose up first, so below -10 is nose down.
        // Being grounded above 1.5 at that angle means it is riding the tipped plank, not falling
        // off it.
        Assert.Contains(run.Path, moment => moment is { At.Y: > 1.5f, Angle: < -10f, IsGrounded: true });
        Assert.Contains("see-saw", run.Heard);
    }

    [Fact]
    public void ACatapultThatIsRushedGivesOnlyAHop()
    {
        using var run = new Run(new CatapultSection(), Slow, new GasDriver());

        // A full charge must reach 9 to 20 in wasChargedAndThrown, so the two ranges cannot
        // overlap.
        Assert.InRange(run.Highest, 2f, 6f);
    }

    [Fact]
    public void EveryWorldCanBuildEveryPiece()
    {
        using var game = TestGame.Start();
        foreach (eWorldType world in Enum.GetValues<eWorldType>())
        {
            // The world is set on the returned level before spawning, since it is the spawn that
            // has to build the pieces for that world.
            game.UseLevel([Flat(10f), .. s_Pieces.Values.Select(piece => piece.Section())]).m_World = world;
            LevelManager.Instance.SpawnLevel();

            // The table has one catapult, so a second one here would mean that objects of the
            // previous world were still below the current level.
            Assert.Single(all<CatapultSectionObject>());
        }
    }

    /// <summary>
    /// Searches the current level anew on each call, so objects removed during the race are no
    /// longer found. It needs a loaded level.
    /// </summary>
    private static T[] all<T>()
        where T : Component => LevelManager.Instance.CurrentLevel!.SceneObject.GetAllBelow<T>();

    private static void wentRound(Run i_Run, int i_Turns, float i_Shift)
    {
        Assert.Contains(i_Run.Path, moment => moment is { At.Y: > 12f, IsGrounded: true, Angle: > 160f and < 200f });
        // The angle is not wrapped at 360, so one turn ends near 360 and a double loop near 720,
        // which rounds to 2.
        Assert.Equal(i_Turns, (int)MathF.Round(i_Run.Exit.Angle / 360f));
        // The vehicle must swing by the shift to both sides and return to the middle. A shift of
        // 0, as for the split loop, means that it never leaves its plane by more than 0.05.
        Assert.Equal(i_Shift, i_Run.Path.Max(moment => moment.Depth), 0.05f);
        Assert.Equal(-i_Shift, i_Run.Path.Min(moment => moment.Depth), 0.05f);
        Assert.Equal(0f, i_Run.Exit.Depth, 0.05f);
    }

    private static void wasLoweredGently(Run i_Run)
    {
        // The recorded point is a body above the road, hence the margin of 2 over the full drop.
        Assert.InRange(i_Run.Exit.At.Y, -PowerPulleySection.Drop, 2f - PowerPulleySection.Drop);
        Assert.All(i_Run.Path.Where(moment => moment.At.Y is < -3f and > -17f), moment => Assert.InRange(moment.Speed, 1f, 7f));
        Assert.Contains("pulley-loop", i_Run.Heard);
    }

    private static void wasChargedAndThrown(Run i_Run)
    {
        Assert.Equal(1f, all<CatapultSectionObject>()[0].Charge);
        Assert.InRange(i_Run.Highest, 9f, 20f);
        // The expected subset comes first: other sounds may be heard as well.
        Assert.Superset(new HashSet<string> { "catapult-charge", "catapult-launch" }, i_Run.Heard);
    }

    /// <param name="At">From the start of the piece.</param>
    private sealed record Moment(Vector2 At, float Depth, float Speed, float Angle, bool IsGrounded);

    /// <summary>Coasts up to a loop, and only opens the throttle once it has rolled back out.</summary>
    private sealed class FaintHeartedDriver : IDriver
    {
        private readonly AutoDriver m_Bold = new();
        private float m_Farthest;
        private bool m_HasRolledBack;

        public Pedal Choose(Player i_Vehicle)
        {
            Body body = i_Vehicle.VehicleMotion.RightPhysics;
            m_Farthest = MathF.Max(m_Farthest, body.Position.X);
            // Latches: once the vehicle has been 12 behind its farthest point, say at 87 after
            // reaching 100, the bold driver keeps control even when it passes that point again.
            m_HasRolledBack |= body.Position.X < m_Farthest - 12f;
            // Before that, gas is given only on the first straight, which is 90 long, and only
            // below a speed of 9, so the loop is entered on momentum alone.
            return m_HasRolledBack ? m_Bold.Choose(i_Vehicle) : body is { Position.X: < 90f, Velocity.X: < 9f } ? Pedal.Gas : Pedal.None;
        }
    }

    /// <summary>A race over one piece between two straights.</summary>
    private sealed class Run : IDisposable
    {
        private readonly TSection m_Piece;
        private readonly Action<Player>? m_AtEntry;
        private readonly SoundSource[] m_Sounds;

        /// <param name="i_Vehicle">The slow one is driven as it is bought, any other fully upgraded.</param>
        public Run(TSection i_Piece, string i_Vehicle, IDriver? i_Driver = null, Action<Player>? i_AtEntry = null)
        {
            (m_Piece, m_AtEntry) = (i_Piece, i_AtEntry);
            // The Game initializer has run before this body, so the game is already started here.
            LevelData level = Game.UseLevel(Flat(90f), i_Piece, Flat(80f));
            int best = VehicleShopManager.Instance.GetVehicle(i_Vehicle)!.GetData().MaxLevel;
            RaceOptions.Select(level.Index + 1, i_Vehicle, i_Vehicle == Slow ? 0 : best);
            var game = new Playthrough(Game.Loop);
            game.EnterRace();
            // Collected once, after the race is entered and before driving, because watch reads
            // them on each frame. A source added to the level later would not be heard.
            m_Sounds = all<SoundSource>();
            Result = game.Drive(i_Driver ?? new AutoDriver(), watch);
        }

        public TestGame Game { get; } = TestGame.Start();

        public RaceResult Result { get; }

        /// <summary>Every frame since the vehicle's nose reached the piece.</summary>
        public List<Moment> Path { get; } = [];

        public HashSet<string> Heard { get; } = [];

        /// <summary>The speed of the piece's fastest part just before it was reached.</summary>
        public float Stirring { get; private set; }

        /// <summary>How far its lowest part then hung.</summary>
        public float Sag { get; private set; }

        public Moment Entry => Path[0];

        /// <summary>
        /// The first moment more than 2 past the end: for a piece from 90 to 120, an X above 32. It
        /// throws if the vehicle never got there.
        /// </summary>
        public Moment Exit => Path.First(moment => moment.At.X > m_Piece.EndPos.X - m_Piece.StartPos.X + 2f);

        public float Highest => Path.Max(moment => moment.At.Y);

        public float Lowest => Path.Min(moment => moment.At.Y);

        /// <summary>The metres driven towards the start.</summary>
        public float Backtrack => Path.Zip(Path.Skip(1), (before, after) => MathF.Max(before.At.X - after.At.X, 0f)).Sum();

        public void Dispose() => Game.Dispose();

        private bool watch(Player i_Player)
        {
            VehicleMotion motion = i_Player.VehicleMotion;
            Body body = motion.RightPhysics;
            Vector2 at = body.Position - m_Piece.StartPos.XY();
            if (Path.Count == 0)
            {
                if (at.X < -3f)
                {
                    return false;
                }

                // A piece without bodies gives 0 here and for the sag.
                Stirring = all<Body>().Select(part => part.Velocity.Length()).DefaultIfEmpty().Max();
                // The largest distance below the start wins: parts at 0.2 and 0.5 under it give
                // 0.5.
                Sag = all<Body>().Select(part => m_Piece.StartPos.Y - part.Position.Y).DefaultIfEmpty().Max();
                // Runs once, as the path is empty only on this first frame. The position was taken
                // before it, so the first moment holds the old place but the new speed.
                m_AtEntry?.Invoke(i_Player);
            }

            Path.Add(new Moment(at, i_Player.Transform.Position.Z, body.Velocity.Length(), body.Angle, motion.AreWheelsGrounded));
            Heard.UnionWith(m_Sounds.Where(sound => sound.IsPlaying).Select(sound => sound.Clip!.Name));
            return false;
        }
    }
}
