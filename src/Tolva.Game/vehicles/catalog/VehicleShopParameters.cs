namespace Tolva.Game.Vehicles;

/// <summary>How the garage's widgets move.</summary>
public sealed class VehicleShopParameters : TShopParameter
{
    /// <summary>Played on a card that is picked, and on the coin at the top of the window.</summary>
    public PunchTweenData PunchOnSelect = new();
}
