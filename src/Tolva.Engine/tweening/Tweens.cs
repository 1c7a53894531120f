namespace Tolva.Engine;

/// <summary>Makes tweens of any value, delayed calls and sequences, and finds the living ones by id or by target.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> s_Tweens = new(() => []);

    /// <summary>How many tweens are alive. A sequence counts as one.</summary>
    public static int Count => s_Tweens.Value.Count(isLoose);

    public static ValueTween<float> To(Func<float> i_Read, Action<float> i_Write, float i_To, float i_Seconds) =>
        new(i_Read, i_Write, i_To, i_Seconds, float.Lerp, static (start, change) => start + change);

    public static ValueTween<Vector2> To(Func<Vector2> i_Read, Action<Vector2> i_Write, Vector2 i_To, float i_Seconds) =>
        new(i_Read, i_Write, i_To, i_Seconds, static (from, to, share) => from + (to - from) * share, Vector2.Add);

    public static ValueTween<Vector3> To(Func<Vector3> i_Read, Action<Vector3> i_Write, Vector3 i_To, float i_Seconds) =>
        new(i_Read, i_Write, i_To, i_Seconds, static (from, to, share) => from + (to - from) * share, Vector3.Add);

    public static ValueTween<Color> To(Func<Color> i_Read, Action<Color> i_Write, Color i_To, float i_Seconds) =>
        new(i_Read, i_Write, i_To, i_Seconds, Color.Lerp, static (start, change) => Color.FromVector(start.ToVector() + change.ToVector()));

    /// <summary>Runs a number from one value to another, and hands each step to a method.</summary>
    public static ValueTween<float> Between(float i_From, float i_To, float i_Seconds, Action<float> i_Write) =>
        To(() => i_From, i_Write, i_To, i_Seconds);

    /// <summary>A call after so many seconds of scaled time. Looped, it is made after every lap.</summary>
    public static Tween CallAfter(float i_Seconds, Action i_Call) => new PauseTween(i_Seconds).WhenLapEnds(i_Call);

    public static TweenSequence Sequence() => new();

    public static void Kill(object i_Id) => forEach(tween => i_Id.Equals(tween.Id), static tween => tween.Kill());

    /// <inheritdoc cref="Tween.Complete"/>
    public static void Complete(object i_Id, bool i_CallsBack = true) =>
        forEach(tween => i_Id.Equals(tween.Id), tween => tween.Complete(i_CallsBack));

    /// <summary>Kills every tween but those with one of these ids.</summary>
    public static void KillAll(params IEnumerable<object> i_SparedIds) =>
        forEach(tween => tween.Id is null || !i_SparedIds.Contains(tween.Id), static tween => tween.Kill());

    public static void KillTweens(this Transform i_Target) => forEach(tween => tween.Target == i_Target, static tween => tween.Kill());

    internal static void Add(Tween i_Tween) => s_Tweens.Value.Add(i_Tween);

    /// <summary>Tweens that are made during the pass wait for the next one.</summary>
    internal static void Advance(TweenPhase i_Phase)
    {
        List<Tween> tweens = s_Tweens.Value;
        float unscaledSeconds = Clock.IsInPhysicsStep ? Clock.FixedDeltaTime : Clock.UnscaledDeltaTime;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (tween.Phase == i_Phase && isLoose(tween))
            {
                tween.Advance(tween.IsUnscaled ? unscaledSeconds : Clock.DeltaTime);
            }
        }

        tweens.RemoveAll(static tween => !isLoose(tween));
    }

    private static bool isLoose(Tween i_Tween) => i_Tween is { IsAlive: true, IsNested: false };

    private static void forEach(Predicate<Tween> i_Matches, Action<Tween> i_Action) =>
        s_Tweens.Value.FindAll(tween => isLoose(tween) && i_Matches(tween)).ForEach(i_Action);
}
