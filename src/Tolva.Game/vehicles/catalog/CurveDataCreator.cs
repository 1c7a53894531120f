namespace Tolva.Game.Vehicles;

/// <summary>Gives a designer an empty <see cref="CurveData"/> to start from.</summary>
public class CurveDataCreator : Component
{
    [EditorAction]
    internal CurveData create() => new();
}
