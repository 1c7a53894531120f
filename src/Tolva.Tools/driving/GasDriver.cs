using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Holds the gas, come what may.</summary>
internal sealed class GasDriver : IDriver
{
    public Pedal Choose(Player i_Vehicle) => Pedal.Gas;
}
