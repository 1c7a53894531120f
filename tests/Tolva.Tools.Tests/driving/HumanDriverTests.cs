/*
 * Checks the human driver from its parts up to whole races: what Sight picks out of the picture,
 * what Recollection keeps between tries, how Misjudgement distorts a reading, and which pedal
 * comes of it. Tests of sight place the game at a start line and call Look before they read
 * anything. Tests of memory hand one Recollection to several games in turn, since it is the only
 * thing meant to outlast a try. Fixed seeds make the errors repeatable.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Tools.Tests;

/// <summary>The human driver sees only the picture of the game's window, misjudges what it sees, and its hands are slow.</summary>
public sealed class HumanDriverTests
{
    [Fact]
    public void ItSeesTheFirstSwitchBackOfCarParkFromTheStartButNotTheSecond()
    {
        using var game = TestGame.Start();
        game.StartRace(level: 13);
        var sight = new Sight(new Recollection());
        sight.Look();

        Assert.InRange(sight.View.Width / (sight.View.Top - sight.View.Bottom), 1.5f, 2.1f);
        // The ground is taken as one sample for each half metre of the picture's width, so 60
        // samples would stand for 30 m.
        Assert.Equal(sight.View.Width, sight.Ground.Length * 0.5f, 0.5f);
        SeenPiece piece = Assert.Single(sight.Pieces);
        Assert.Equal(ePieceLook.SwitchBack, piece.Look);
        Assert.True(sight.View.Holds(piece.At));
    }

    [Fact]
    public void ANarrowerWindowShowsItLessOfTheTrackAheadAndNothingOutsideThePicture()
    {
        using var game = TestGame.Start();
        game.StartRace(level: 1);
        // The two sizes have the same height, so only the shape changes, from about 1.78 to 1.33
        // times as wide as high.
        float[] farthest = [.. new[] { (1280, 720), (960, 720) }.Select(size =>
        {
            Display.Resize(size.Item1, size.Item2);
            var sight = new Sight(new Recollection());
            sight.Look();
            // Samples without a ground point are null, and OfType leaves them out.
            Vector2[] ground = [.. sight.Ground.OfType<Vector2>()];
            Assert.All(ground, point => Assert.True(sight.View.Holds(point), $"{point} is outside the picture"));
            return ground.Max(point => point.X);
        })];

        Assert.True(farthest[1] < farthest[0] - 3f, $"{farthest[1]} m against {farthest[0]} m");
    }

    [Fact]
    public void ASecondTryRemembersEachLiftOnceAsItFirstSawItAndDrivesOnToIt()
    {
        var memory = new Recollection();
        race(memory);
        // The lifts are copied out before the second race, so what that race adds to the memory
        // cannot enter the comparison.
        SeenPiece[] lifts = [.. memory.Pieces.Where(piece => piece.Look == ePieceLook.Lift)];

        RaceResult second = race(memory);

        Assert.NotEmpty(lifts);
        // Each lift finds itself, so Single fails as soon as another was remembered less than 10 m
        // away.
        Assert.All(lifts, lift => Assert.Single(lifts, other => MathF.Abs(other.At.X - lift.At.X) < 10f));
        Assert.True(second.Distance > lifts[0].At.X, $"the second try ended {second.Result} at {second.Distance} m");

        static RaceResult race(Recollection i_Memory)
        {
            using var game = TestGame.Start();
            game.StartRace(level: 12);
            return new Playthrough(game.Loop).Drive(new HumanDriver(0.45f, i_Seed: 3, i_Memory));
        }
    }

    [Fact]
    public void ItRemembersEachPlankOfABridgeOnceAndSeesTheBridgeOnTheNextTryBeforeItIsInThePicture()
    {
        var memory = new Recollection();
        race(memory);
        SeenPiece[] planks = [.. memory.Pieces.Where(piece => piece.Look == ePieceLook.Plank)];
        race(memory);

        Assert.InRange(planks.Length, 10, 60);
        // The second race passes the same bridge with the same memory, so a plank stored twice
        // would raise the count.
        Assert.Equal(planks.Length, memory.Pieces.Count(piece => piece.Look == ePieceLook.Plank));
        using var game = TestGame.Start();
        enterRace(game, overBridge());
        // This game is new and nothing has been driven in it, so planks beyond the picture can
        // come only from the memory of the two races.
        var sight = new Sight(memory);
        sight.Look();
        Assert.Equal(planks.Length, sight.Pieces.Count(piece => piece.Look == ePieceLook.Plank && sight.View.IsAhead(piece.At)));

        static TSection[] overBridge() => [Flat(60f), Ravine(eBridgeType.Slack, 30f), Flat(60f)];

        static void race(Recollection i_Memory)
        {
            using var game = TestGame.Start();
            enterRace(game, overBridge()).Drive(new HumanDriver(HumanDriver.TypicalReaction, i_Seed: 2, i_Memory));
        }
    }

    [Fact]
    public void ItSlowsDownForADeepBridgeAheadAndNoMoreOnceOnItsPlanks()
    {
        using var game = TestGame.Start();
        enterRace(game, Flat(5f), Ravine(eBridgeType.Slack, 36f), Flat(80f));
        game.Seconds(3f);
        var sight = new Sight(new Recollection());
        sight.Look();
        var pieces = new PieceHandling(sight, new Misjudgement(1), 0.4f);

        // Both choices rest on the same look and the same misjudgement, so only the vehicle's
        // place and speed differ between them.
        Assert.Equal(Pedal.Brake, pieces.Choose(rolling(-5f, 25f)));

        // Past the first plank the road falls into the dip, and a speed that climbs there is no cause to brake.
        Assert.Null(pieces.Choose(rolling(12f, 20f)));

        static SeenVehicle rolling(float i_X, float i_Speed) => new(new Vector2(i_X, 0f), 0f, new Vector2(i_Speed, 0f), 0f, true, true, 0f);
    }

    [Fact]
    public void ItsLeanAgainstTheGroundHoldsForTheRunAndItsScatterChangesAtEachLookOnly()
    {
        float[] leans = [.. Enumerable.Range(0, 20).Select(seed =>
        {
            var error = new Misjudgement(seed);
            float tip = error.Tip(0f);
            Assert.Equal(tip, error.Tip(0f));
            float sum = 0f;
            for (int look = 0; look < 400; look++)
            {
                error.Look();
                // The scatter changes with each look and nearly cancels out over 400 of them,
                // which leaves the lean that holds for the run.
                sum += error.Tip(0f) - error.Slope(0f);
            }

            return sum / 400f;
        })];

        Assert.Contains(leans, lean => MathF.Abs(lean) > 1f);
        Assert.True(leans.Distinct().Count() == leans.Length);
    }

    [Fact]
    public void ItMisjudgesTheVehiclesSpinAndItsHeightOverTheGroundByTheScaleOfTheMomentAndNoMore()
    {
        const float Spin = 120f;
        const float Lift = 6f;
        const float Scale = 0.08f;
        using var game = TestGame.Start();
        enterRace(game, Flat(200f));
        Player player = ShortcutPlayer.Player!;
        Body body = player.VehicleMotion.RightPhysics;
        Vector2 over = body.Position + Vector2.UnitY * Lift;
        Vector2 belowWheels = over - Vector2.UnitY * Lift / 2f;
        // The ray starts 3 m above the place where the body stands and reaches 12 m down, which
        // finds the ground there. The height is then counted from the raised place, 6 m above the
        // body's own.
        Assert.True(Physics.CastRay(belowWheels, -Vector2.UnitY, 2f * Lift, LayerSet.Of((int)eLayer.Default, (int)eLayer.PlayerOnly), out RayHit ground));
        float height = over.Y - ground.Point.Y;
        float gravity = MathF.Abs(Physics.Gravity.Y);

        (float Spin, float Fall)[] readings = [.. Enumerable.Range(1, 12).Select(seed =>
        {
            var driver = new HumanDriver(HumanDriver.TypicalReaction, seed);
            // The body is put back after the game's frame and before the driver looks, so gravity
            // never gets to move what the driver sees.
            for (int frame = 0; frame < 30; frame++)
            {
                // Held high over one place, turning at a steady rate, as the driver's clock counts.
                game.Frames();
                (body.Position, body.Angle, body.Velocity) = (over, Spin * frame * Playthrough.FrameTime, Vector2.Zero);
                driver.Choose(player);
            }

            // It means to land when its wheels, 0.7 m below the body, meet the ground that it sees.
            float seconds = driver.Touchdown(driver.Seen).Seconds;
            // A fall from rest covers half of gravity times the time squared. With the 0.7 m added
            // this is the height the driver believed in, and the division makes it a share of the
            // true one: 7.2 m read for 7.5 m gives 0.96.
            return (driver.Seen.Spin / Spin, ((gravity * seconds * seconds / 2f) + 0.7f) / height);
        })];

        Assert.All(readings, reading => Assert.InRange(reading.Spin, 1f - Scale, 1f + Scale));
        Assert.All(readings, reading => Assert.InRange(reading.Fall, 1f - Scale - 0.01f, 1f + Scale + 0.01f));
        // Staying within the limits is not enough, since a driver without any error would do so
        // too. One reading must be off by more than 2.4 in 120.
        Assert.Contains(readings, reading => MathF.Abs(reading.Spin - 1f) > 0.02f);
        Assert.True(readings.Max(reading => reading.Fall) - readings.Min(reading => reading.Fall) > 0.03f, "every height was read alike");
    }

    [Fact]
    public void ItWinsTheSecondLevelHoldingEachPedalAndEachPauseAtLeastAnEighthOfASecondAndAnswersNoSoonerThanItsReaction()
    {
        using var game = TestGame.Start();
        game.StartRace(level: 2);
        var driver = new Recorder(new HumanDriver(0.4f, i_Seed: 5));

        RaceResult result = new Playthrough(game.Loop).Drive(driver);

        Assert.Equal(RaceResult.Finished, result.Result);
        // The first entry is the wait before the first press and the last lies at the end of the
        // race, so neither is judged. The 0.001 s allows for rounding in the summed frame times.
        Assert.All(driver.Holds.Skip(1).SkipLast(1), seconds => Assert.True(seconds >= 0.12f - 0.001f, $"{seconds} s"));
        Assert.True(driver.HasBraked, "it never braked");
        // The limit is 0.32 s, a fifth under the given reaction. Without any press the time stays
        // NaN, and the comparison fails.
        Assert.True(driver.FirstPress >= 0.4f * 0.8f, $"the first press came after {driver.FirstPress} s");
    }

    /// <summary>Goes to the start line of a track of these sections, in the Mule as it is bought.</summary>
    private static Playthrough enterRace(TestGame i_Game, params TSection[] i_Sections)
    {
        LevelData level = i_Game.UseLevel(i_Sections);
        // The index counts from zero, but levels are selected by numbers that count from one.
        RaceOptions.Select(level.Index + 1, "Mule", 0);
        var playthrough = new Playthrough(i_Game.Loop);
        playthrough.EnterRace();
        return playthrough;
    }

    /// <summary>Keeps how long each pedal, or none, was held.</summary>
    private sealed class Recorder(IDriver i_Driver) : IDriver
    {
        private Pedal m_Last;
        private float m_Since;
        private float m_Time;

        public List<float> Holds { get; } = [];

        public float FirstPress { get; private set; } = float.NaN;

        public bool HasBraked { get; private set; }

        public Pedal Choose(Player i_Vehicle)
        {
            Pedal pedal = i_Driver.Choose(i_Vehicle);
            m_Time += Playthrough.FrameTime;
            if (pedal != m_Last)
            {
                // The time belongs to the pedal just let go. If the first change comes at 0.5 s
                // and the next at 0.7 s, the list holds 0.5 and then 0.2. A hold still going on
                // when the race ends is not added.
                Holds.Add(m_Time - m_Since);
                (m_Last, m_Since) = (pedal, m_Time);
                FirstPress = float.IsNaN(FirstPress) ? m_Time : FirstPress;
                HasBraked |= pedal == Pedal.Brake;
            }

            return pedal;
        }
    }
}
