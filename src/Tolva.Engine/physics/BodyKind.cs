namespace Tolva.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocities. It pushes dynamic bodies and touches nothing else.</summary>
    Kinematic,
}
