namespace Tolva.Engine;

/// <summary>What a joint's motor aims for, and how hard it may try.</summary>
/// <param name="Speed">Degrees a second, counter-clockwise; on a slider, metres a second.</param>
/// <param name="MaxTorque">Newton metres; on a slider, newtons.</param>
public readonly record struct Motor(float Speed, float MaxTorque);
