namespace Tolva.Engine;

/// <summary>A value that each particle draws between two limits. A number converts to one, and so does a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float i_Value) => new(i_Value, i_Value);

    public static implicit operator Spread((float Min, float Max) i_Limits) => new(i_Limits.Min, i_Limits.Max);

    public float Draw(Random i_Random) => float.Lerp(Min, Max, i_Random.NextSingle());
}
