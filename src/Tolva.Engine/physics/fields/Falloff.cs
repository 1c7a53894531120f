namespace Tolva.Engine;

/// <summary>How a force weakens with distance. Each value is the power of the distance by which the force is divided.</summary>
public enum Falloff
{
    None = 0,
    InverseLinear = 1,
    InverseSquared = 2,
}
