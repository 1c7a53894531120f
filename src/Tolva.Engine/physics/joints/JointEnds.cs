namespace Tolva.Engine;

/// <summary>The two bodies of a joint as the library knows them, with the anchors scaled to metres.</summary>
/// <param name="RestRadians">The own body's angle less the connected one's when the joint first held.</param>
internal readonly record struct JointEnds(
    Sim.Body Own, Sim.Body Connected, SimVector Anchor, SimVector ConnectedAnchor, float RestRadians, bool IsMirrored)
{
    public Vector2 Separation => (Connected.GetWorldPoint(ConnectedAnchor) - Own.GetWorldPoint(Anchor)).FromSim();

    /// <summary>The rest angle, less the whole turns that a teleport may have taken from either body.</summary>
    public float NearestRestRadians => RestRadians + MathF.Tau * MathF.Round((Own.Rotation - Connected.Rotation - RestRadians) / MathF.Tau);

    /// <summary>Where a direction of the own object points in the world.</summary>
    public SimVector WorldAxis(float i_Degrees) => Own.GetWorldVector(Maths.Direction(IsMirrored ? 180f - i_Degrees : i_Degrees).ToSim());
}
