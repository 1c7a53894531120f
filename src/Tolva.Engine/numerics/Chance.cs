namespace Tolva.Engine;

/// <summary>The game's shared random numbers. The loop's seed decides them all, so a run can be repeated.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

    private static readonly PerRun<Random> s_Generator = new(() => new Random(GameLoop.Current.Options.Seed));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value() => s_Generator.Value.Next(Steps + 1) / (float)Steps;

    /// <summary>Between two values, both included.</summary>
    public static float Between(float i_From, float i_To) => float.Lerp(i_From, i_To, Value());

    /// <summary>From the first number up to, but not including, the second; the first when the range is empty.</summary>
    public static int Between(int i_From, int i_Below) => i_From >= i_Below ? i_From : s_Generator.Value.Next(i_From, i_Below);

    public static Vector3 InsideUnitSphere()
    {
        float z = Between(-1f, 1f);
        Vector2 ring = Maths.Direction(Between(0f, 360f)) * MathF.Sqrt(1f - z * z);
        return ring.AtDepth(z) * MathF.Cbrt(Value());
    }
}
