using Tolva.Desktop;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

internal static class VehicleLookup
{
    /// <summary>The template of a vehicle at one upgrade level.</summary>
    /// <exception cref="RefusalException">The vehicle has no such level.</exception>
    public static Template TemplateAt(this VehicleData i_Vehicle, int i_Upgrade) => i_Vehicle.GetUpgradeData(i_Upgrade)?.Vehicle
        ?? throw new RefusalException($"{i_Vehicle.Name} has no upgrade {i_Upgrade}: its levels are 0 to {i_Vehicle.MaxLevel}.");

    /// <exception cref="RefusalException">There is no such vehicle.</exception>
    public static VehicleData Named(string i_Name)
    {
        VehicleVariableEditor table = GameConfig.Instance.GamePlay.Vehicles;
        return table.GetData(i_Name) ?? throw new RefusalException(
            $"There is no vehicle '{i_Name}'; try one of {string.Join(", ", table.Vehicles.Select(vehicle => vehicle.Name))}.");
    }
}
