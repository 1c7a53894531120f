using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tests;

/// <summary>A race under way on a proving ground: a long flat, bumpy if asked, and then a long ramp.</summary>
internal sealed class TestDrive : IDisposable
{
    public const Key Gas = Key.Right;
    public const Key Brake = Key.Left;

    private const float FlatLength = 400f;
    private const float RampLength = 80f;

    /// <summary>The metres from one bump to the next, which at speed is what throws a vehicle's nose up.</summary>
    private const float BumpSpacing = 10f;

    private readonly float m_RideHeight;

    /// <param name="i_Ramp">The slope in degrees of the ramp.</param>
    /// <param name="i_Bumps">The height of the bumps that stand on the flat from 40 m on.</param>
    public TestDrive(string i_Vehicle = "Mule", int i_Upgrade = 0, float i_Ramp = 0f, float i_Bumps = 0f)
    {
        float slope = MathF.Tan(float.DegreesToRadians(i_Ramp));
        var ramp = new Curve([new CurveKey(0f, 0f, slope, slope), new CurveKey(RampLength, RampLength * slope, slope, slope)]);
        Game.UseLevel(flat(i_Bumps), new HillSection { HillCurve = ramp });
        Game.StartRace(vehicle: i_Vehicle, upgrade: i_Upgrade);
        Game.Seconds(1f);
        m_RideHeight = Body.Position.Y;
    }

    public TestGame Game { get; } = TestGame.Start();

    public Player Player => ShortcutPlayer.Player!;

    public VehicleMotion Motion => Player.VehicleMotion;

    public Body Body => Motion.RightPhysics;

    /// <summary>In degrees from -180 to 180, nose up positive.</summary>
    public float Pitch => Maths.Turn(0f, Body.Angle);

    /// <summary>Whether the body or the antenna's tip touches the ground.</summary>
    public bool IsRoofDown => Motion.IsBodyGrounded || antennaClearance() < 0.04f;

    public bool IsOnItsWheels => !Player.IsDead && Motion.IsFrontWheelGrounded && Motion.IsRearWheelGrounded && !Motion.IsBodyGrounded;

    /// <summary>Lets the vehicle go, at rest and with a full tank, so high over the ground at an x.</summary>
    public void Place(float i_Height, float i_Pitch = 0f, float i_X = 20f)
    {
        Assert.True(Physics.CastRay(new Vector2(i_X, 200f), -Vector2.UnitY, 300f, eLayer.Default.ToMask(), out RayHit ground));
        Game.Release(Gas).Release(Brake).Frames();
        if (RaceManager.Instance.State == eRaceState.Ready)
        {
            Game.Press(Gas);
        }

        Move(ground.Point + ground.Normal * (m_RideHeight + i_Height), i_Pitch);
        foreach (Body part in Player.SceneObject.GetAllBelow<Body>())
        {
            (part.Velocity, part.AngularVelocity) = (Vector2.Zero, 0f);
        }

        Player.Refuel();
    }

    /// <summary>Puts the vehicle somewhere in one piece, and leaves it its speed.</summary>
    public void Move(Vector2 i_Position, float i_Pitch)
    {
        (Vector2 from, float turn) = (Body.Position, i_Pitch - Body.Angle);
        foreach (Body part in Player.SceneObject.GetAllBelow<Body>())
        {
            (part.Position, part.Angle) = (i_Position + (part.Position - from).Rotated(turn), part.Angle + turn);
        }
    }

    public void PlaceOnRamp(float i_Pitch) => Place(0f, i_Pitch, FlatLength + RampLength * 0.47f);

    /// <summary>The seconds until a condition holds, or infinity when it has not within the limit.</summary>
    public float Time(Func<bool> i_Condition, float i_Limit)
    {
        for (float waited = 0f; waited < i_Limit; waited += Game.FrameTime)
        {
            if (i_Condition())
            {
                return waited;
            }

            Game.Frames();
        }

        return float.PositiveInfinity;
    }

    /// <summary>The highest that a figure gets in so many seconds.</summary>
    public float Peak(Func<float> i_Figure, float i_Seconds)
    {
        float peak = float.NegativeInfinity;
        for (float waited = 0f; waited < i_Seconds; waited += Game.FrameTime)
        {
            Game.Frames();
            peak = MathF.Max(peak, i_Figure());
        }

        return peak;
    }

    /// <summary>Restarts the level, for a vehicle that is whole again.</summary>
    public void Restart()
    {
        Game.Release(Gas).Release(Brake);
        GameManager.Instance.RestartLevel();
        Game.Seconds(0.5f);
    }

    public void Dispose() => Game.Dispose();

    private static HillSection flat(float i_Bumps)
    {
        if (i_Bumps == 0f)
        {
            return Track.Flat(FlatLength);
        }

        IEnumerable<(float, float)> bumps = Enumerable.Range(0, (int)((FlatLength - 80f) / BumpSpacing))
            .SelectMany(bump => new[] { (40f + bump * BumpSpacing, 0f), (40f + (bump + 0.5f) * BumpSpacing, i_Bumps) });
        return Track.Hill([(0f, 0f), .. bumps, (FlatLength - 30f, 0f), (FlatLength, 0f)]);
    }

    private float antennaClearance()
    {
        CircleCollider ball = Player.SceneObject.FindDeepChild<CircleCollider>(VehiclePartNames.AntennaTip)!;
        Vector2 middle = ball.Transform.ToWorld(new Vector3(ball.Offset, 0f)).XY();
        return Physics.CastRay(middle + Vector2.UnitY * 100f, -Vector2.UnitY, 200f, eLayer.Default.ToMask(), out RayHit ground)
            ? middle.Y - ball.Radius - ground.Point.Y
            : float.PositiveInfinity;
    }
}
