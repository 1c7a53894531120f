/*
 * Checks what the player sees of a vehicle's driving: camera shake, the pieces of an explosion,
 * exhaust flames and tyre smoke. A TestDrive puts the vehicle into the state that should or should
 * not set off the effect. The tests then run the game for a while and look at scene objects or at
 * events gathered in a list.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;
using static Tolva.Game.Tests.TestDrive;

namespace Tolva.Game.Tests;

public sealed class VehicleEffectTests
{
    [Fact]
    public void ALandingShakesTheCameraByTheTimeInTheAirUpToALimit()
    {
        using var drive = new TestDrive();
        LandingShakeComponent.Parameters settings = GameConfig.Instance.GamePlay.Vehicles.LandingShake;
        List<(float Intensity, float Duration)> shakes = [];
        EventManager.OnShakeCamera.Register((intensity, duration) => shakes.Add((intensity, duration)));

        Assert.Empty(dropFrom(1f));
        Assert.InRange(Assert.Single(dropFrom(8f)).Intensity, 0.3f * settings.ShakeIntensity, 0.7f * settings.ShakeIntensity);
        // From 30 m the shake is at its full settings. Only the first is compared, as a bounce may
        // add others.
        Assert.Equal((settings.ShakeIntensity, settings.ShakeDuration), dropFrom(30f)[0]);

        // Returns the shared list, which the next drop clears, so a result must be checked before
        // dropping again.
        List<(float Intensity, float Duration)> dropFrom(float i_Height)
        {
            shakes.Clear();
            drive.Place(i_Height);
            drive.Game.Seconds(4f);
            return shakes;
        }
    }

    [Theory]
    [InlineData(eReasonForDeath.Explosion, 5)]
    [InlineData(eReasonForDeath.Fall, 0)]
    public void OnlyAnExplosionThrowsTheBodyAndFourTyresApart(eReasonForDeath i_Reason, int i_Pieces)
    {
        using var drive = new TestDrive("Stomper");
        drive.Place(0f, i_X: 60f);
        drive.Game.Seconds(0.5f);
        // Read before the kill, so that the pieces are measured from where the vehicle stood.
        Vector3 place = drive.Motion.Visual.Position;

        drive.Player.Kill(place, i_Reason);

        Body[] pieces = [.. drive.Player.SceneObject.GetAllBelow<Body>().Where(body => body.SceneObject.Name == "Piece")];
        Assert.Equal(i_Pieces, pieces.Length);
        // An explosion hides the whole vehicle and leaves its pieces in its place, while a fall
        // leaves it visible.
        Assert.Equal(i_Pieces == 0, drive.Motion.Visual.SceneObject.IsActiveInHierarchy);
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(piece.Position, place.XY()), 0f, 1.5f));

        drive.Game.Seconds(0.5f);
        // After half a second the pieces must have moved at least 0.7 m, which shows that they
        // were thrown and not just dropped.
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(piece.Position, place.XY()), 0.7f, 6f));
        drive.Game.Seconds(2f);
        Assert.All(pieces, piece => Assert.True(piece.Position.Y > 0f, "A piece fell through the ground."));
    }

    [Fact]
    public void TheGasLightsFlamesAndBoostsAddUpToBlueOnes()
    {
        using var drive = new TestDrive();
        drive.Place(0f);
        float boost = GameConfig.Instance.GamePlay.Vehicles.Exhaust.BoostDisplayDuration;
        // The order of the children matters below: the first is the plain flame and the second the
        // blue one.
        SceneObject[] flames = [.. drive.Player.SceneObject.FindDeepChild("Outlet")!.Children];
        Assert.Equal((false, false), burnWithin(1f));

        drive.Game.Hold(Gas);
        Assert.Equal((true, false), burnWithin(1f));

        drive.Game.Release(Gas);
        drive.Player.Boost();
        drive.Player.Boost();
        // Waits out one boost's duration. Blue after this proves that the second call added its
        // time to the first.
        drive.Game.Seconds(boost);
        Assert.Equal((false, true), burnWithin(boost));
        // A small margin for time that advances in whole frames, before the flames must be out.
        drive.Game.Seconds(0.1f);
        Assert.Equal((false, false), burnWithin(1f));

        (bool Plain, bool Blue) burnWithin(float i_Seconds)
        {
            (bool plain, bool blue) = (false, false);
            // Samples each frame, so a flame that was lit only briefly still counts.
            for (float waited = 0f; waited < i_Seconds; waited += drive.Game.FrameTime)
            {
                drive.Game.Frames();
                (plain, blue) = (plain || flames[0].IsActive, blue || flames[1].IsActive);
            }

            return (plain, blue);
        }
    }

    [Fact]
    public void TyresSmokeWhenTheySlideButNotWhenTheyRollOrSpinInTheAir()
    {
        using var drive = new TestDrive();
        SceneObject level = LevelManager.Instance.CurrentLevel!.SceneObject;
        // The emitters are looked up under the level, not under the vehicle.
        ParticleEmitter[] smoke = [.. level.GetAllBelow<ParticleEmitter>().Where(each => each.SceneObject.Name == "Tire Smoke")];
        drive.Place(30f);
        drive.Game.Hold(Gas);
        // One second is too short to fall 30 m, so the wheels spin freely the whole time.
        Assert.Equal(0f, drive.Peak(smoking, 1f));

        drive.Place(0f);
        // The six seconds let any wheelspin from pulling away die down, so that only rolling is
        // measured.
        drive.Game.Hold(Gas).Seconds(6f);
        Assert.Equal(0f, drive.Peak(smoking, 1f));

        drive.Game.Release(Gas).Hold(Brake);
        // Braking at speed must make two to four emitters smoke at the same moment.
        Assert.InRange(drive.Peak(smoking, 1f), 2f, 4f);

        float smoking() => smoke.Count(emitter => emitter.IsEmitting);
    }
}
