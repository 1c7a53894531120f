namespace Tolva.Engine;

/// <summary>A place and an angle in the plane of the track.</summary>
internal readonly record struct PlanarPose(Vector2 Position, float Radians)
{
    /// <summary>The angle is read off the up axis, which mirroring and turning about y leave alone, unless that points in depth.</summary>
    public static PlanarPose Of(in Matrix4x4 i_World)
    {
        var up = new Vector2(i_World.M21, i_World.M22);
        float radians = up.Length() >= MathF.Abs(i_World.M23) ? MathF.Atan2(-up.X, up.Y) : MathF.Atan2(i_World.M12, i_World.M11);
        return new PlanarPose(i_World.Translation.XY(), radians);
    }

    public static PlanarPose Mix(PlanarPose i_From, PlanarPose i_To, float i_Fraction) =>
        new(i_From.Position + (i_To.Position - i_From.Position) * i_Fraction, Maths.Mix(i_From.Radians, i_To.Radians, i_Fraction));
}
