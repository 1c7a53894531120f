namespace Tolva.Engine;

/// <summary>
/// A particle as it is to be drawn now, in the world. A billboard faces the camera with its x along
/// <paramref name="Axis"/>, turned on by <paramref name="Angle"/> degrees; a mesh is turned about that axis.
/// </summary>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Size, Vector3 Axis, float Angle, Color Color)
{
    public Matrix4x4 ToMatrix() => new Pose(Position, Rotations.About(Axis, Angle), Size).ToMatrix();
}
