/*
 * Supplies stateless helpers that return new values and leave their arguments as they were. The
 * public clamps, for two and three axes, all come down to one private scalar clamp, and the 3D
 * form handles x and y through the 2D one. Both damping methods take their blend fraction from
 * dampedShare, so rotations and positions given the same speed close in at the same rate.
 * AngleToVector3 takes degrees, while the other angle helpers work in radians.
 */
namespace TolvaSDK;

/// <summary>Vector arithmetic by component, conversions and damping. Angles are in radians unless a member says otherwise.</summary>
public static class TolvaVectorExtensions
{
    /// <summary>
    /// The casts drop the fraction towards zero rather than rounding or flooring: (1.9, -1.9)
    /// becomes (1, -1).
    /// </summary>
    public static IntVector2 ToVector2Int(this Vector2 i_Self) => new((int)i_Self.X, (int)i_Self.Y);

    /// <summary>
    /// With crossed bounds the result depends on the side: for a minimum of 5 and a maximum of 1, 3
    /// gives 5 but 7 gives 1.
    /// </summary>
    public static Vector2 Clamp(this Vector2 i_Self, Vector2 i_Min, Vector2 i_Max) =>
        new(clamp(i_Self.X, i_Min.X, i_Max.X), clamp(i_Self.Y, i_Min.Y, i_Max.Y));

    public static Vector2 Clamp01(this Vector2 i_Self) => i_Self.Clamp(Vector2.Zero, Vector2.One);

    public static Vector2 Abs(this Vector2 i_Self) => Vector2.Abs(i_Self);

    /// <summary>
    /// Both ends count as inside, and a NaN component fails the test.
    /// </summary>
    public static bool IsWithin01Range(this Vector2 i_Self) => i_Self is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    public static float ComponentProduct(this Vector2 i_Self) => i_Self.X * i_Self.Y;

    public static Vector2 SetXPosition(this Vector2 i_Self, float i_X) => i_Self with { X = i_X };

    public static Vector2 SetYPosition(this Vector2 i_Self, float i_Y) => i_Self with { Y = i_Y };

    /// <summary>Lays the vector on the ground: its y becomes z.</summary>
    public static Vector3 Vector2To3(this Vector2 i_Self) => new(i_Self.X, 0f, i_Self.Y);

    public static Vector2 AngleToVector2(float i_Angle) => new(MathF.Cos(i_Angle), MathF.Sin(i_Angle));

    public static IntVector3 ToVector3Int(this Vector3 i_Self) => new((int)i_Self.X, (int)i_Self.Y, (int)i_Self.Z);

    /// <summary>
    /// A negative component with a fractional power gives NaN, as -4 does with 0.5.
    /// </summary>
    public static Vector3 Pow(this Vector3 i_Self, float i_Power) =>
        new(MathF.Pow(i_Self.X, i_Power), MathF.Pow(i_Self.Y, i_Power), MathF.Pow(i_Self.Z, i_Power));

    /// <summary>Zero counts as positive.</summary>
    public static Vector3 Sign(this Vector3 i_Self) => new(sign(i_Self.X), sign(i_Self.Y), sign(i_Self.Z));

    public static Vector3 Clamp(this Vector3 i_Self, Vector3 i_Min, Vector3 i_Max) =>
        i_Self.XY().Clamp(i_Min.XY(), i_Max.XY()).AtDepth(clamp(i_Self.Z, i_Min.Z, i_Max.Z));

    public static Vector3 Clamp01(this Vector3 i_Self) => i_Self.Clamp(Vector3.Zero, Vector3.One);

    public static Vector3 Abs(this Vector3 i_Self) => Vector3.Abs(i_Self);

    public static Vector3 SetPositionX(this Vector3 i_Self, float i_X) => i_Self with { X = i_X };

    public static Vector3 SetPositionY(this Vector3 i_Self, float i_Y) => i_Self with { Y = i_Y };

    public static Vector3 SetPositionZ(this Vector3 i_Self, float i_Z) => i_Self with { Z = i_Z };

    public static Vector3 SetPositionXY(this Vector3 i_Self, float i_X, float i_Y) => i_Self with { X = i_X, Y = i_Y };

    public static Vector3 SetPositionXZ(this Vector3 i_Self, float i_X, float i_Z) => i_Self with { X = i_X, Z = i_Z };

    public static Vector3 SetPositionYZ(this Vector3 i_Self, float i_Y, float i_Z) => i_Self with { Y = i_Y, Z = i_Z };

    /// <summary>The direction so many degrees above +z.</summary>
    public static Vector3 AngleToVector3(float i_Angle)
    {
        // The horizontal part goes to z and the vertical part to y, so 90 degrees points straight
        // up.
        Vector2 direction = Maths.Direction(i_Angle);
        return new Vector3(0f, direction.Y, direction.X);
    }

    /// <summary>
    /// Takes x first, although Atan2 wants y first. The result lies between -π and π; (0, 1) gives
    /// π/2.
    /// </summary>
    public static float Vector3ToAngle(float i_X, float i_Y) => MathF.Atan2(i_Y, i_X);

    /// <summary>The angle between two unit vectors.</summary>
    public static float DotProductAngle(Vector3 i_Vector1, Vector3 i_Vector2) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(i_Vector1, i_Vector2), -1f, 1f));

    public static Quaternion QuaternionFrameIndependentDamp(
        Quaternion i_CurrentRotation, Quaternion i_TargetRotation, float i_SpeedValue, float i_Time) =>
        Quaternion.Slerp(i_CurrentRotation, i_TargetRotation, dampedShare(i_SpeedValue, i_Time));

    public static Vector3 VectorFrameIndependentDamp(
        Vector3 i_CurrentPosition, Vector3 i_TargetPosition, float i_SpeedValue, float i_Time) =>
        Vector3.Lerp(i_CurrentPosition, i_TargetPosition, dampedShare(i_SpeedValue, i_Time));

    /// <summary>The direction after a bounce, which is the same wherever the hit point is.</summary>
    public static Vector3 Reflection(Vector3 i_Direction, Vector3 i_Normal, Vector3 i_HitPoint) => Vector3.Reflect(i_Direction, i_Normal);

    public static Vector3 CenterOfTwoVectors(Vector3 i_Start, Vector3 i_End) => (i_Start + i_End) / 2f;

    /// <summary>
    /// A negative length shortens the vector, and past zero it turns it round: length 5 with -7
    /// added gives length 2 the opposite way.
    /// </summary>
    public static Vector3 AddVectorLength(this Vector3 i_Vector, float i_Length) => i_Vector.SetVectorLength(i_Vector.Length() + i_Length);

    public static Vector3 SetVectorLength(this Vector3 i_Vector, float size) => i_Vector.Normalized() * size;

    // Math.Clamp throws when the bounds cross; here the lower one is tried first.
    private static float clamp(float i_Value, float i_Min, float i_Max) => i_Value < i_Min ? i_Min : MathF.Min(i_Value, i_Max);

    private static float sign(float i_Value) => i_Value >= 0f ? 1f : -1f;

    /// <summary>
    /// The gap left shrinks by exp(-speed * seconds), and such factors multiply, so splitting a
    /// step changes nothing. At speed 2, one step of 0.5 s covers about 0.632 of the gap; two of
    /// 0.25 s cover 0.393 each time and leave the same 0.368. The clamp turns a negative product
    /// into no movement.
    /// </summary>
    private static float dampedShare(float i_Speed, float i_Seconds) => Maths.Clamp01(1f - MathF.Exp(-i_Speed * i_Seconds));
}
