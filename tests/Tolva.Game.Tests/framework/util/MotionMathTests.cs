/*
 * Checks the motion helpers against numbers worked out by hand: easing curves, values animated
 * towards a target, ballistic launches, target prediction and a spring. Most tests are pure
 * arithmetic with the time step passed in; only the pulse advances a loop's clock between its
 * updates.
 */
using static TolvaSDK.TolvaProjectileUtilities;

namespace Tolva.Game.Tests;

public sealed class MotionMathTests
{
    /// <summary>
    /// For example, QuadInOut at 0.75 is 1 - 2 * 0.25 * 0.25 = 0.875, and ExpoIn at 0.5 is 2 to the
    /// power -5 = 0.03125.
    /// </summary>
    [Theory]
    [InlineData(EaseUtils.Type.QuadInOut, 0.75f, 0.875f)]
    [InlineData(EaseUtils.Type.QuadOutIn, 0.25f, 0.375f)]
    [InlineData(EaseUtils.Type.ExpoIn, 0.5f, 0.03125f)]
    [InlineData(EaseUtils.Type.ElasticOut, 0.15f, 1.35355f)]
    [InlineData(EaseUtils.Type.BackOut, 0.5f, 1.0877f)]
    [InlineData(EaseUtils.Type.BounceOut, 0.5f, 0.765625f)]
    [InlineData((EaseUtils.Type)41, 0.5f, 0f)]
    public void CurvesPassThroughTheirKnownPoints(EaseUtils.Type i_Type, float i_Time, float i_Value) =>
        Assert.Equal(i_Value, EaseUtils.GetEase(i_Type, 0f, 1f, i_Time), 1e-4f);

    [Fact]
    public void EveryCurveEndsExactlyOnItsValues() => Assert.All(Enum.GetValues<EaseUtils.Type>(), type =>
        Assert.Equal((0.1f, 0.7f), (EaseUtils.GetEase(type, 0.1f, 0.7f, -0.5f), EaseUtils.GetEase(type, 0.1f, 0.7f, 1f))));

    [Fact]
    public void AnimatedValuesMoveAtTheirRateAndNeverPassTheTarget()
    {
        var level = new AnimFloat(1f, 0.25f);
        // Full travel takes 0.25 s, so 0.1 s moves the value by 0.4. The 5 s step after it would
        // go far past 0 and must stop there.
        level.UpdateWithDelta(false, 0.1f);
        Assert.Equal(0.6f, level.Current, 1e-5f);
        level.UpdateWithDelta(5f);
        Assert.Equal(0f, level.Current);

        var point = new AnimVector3(Vector3.Zero);
        // Each axis has its own duration: half a second is more than enough for x, half of y and a
        // quarter of z.
        point.UpdateWithDelta(Vector3.One, new Vector3(0.001f, 1f, 2f), 0.5f);
        Assert.Equal(new Vector3(1f, 0.5f, 0.25f), point.Current);

        var turn = new AnimQuaternion(Quaternion.Identity);
        turn.UpdateWithDelta(Rotations.AboutZ(90f), 0.5f);
        Assert.Equal(5f, turn.Current.ToEuler().Z, 0.01f);
    }

    [Fact]
    public void APulseRisesHoldsAndReturns()
    {
        using var loop = new TestLoop { FrameTime = 0.05f };
        var level = new AnimFloat(1f);
        level.SetTransient(new AnimFloat.Transient(2f, 0.2f, 1f, 0.5f));
        // The waits add up to 1, 1.45 and 2.45 s. The middle one falls halfway through the final
        // 0.5 s, where the value is already three quarters of the way back, so the return is eased
        // and not linear.
        foreach ((float seconds, float expected) in new[] { (1f, 2f), (0.45f, 1.25f), (1f, 1f) })
        {
            loop.Seconds(seconds);
            level.Update();
            Assert.Equal(expected, level.Current, 1e-3f);
        }
    }

    [Theory]
    [InlineData(12f, 3f, 5f)]
    [InlineData(-8f, -6f, 0f)]
    public void EveryKindOfLaunchHitsItsTarget(float i_X, float i_Y, float i_Z)
    {
        Vector3 target = new(i_X, i_Y, i_Z), gravity = new(0f, -10f, 0f);
        Vector3[] launches =
        [
            HitTargetAtTime(Vector3.Zero, target, gravity, 2f),
            HitTargetByAngle(Vector3.Zero, target, gravity, 50f),
            .. HitTargetBySpeed(Vector3.Zero, target, gravity, 20f),
        ];
        Assert.All(launches, velocity =>
        {
            // Gravity has no x part, so the flight time follows from x alone; the full path at
            // that time must then meet the target.
            float time = target.X / velocity.X;
            Assert.True(time > 0f && Vector3.Distance(target, velocity * time + gravity * time * time / 2f) < 0.01f);
        });
        // A given speed has two solutions, and the flatter one comes first.
        Assert.True(launches[2].Y < launches[3].Y);
    }

    [Fact]
    public void ABulletMeetsASlowerTargetButNotOneThatOutrunsIt()
    {
        using var loop = new TestLoop();
        // The target's vertical speed is ignored: after 1 s it is 4 across and 3 along, a distance
        // of 5, which a bullet of speed 5 just covers.
        Vector3 hit = GetPredictedProjectileHitPoint(new(4f, 1f, 0f), new(0f, 9f, 3f), Vector3.Zero, 5f, out float time);
        Assert.Equal((new Vector3(4f, 1f, 3f), 1f), (hit, time));
        Assert.False(GetPredictiveProjectile(new(4f, 1f, 0f), new(0f, 0f, 6f), Vector3.Zero, 5f, out _));
    }

    [Fact]
    public void AStiffSpringSettlesEvenWithLongSteps()
    {
        float position = 0f, velocity = 0f;
        for (int i = 0; i < 20; i++)
        {
            // The step is very long for this frequency. A simple explicit integration would swing
            // wider with each step instead of settling at 3.
            TolvaExtendedMethods.Springs(ref position, ref velocity, 3f, damping: 0.2f, frequency: 50f, timestep: 0.5f);
        }

        Assert.Equal(3f, position, 1e-3f);
    }
}
