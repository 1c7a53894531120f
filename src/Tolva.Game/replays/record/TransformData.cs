namespace Tolva.Game.Replays;

/// <summary>One tracked transform at one moment, in the space in which it is tracked.</summary>
public readonly record struct TransformData(Vector3 Pos, Quaternion Rot, bool Active, eReasonForDeath DeathReason = eReasonForDeath.None)
{
    /// <summary>Records do not hold it, and ghosts keep the size of their templates.</summary>
    public Vector3 Scale { get; init; } = Vector3.One;
}
