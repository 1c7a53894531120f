namespace Tolva.Game.Vehicles;

/// <summary>Gives one polygon the outline of another, so that the two body halves cannot differ.</summary>
public sealed class UpdateColliderPoints : Component, IStartUp
{
    internal PolygonCollider m_Self = null!;
    internal PolygonCollider m_Target = null!;

    public void OnStartUp() => m_Self.Points = m_Target.Points;
}
