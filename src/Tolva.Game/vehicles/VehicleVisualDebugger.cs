namespace Tolva.Game.Vehicles;

/// <summary>A designer's note on a vehicle's template of a centre of mass to try. A race does not read it.</summary>
public sealed class VehicleVisualDebugger : Component
{
    internal bool m_OverrideCenterOfMass = false;
    internal Vector2 m_CenterOfMass = Vector2.Zero;
}
