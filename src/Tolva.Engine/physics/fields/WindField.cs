namespace Tolva.Engine;

/// <summary>A wind: pushes bodies in one direction, at their centres of mass.</summary>
public sealed class WindField : ForceField
{
    /// <summary>The direction in degrees from the object's +x. It turns and mirrors with the object.</summary>
    public float Angle { get; set; }

    /// <summary>Makes the force newtons a kilogram, as gravity is, so that bodies that are jointed together are not twisted.</summary>
    public bool IsPerKilogram { get; set; }

    private protected override void Push(Collider i_Area, Collider i_Target, Sim.Body i_Body)
    {
        Vector2 direction = Vector3.TransformNormal(Maths.Direction(Angle).AtDepth(), Transform.LocalToWorld).XY().Normalized();
        i_Body.ApplyForce((direction * (IsPerKilogram ? Force * i_Body.Mass : Force)).ToSim());
    }
}
