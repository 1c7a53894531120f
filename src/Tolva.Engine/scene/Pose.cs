/*
 * Holds a placement and turns it into a matrix.
 */
namespace Tolva.Engine;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Scales, then rotates, then moves.</summary>
    public Matrix4x4 ToMatrix()
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        // Set last, so the position itself is neither scaled nor rotated.
        matrix.Translation = Position;
        return matrix;
    }
}
