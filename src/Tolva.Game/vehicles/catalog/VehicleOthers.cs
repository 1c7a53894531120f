namespace Tolva.Game.Vehicles;

/// <summary>The effects of one upgrade level.</summary>
public sealed class VehicleOthers
{
    public ExhaustComponent.ExhaustData ExhaustData = new();
}
