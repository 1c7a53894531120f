using static Tolva.Engine.Tree;

namespace Tolva.Game.Vehicles;

/// <summary>Loose copies of a vehicle's body and tyres, hidden until an explosion throws them apart.</summary>
[NotCopied]
public sealed class Wreck
{
    // In metres and degrees a second: enough to fall apart for all to see, and little enough to stay in the picture.
    private const float TireSpeed = 4f;
    private const float BodySpin = 220f;
    private static readonly Vector2 s_Lift = new(4f, 7f);
    private static readonly Vector2 s_Drift = new(-1.5f, 1.5f);

    private readonly SceneObject m_Root;
    private readonly Transform m_Visual;
    private readonly MeshVisualizer[] m_Visualizers;
    private readonly Body m_MainBodyRB;
    private readonly Body[] m_Tires;

    /// <param name="i_Holder">An object that stays active when the vehicle's model is hidden.</param>
    public Wreck(SceneObject i_Holder, SceneObject i_Vehicle, DebrisData i_Data, eLayer i_Layer)
    {
        m_Visual = i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Visuals)!.Transform;
        m_Visualizers = i_Vehicle.GetAllBelow<MeshVisualizer>();
        m_Root = new SceneObject("Debris", i_Holder).Inactive();

        m_MainBodyRB = new Body { Mass = i_Data.Mass, LinearDamping = i_Data.LinearDamping, AngularDamping = i_Data.AngularDamping };
        addPiece(m_MainBodyRB, new PolygonCollider { Points = i_Data.Points, Material = i_Data.Material }, i_Layer);
        i_Vehicle.FindDeepChild<SceneObject>(VehiclePartNames.Body)!.Copy(m_MainBodyRB.SceneObject);

        m_Tires = Array.ConvertAll(m_Visualizers, visualizer =>
        {
            var tire = new Body { Mass = i_Data.TireMass, AngularDamping = 1f };
            addPiece(tire, new CircleCollider { Radius = i_Data.TireRadius, Material = i_Data.TireMaterial }, i_Layer);
            visualizer.Template?.Create(tire.SceneObject).Transform.LocalScale = visualizer.Scale;
            return tire;
        });
    }

    /// <summary>Where the vehicle's model is.</summary>
    public Transform Visual => m_Visual;

    public void Throw()
    {
        m_Root.Transform.Place(m_Visual.Position, m_Visual.Rotation);
        m_Tires.ForEach3((tire, index) => tire.Transform.Place(m_Visualizers[index].Transform.Position, m_Visual.Rotation));

        // Bodies take a push only once they are in the simulation.
        m_Root.SetActive(true);
        m_MainBodyRB.Velocity = toss();
        m_MainBodyRB.AngularVelocity = BodySpin;
        foreach (Body tire in m_Tires)
        {
            tire.Velocity = toss() + (tire.Transform.Position - m_Visual.Position).XY().Normalized() * TireSpeed;
        }
    }

    private static Vector2 toss() => new(s_Drift.RandomValue(), s_Lift.RandomValue());

    private void addPiece(Body i_Body, Collider i_Collider, eLayer i_Layer) =>
        new SceneObject("Piece", m_Root).OnLayer(i_Layer).With(i_Body, i_Collider);
}
