/*
 * Pairs a debug switch with a vehicle config, never initially null.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Tools;

public sealed class DebugVehicleConfig : DebugVariable
{
    [Setting] internal VehicleConfig m_Config = new();

    public VehicleConfig Config => m_Config;
}
