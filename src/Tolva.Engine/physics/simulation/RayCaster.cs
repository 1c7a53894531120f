namespace Tolva.Engine;

/// <summary>Picks the nearest of the hits that the library reports in no order. A cast allocates nothing.</summary>
internal sealed class RayCaster
{
    private const float IgnoreHit = -1f;

    private readonly Sim.World m_World;
    private readonly Sim.RayCastReportFixtureDelegate m_OnHit;
    private LayerSet m_Layers;
    private float m_Length;
    private RayHit? m_Nearest;

    public RayCaster(Sim.World i_World)
    {
        m_World = i_World;
        m_OnHit = onHit;
    }

    public bool Cast(Vector2 i_From, Vector2 i_To, LayerSet i_Layers, out RayHit o_Hit)
    {
        (m_Layers, m_Length, m_Nearest) = (i_Layers, Vector2.Distance(i_From, i_To), null);
        if (m_Length > 0f)
        {
            m_World.RayCast(m_OnHit, i_From.ToSim(), i_To.ToSim());
        }

        o_Hit = m_Nearest.GetValueOrDefault();
        return m_Nearest.HasValue;
    }

    private float onHit(Sim.Fixture i_Fixture, SimVector i_Point, SimVector i_Normal, float i_Fraction)
    {
        var collider = (Collider)i_Fixture.Tag;
        if (i_Fixture.IsSensor || !m_Layers.Contains(collider.SceneObject.Layer))
        {
            return IgnoreHit;
        }

        // Answering with the fraction shortens the ray, so any later hit is nearer.
        m_Nearest = new RayHit(collider, i_Point.FromSim(), i_Normal.FromSim(), i_Fraction * m_Length);
        return i_Fraction;
    }
}
