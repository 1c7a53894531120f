namespace Tolva.Engine;

/// <summary>Where a camera stands, which way it looks and how widely.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraShot Lerp(CameraShot i_From, CameraShot i_To, float i_Fraction) => new(
        Vector3.Lerp(i_From.Position, i_To.Position, i_Fraction),
        Quaternion.Slerp(i_From.Rotation, i_To.Rotation, i_Fraction),
        float.Lerp(i_From.FieldOfView, i_To.FieldOfView, i_Fraction));
}
