namespace Tolva.Engine;

/// <summary>How far a joint may move from where it was first simulated: degrees for a hinge, metres for a slider.</summary>
public readonly record struct JointLimits(float Lower, float Upper);
