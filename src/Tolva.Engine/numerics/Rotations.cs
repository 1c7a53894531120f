namespace Tolva.Engine;

/// <summary>Converts between quaternions and the game's angles: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    /// <remarks>
    /// Worked out here, one angle at a time: the library does it with vectors, whose code for this processor the runtime compiles
    /// on the game's thread only once it has made the library's own code faster, which made frames of 11 to 18 ms early in a race.
    /// </remarks>
    public static Quaternion FromEuler(float i_X, float i_Y, float i_Z)
    {
        const float Half = 0.5f * Maths.DegreesToRadians;
        (float sinX, float cosX) = MathF.SinCos(i_X * Half);
        (float sinY, float cosY) = MathF.SinCos(i_Y * Half);
        (float sinZ, float cosZ) = MathF.SinCos(i_Z * Half);
        return new Quaternion(
            (cosY * sinX * cosZ) + (sinY * cosX * sinZ),
            (sinY * cosX * cosZ) - (cosY * sinX * sinZ),
            (cosY * cosX * sinZ) - (sinY * sinX * cosZ),
            (cosY * cosX * cosZ) + (sinY * sinX * sinZ));
    }

    public static Quaternion FromEuler(Vector3 i_Degrees) => FromEuler(i_Degrees.X, i_Degrees.Y, i_Degrees.Z);

    /// <summary>A turn in the plane of the track, counter-clockwise as the camera sees it.</summary>
    public static Quaternion AboutZ(float i_Degrees) => About(Vector3.UnitZ, i_Degrees);

    public static Quaternion About(Vector3 i_Axis, float i_Degrees) =>
        Quaternion.CreateFromAxisAngle(i_Axis, i_Degrees * Maths.DegreesToRadians);

    /// <summary>The rotation that points +z along a direction, with +y as near to the up hint as it can be.</summary>
    public static Quaternion Facing(Vector3 i_Forward, Vector3 i_Up)
    {
        Vector3 forward = i_Forward.Normalized();
        if (forward == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        Vector3 right = Vector3.Cross(i_Up, forward).Normalized();
        if (right == Vector3.Zero)
        {
            right = Vector3.Cross(MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, forward).Normalized();
        }

        Vector3 up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f));
    }

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion i_Rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(i_Rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, yaw and roll turn about the same axis: it all goes to the yaw.
        bool isVertical = MathF.Abs(m.M32) > 0.999999f;
        float yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = isVertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(toDegrees(pitch), toDegrees(yaw), toDegrees(roll));
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float AngleBetween(Quaternion i_First, Quaternion i_Second) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(i_First, i_Second)), 1f)) * Maths.RadiansToDegrees;

    public static Vector3 Rotate(this Quaternion i_Rotation, Vector3 i_Vector) => Vector3.Transform(i_Vector, i_Rotation);

    private static float toDegrees(float i_Radians) => Maths.Wrap(i_Radians * Maths.RadiansToDegrees, 360f) % 360f;
}
