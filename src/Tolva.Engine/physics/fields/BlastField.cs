namespace Tolva.Engine;

/// <summary>
/// A blast: pushes colliders, at their own centres, away from the centre of mass of the field's body, or from the centre
/// of its trigger when that is static. A negative force pulls.
/// </summary>
public sealed class BlastField : ForceField
{
    /// <summary>Nearer than this the force grows no further, or a direct hit would fling a body out of the world.</summary>
    private const float NearestDistance = 0.5f;

    public Falloff Falloff { get; set; }

    private protected override void Push(Collider i_Area, Collider i_Target, Sim.Body i_Body)
    {
        Vector2 target = i_Target.WorldCenter;
        Vector2 away = target - (i_Area.Owner?.Handle?.WorldCenter.FromSim() ?? i_Area.WorldCenter);
        float force = Force / MathF.Pow(MathF.Max(away.Length(), NearestDistance), (int)Falloff);
        i_Body.ApplyForce((away.Normalized() * force).ToSim(), target.ToSim());
    }
}
