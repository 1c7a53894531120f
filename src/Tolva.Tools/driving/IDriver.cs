using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Drives one race. It may look at anything, but works only the two pedals.</summary>
internal interface IDriver
{
    /// <summary>Asked once a frame.</summary>
    Pedal Choose(Player i_Vehicle);
}
