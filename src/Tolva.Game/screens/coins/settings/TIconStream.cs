namespace Tolva.Game.Screens;

/// <summary>How many icons an amount becomes, and how fast they follow one another.</summary>
[Shared]
public abstract class TIconStream
{
    /// <summary>The coins that one icon stands for.</summary>
    [Range(0, 100000)] public int ItemCost;
    [Range(0, 100)] public int MaxAmount;
    [Range(0, 5)] public float DelayBetween;

    /// <summary>Multiplies the delay, from the first icon at 0 towards the last at 1.</summary>
    public Curve DelayCurve = Curve.Through((0f, 1f));

    public virtual int IconsFor(int i_Amount) => Math.Max(ItemCost == 0 ? 0 : Math.Min(i_Amount / ItemCost, MaxAmount), 1);

    /// <summary>A routine that launches so many icons, each after its delay.</summary>
    public IEnumerator<Wait> Launch(int i_Count, Action<int> i_Launch)
    {
        for (int i = 0; i < i_Count; i++)
        {
            i_Launch(i);
            if (DelayBetween * DelayCurve.Evaluate(i / (float)i_Count) is > 0f and var delay)
            {
                yield return Wait.Seconds(delay);
            }
        }
    }
}
