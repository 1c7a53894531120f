/*
 * Drives the vehicles through the real physics and holds them to limits on speed, pitch, fuel,
 * flips, crashes and landings. Most tests run once for each vehicle and level, on a proving ground
 * set up by TestDrive, whose Time and Peak advance the game while they measure. Time gives
 * infinity when its limit passes, which fails the upper bounds. Place sets the vehicle at rest,
 * refuels it and lets go of both pedals, so a test must hold its pedal again afterwards.
 */
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;
using static Tolva.Game.Tests.TestDrive;

namespace Tolva.Game.Tests;

/// <summary>How every vehicle must feel on the pedals, at its base level and at its top one.</summary>
public sealed class DriveFeelTests
{
    private const int TopLevel = 5;
    private static readonly string[] s_Names = ["Mule", "Hopper", "Surfer", "Zinger", "Stomper", "Ember", "Goliath", "Comet"];

    /// <summary>
    /// Must stay below s_Names: static initialisers run from top to bottom, and everyVehicle reads
    /// that array.
    /// </summary>
    public static TheoryData<string, int> Vehicles { get; } = everyVehicle();

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItSettlesAndThenPullsAwayLevelUntilTheTankIsDry(string i_Vehicle, int i_Upgrade)
    {
        using var drive = new TestDrive(i_Vehicle, i_Upgrade);
        // TestDrive has already let the vehicle settle for a second, so any speed left here is
        // jitter or creeping.
        Assert.InRange(drive.Peak(() => drive.Body.Velocity.Length(), 1f), 0f, 0.02f);
        Assert.InRange(drive.Pitch, -1.5f, 1.5f);

        drive.Game.Hold(Gas);
        Assert.InRange(drive.Peak(() => drive.Pitch, 3f), 0f, 10f);
        Assert.True(drive.Body.Velocity.X > 15f, $"Only {drive.Body.Velocity.X} m/s after 3 s.");
        // This peak covers the five seconds after the three above, so the vehicle has had up to 8
        // s to reach its top speed.
        float topSpeed = drive.Peak(() => drive.Body.Velocity.X, 5f);
        Assert.InRange(topSpeed, drive.Player.Config.TopSpeed * 0.95f, 33f);

        drive.Place(0f);
        // The tank is timed from full with no pedal held, since Place has released the gas. Fuel
        // runs down with time.
        Assert.InRange(drive.Time(() => !drive.Player.IsFueled, 50f), 30f, 45f);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItClimbs35DegreesFromAStandstillAndRearsUpOnAWall(string i_Vehicle, int i_Upgrade)
    {
        (float gain, float lift) = climb(35f);
        // On 35 degrees the nose may rise less than 20 degrees above the slope, while on 55 it
        // must rear up by at least 45.
        Assert.True(gain > 5f && lift < 20f, $"It gained {gain} m, and its nose rose {lift} degrees.");
        Assert.InRange(climb(55f).Lift, 45f, 180f);

        (float Gain, float Lift) climb(float i_Slope)
        {
            // The slope is built into the level, so each climb needs a drive of its own.
            using var drive = new TestDrive(i_Vehicle, i_Upgrade, i_Slope);
            drive.PlaceOnRamp(i_Slope);
            float start = drive.Body.Position.Y;
            drive.Game.Hold(Gas);
            // Measured against the slope, so a vehicle lying flat on the ramp counts as 0. Peak
            // also runs the 4 s of driving, which is why the height gained is read after it.
            float highest = drive.Peak(() => drive.Pitch - i_Slope, 4f);
            return (drive.Body.Position.Y - start, highest);
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItFlipsInTheAirAndLandsALongDropOnItsWheels(string i_Vehicle, int i_Upgrade)
    {
        using var drive = new TestDrive(i_Vehicle, i_Upgrade);

        // Slow enough for a player who reacts a quarter of a second late to stop a turn, quick enough for a flip in a big jump.
        foreach ((Key pedal, float way) in new[] { (Gas, 1f), (Brake, -1f) })
        {
            drive.Place(40f);
            drive.Game.Hold(pedal);
            // Uses the body's angle because Pitch wraps at 180 and could never show a full turn.
            // Gas turns the nose up and brake turns it down, so way makes both count upwards: -360
            // times -1 is 360.
            Assert.InRange(drive.Time(() => way * drive.Body.Angle >= 360f, 3f), 1.3f, 2.4f);
        }

        drive.Place(10f);
        // The flat lies at y = 0, so this is how deep the lowest wheel reaches into the ground.
        // The upper bound forbids sinking in, and the lower one proves that the wheels came down
        // to the ground at all.
        float sinking = drive.Peak(() => drive.Motion.WheelsData.Max(wheel => wheel.Radius - wheel.Collider.Position.Y), 4f);
        Assert.InRange(sinking, -0.05f, 0.05f);
        Assert.True(drive.IsOnItsWheels);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItExplodesOnItsRoofAndIsNeverStrandedOnItsNoseOrTail(string i_Vehicle, int i_Upgrade)
    {
        using var drive = new TestDrive(i_Vehicle, i_Upgrade);
        foreach (float pitch in new[] { 80f, 95f, 110f, 135f, 155f, 180f, -155f, -135f, -110f, -95f, -80f })
        {
            drive.Place(1.4f, pitch);
            // Only lets time pass, until the vehicle is lost or has come to lie somewhere. The
            // result is not needed.
            drive.Time(() => drive.Player.IsDead, 4f);
            // Only the steeper starts, from 135 degrees on, must end in an explosion. From 80 to
            // 110 the vehicle may also survive, if it can then free itself.
            bool wasUpsideDown = MathF.Abs(pitch) > 130f;
            Assert.True(!wasUpsideDown || drive.Player.Reason == eReasonForDeath.Explosion, $"From {pitch} it lies at {drive.Pitch}.");

            // Picks the pedal that turns the vehicle back towards level: brake when the nose
            // points up, gas when it points down.
            drive.Game.Hold(drive.Pitch > 0f ? Brake : Gas);
            // Gives 0 at once for a vehicle that has already exploded, so that counts as not
            // stranded.
            float freed = drive.Time(() => drive.Player.IsDead || MathF.Abs(drive.Pitch) < 30f, 4f);
            Assert.True(float.IsFinite(freed), $"From {pitch} it is stranded at {drive.Pitch}.");
            drive.Restart();
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItKeepsItsWheelsDownAtFullGasOverBumps(string i_Vehicle, int i_Upgrade)
    {
        using var drive = new TestDrive(i_Vehicle, i_Upgrade, i_Bumps: 0.3f);
        drive.Place(0f);
        drive.Game.Hold(Gas);
        // A lost vehicle counts as 180 degrees, so dying on the way fails the limit of 45.
        float highest = drive.Peak(() => drive.Player.IsDead ? 180f : MathF.Abs(drive.Pitch), 10f);
        Assert.True(highest < 45f, $"Its nose rose to {highest} degrees.");
        Assert.True(drive.Body.Position.X > 150f, $"It got to {drive.Body.Position.X} m only.");
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItExplodesWithinHalfASecondOfLandingOnItsRoof(string i_Vehicle, int i_Upgrade)
    {
        using var drive = new TestDrive(i_Vehicle, i_Upgrade);
        foreach (float speed in new[] { 0f, 8f, 16f })
        {
            drive.Place(1.2f, 180f);
            // Wheels and body get the same speed, so the vehicle slides as one piece and its
            // joints are not strained.
            foreach (Body part in drive.Player.SceneObject.GetAllBelow<Body>())
            {
                part.Velocity = Vector2.UnitX * speed;
            }

            // The countdown may only start at the first touch, so the fall is waited out first.
            Assert.True(float.IsFinite(drive.Time(() => drive.IsRoofDown, 2f)), $"At {speed} m/s it never touched the ground.");
            float countdown = drive.Time(() => drive.Player.IsDead, 2f);
            Assert.True(countdown <= 0.5f, $"At {speed} m/s it slid {countdown} s on its roof.");
            Assert.Equal(eReasonForDeath.Explosion, drive.Player.Reason);
            drive.Restart();
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ItLandsOnItsWheelsOverTheLevelsCrestsAndRampLipsAtFullGasWithThePedalsLetGoInTheAir(string i_Vehicle, int i_Upgrade)
    {
        using var game = TestGame.Start();
        // A 3.1 m crest reached at a slope of 0.25, as in Coconut Shy; the ramps before Old Boardwalk's two open ravines, over
        // gaps at least as wide as the level's onto level road, and the lip over its mines; then Old Boardwalk's crest.
        game.UseLevel(
            Track.Flat(60f),
            sloped((0f, 0f, 0f), (34f, 0f, 0f), (54f, 2.5f, 0.25f), (60f, 3.1f, 0f), (108f, -3.9f, -0.17f), (136f, -6.3f, 0f), (150f, -6.3f, 0f)),
            sloped((0f, 0f, 0f), (6f, 0f, 0f), (26f, 2.5f, 0.25f)),
            Track.Ravine(eBridgeType.Off, 22f, -3f),
            sloped((0f, 0f, 0f), (30f, 0f, 0f), (46f, 1.5f, 0.17f), (49f, 1.7f, 0f), (57f, 0f, 0f), (66f, 0f, 0f), (106f, -4f, -0.1f), (132f, -5.3f, 0f)),
            sloped((0f, 0f, 0f), (6f, 0f, 0f), (28f, 3f, 0.27f)),
            Track.Ravine(eBridgeType.Off, 26f, -3f),
            Track.Flat(60f),
            sloped((0f, 0f, 0f), (34f, 0f, 0f), (52f, 2f, 0.18f), (58f, 2.5f, 0f), (108f, -3.9f, -0.17f), (136f, -6.3f, 0f), (148f, -6.3f, 0f)),
            Track.Flat(80f));
        game.StartRace(vehicle: i_Vehicle, upgrade: i_Upgrade);
        VehicleMotion motion = ShortcutPlayer.Player!.VehicleMotion;
        (int flights, float airborne) = (0, 0f);
        game.Hold(Gas);
        for (float time = 0f; RaceManager.Instance.State != eRaceState.Finished; time += game.FrameTime)
        {
            bool isFlying = !motion.AreWheelsGrounded && !motion.IsBodyGrounded;
            // A value of 0 marks the first frame of a flight, so the gas is released once per
            // take-off.
            if (isFlying && airborne == 0f)
            {
                game.Release(Gas);
            }
            else if (!isFlying && airborne > 0f)
            {
                game.Hold(Gas);
                // Hops of up to 0.3 s neither count as flights nor have to end on the wheels.
                flights += airborne > 0.3f ? 1 : 0;
                Assert.True(airborne <= 0.3f || motion.AreWheelsGrounded, $"It came down on its body after {airborne} s in the air, at {motion.GetPosition()} m.");
            }

            // Comes after the branches above, which need the previous frame's value to tell a
            // take-off or a landing.
            airborne = isFlying ? airborne + game.FrameTime : 0f;
            Assert.False(ShortcutPlayer.Player.IsDead, $"It was lost at {motion.GetPosition()} m, by {ShortcutPlayer.Player.Reason}.");
            Assert.True(time < 60f, $"It got to {motion.GetPosition()} m only.");
            game.Frames();
        }

        Assert.True(flights >= 2, $"It flew {flights} times.");

        // The same slope goes into and out of a point, so the road has no kink there.
        static HillSection sloped(params (float X, float Y, float Slope)[] i_Points) =>
            new() { HillCurve = new Curve(i_Points.Select(point => new CurveKey(point.X, point.Y, point.Slope, point.Slope))) };
    }

    [Fact]
    public void TheTopLevelIsAtLeast12PercentFasterOverRollingHills()
    {
        // The ratio is base time over top-level time: 22.4 s against 20 s gives 1.12.
        Assert.All(s_Names, name => Assert.InRange(timeOf(name, 0) / timeOf(name, TopLevel), 1.12f, 1.3f));

        static float timeOf(string i_Vehicle, int i_Upgrade)
        {
            using var game = TestGame.Start();
            game.UseLevel(Track.Hill((0f, 0f), (70f, 4f), (150f, 0f), (240f, 6f), (330f, 2f), (400f, 2f)));
            game.StartRace(vehicle: i_Vehicle, upgrade: i_Upgrade);
            game.Hold(Gas).Until(() => RaceManager.Instance.State == eRaceState.Finished, seconds: 30f);
            return RaceManager.Instance.RaceTime;
        }
    }

    private static TheoryData<string, int> everyVehicle()
    {
        TheoryData<string, int> rows = [];
        foreach (string name in s_Names)
        {
            rows.Add(name, 0);
            rows.Add(name, TopLevel);
        }

        return rows;
    }
}
