namespace Tolva.Engine;

/// <summary>One particle, in the world or in its emitter's space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Size;
    public Color Color;

    /// <summary>What a mesh particle tumbles about.</summary>
    public Vector3 Axis;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
