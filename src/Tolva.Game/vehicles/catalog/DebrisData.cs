namespace Tolva.Game.Vehicles;

/// <summary>The pieces into which a vehicle breaks at one upgrade level.</summary>
[Shared]
public sealed class DebrisData
{
    public float Mass;
    public float LinearDamping = 0.01f;
    public float AngularDamping = 0.01f;
    public Surface? Material;

    /// <summary>The outline of the body.</summary>
    public Vector2[] Points = [];
    public float TireMass = 0.1f;
    public float TireRadius = 0.45f;
    public Surface? TireMaterial;

    /// <summary>Takes the values from the root of a vehicle's template.</summary>
    public DebrisData Setup(SceneObject i_Template)
    {
        SceneObject half = i_Template.FindDeepChild(VehiclePartNames.RightHalf)!;
        Body body = half.Require<Body>();
        PolygonCollider hull = half.Require<PolygonCollider>();
        (Mass, LinearDamping, AngularDamping) = (body.Mass, body.LinearDamping, body.AngularDamping);
        (Material, Points) = (hull.Material, [.. hull.Points]);

        SceneObject wheel = i_Template.FindDeepChild(VehiclePartNames.Wheel(VehicleMotion.eWheelType.FrontRight))!;
        CircleCollider tire = wheel.Require<CircleCollider>();
        (TireMass, TireRadius, TireMaterial) = (wheel.Require<Body>().Mass, tire.Radius, tire.Material);
        return this;
    }

    public void SetMaterial(Surface? i_Material) => Material = TireMaterial = i_Material;
}
