using Tolva.Game.Tools;

namespace Tolva.Game.Vehicles;

/// <summary>The garage's stat bars, each as the index of its last lit segment.</summary>
public sealed class VehicleUIData
{
    private const int Segments = 10;

    // A gentle throttle and firm springs keep the nose down too. These weigh them against a degree of the tipping angle.
    private const float DegreesPerThrottleSecond = 15f;
    private const float DegreesPerHertz = 6f;

    // What earns one segment, and what earns all of them.
    private static readonly Vector2 s_Speeds = new(2250f, 3800f);
    private static readonly Vector2 s_Frictions = new(2.21f, 5.2f);
    private static readonly Vector2 s_Stabilities = new(74f, 98f);
    private static readonly Vector2 s_Spins = new(159f, 276f);

    [Range(0, 10)] public int Speed;
    [Range(0, 10)] public int Grip;
    [Range(0, 10)] public int Stability;
    [Range(0, 10)] public int Tilt;

    /// <summary>The bars that a level's parameters earn, on a scale that all vehicles share.</summary>
    public static VehicleUIData Of(VehicleParameters i_Parameters, CarBuildConfig.ColliderData i_RearAxle)
    {
        // The pitch at which the weight stands over the rear tyres' contact with the ground.
        Vector2 weight = i_Parameters.CenterOfMass - (i_RearAxle.WheelPosition - Vector2.UnitY * i_RearAxle.WheelRadius);
        float stability = float.RadiansToDegrees(MathF.Atan2(weight.X, weight.Y))
            + DegreesPerThrottleSecond * i_Parameters.ThrottleTime
            + DegreesPerHertz * i_Parameters.SuspensionStiffness;
        return new VehicleUIData
        {
            Speed = bar(i_Parameters.Speed, s_Speeds),
            Grip = bar(i_Parameters.WheelFriction, s_Frictions),
            Stability = bar(stability, s_Stabilities),
            Tilt = bar(i_Parameters.MidAirMaxRotate, s_Spins),
        };
    }

    private static int bar(float i_Value, Vector2 i_Range) =>
        (int)MathF.Round((Segments - 1) * Maths.Fraction(i_Range.X, i_Range.Y, i_Value));
}
