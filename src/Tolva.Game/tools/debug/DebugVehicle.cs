/*
 * Pairs a debug switch with a vehicle's name and level, which are returned even while the switch
 * is off.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tools;

public class DebugVehicle : DebugVariable
{
    [Setting] internal string? m_Vehicle;

    [Setting] internal int m_Level;

    public string? Vehicle => m_Vehicle;

    public int Level => m_Level;

    internal static string[] vehicleNames => VehicleShopManager.Instance.GetVehicleNames();
}

public sealed class DebugBotVehicle : DebugVehicle;
