namespace Tolva.Engine;

/// <summary>
/// The least and the most that the game can work with in a stored number. On a vector, a colour or a curve it bounds each
/// part; a curve's times stay free. The content check enforces it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(double i_Least, double i_Most) : Attribute
{
    /// <summary>Any stored number without a range of its own must lie within this of 0.</summary>
    public const double Largest = 100_000;

    public float Least { get; } = (float)i_Least;

    public float Most { get; } = (float)i_Most;

    public static RangeAttribute Any { get; } = new(-Largest, Largest);

    public bool Holds(float i_Value) => i_Value >= Least && i_Value <= Most;

    public override string ToString() => $"{Least:0.###} to {Most:0.###}";
}
