namespace Tolva.Game.Vehicles;

/// <summary>The filled segments of the garage's stat bars.</summary>
public sealed class VehicleUIData
{
    public int Speed;
    public int Grip;
    public int Stability;
    public int Tilt;
}
