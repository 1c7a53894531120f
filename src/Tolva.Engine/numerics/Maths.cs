namespace Tolva.Engine;

/// <summary>The scalar and vector arithmetic that <see cref="MathF"/> and System.Numerics lack.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>A vector no longer than this has no direction.</summary>
    private const float ShortestDirection = 1e-5f;

    public static float Clamp01(float i_Value) => Math.Clamp(i_Value, 0f, 1f);

    /// <summary>
    /// The nearest whole number that an int holds. The library's generic form is compiled only when first used, which for a
    /// count of coins is in the middle of a race.
    /// </summary>
    public static int Saturated(long i_Value) => (int)Math.Clamp(i_Value, int.MinValue, int.MaxValue);

    /// <summary>Interpolates, with the fraction clamped to 0..1.</summary>
    public static float Mix(float i_From, float i_To, float i_Fraction) => i_From + (i_To - i_From) * Clamp01(i_Fraction);

    /// <summary>How far a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float Fraction(float i_From, float i_To, float i_Value) =>
        i_From == i_To ? 0f : Clamp01((i_Value - i_From) / (i_To - i_From));

    /// <summary>The S-curve 3t² − 2t³ of a fraction clamped to 0..1.</summary>
    public static float Smooth(float i_Fraction)
    {
        float t = Clamp01(i_Fraction);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Steps towards a target without passing it.</summary>
    public static float Approach(float i_Value, float i_Target, float i_MaxStep) =>
        MathF.Abs(i_Target - i_Value) <= i_MaxStep ? i_Target : i_Value + MathF.CopySign(i_MaxStep, i_Target - i_Value);

    /// <summary>The remainder in 0..length, for negative values too.</summary>
    public static float Wrap(float i_Value, float i_Length) => i_Value - MathF.Floor(i_Value / i_Length) * i_Length;

    /// <summary>The shortest signed turn from one angle to another, in degrees.</summary>
    public static float Turn(float i_From, float i_To) => Wrap(i_To - i_From + 180f, 360f) - 180f;

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float i_Degrees)
    {
        (float sin, float cos) = MathF.SinCos(i_Degrees * DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>The signed angle from +x, in degrees.</summary>
    public static float Angle(this Vector2 i_Vector) => MathF.Atan2(i_Vector.Y, i_Vector.X) * RadiansToDegrees;

    public static Vector2 Rotated(this Vector2 i_Vector, float i_Degrees)
    {
        Vector2 axis = Direction(i_Degrees);
        return new Vector2(i_Vector.X * axis.X - i_Vector.Y * axis.Y, i_Vector.X * axis.Y + i_Vector.Y * axis.X);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 i_Vector) =>
        i_Vector.Length() is var length and > ShortestDirection ? i_Vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 i_Vector) =>
        i_Vector.Length() is var length and > ShortestDirection ? i_Vector / length : Vector3.Zero;

    public static Vector2 XY(this Vector3 i_Vector) => new(i_Vector.X, i_Vector.Y);

    public static Vector3 AtDepth(this Vector2 i_Vector, float i_Z = 0f) => new(i_Vector, i_Z);
}
