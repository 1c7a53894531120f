namespace TolvaSDK;

/// <summary>A number that is drawn anew on every read.</summary>
public sealed class RandomRangeValue
{
    public float Min;
    public float Max;

    public float RandomValue => Chance.Between(Min, Max);
}
