namespace Tolva.Game.Vehicles;

/// <inheritdoc/>
public sealed class TruckDataCreator : CurveDataCreator;
