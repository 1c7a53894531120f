namespace Tolva.Engine;

/// <summary>
/// How many items a stored list, text or curve may hold, least and most. A list that the game draws from needs at least
/// one; one that a screen shows all of, no more than it holds. The content check enforces it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CountAttribute(int i_Least, int i_Most = CountAttribute.Largest) : Attribute
{
    /// <summary>Any stored list without a count of its own may hold no more.</summary>
    public const int Largest = 10_000;

    public int Least { get; } = i_Least;

    public int Most { get; } = i_Most;

    public static CountAttribute Any { get; } = new(0);

    public bool Holds(int i_Count) => i_Count >= Least && i_Count <= Most;

    /// <summary>The rule in words, for a list, a text (letters) or a curve (keys), as the count breaks it.</summary>
    public string Describe(object? i_Value, int i_Count)
    {
        string items = i_Value switch { string => "letters", Curve => "keys", _ => "items" };
        return i_Count > Most && Least == 0 ? $"it may have no more than {Most} {items}"
            : i_Count < Least && Most >= Largest ? $"it needs at least {Least} {items}"
            : $"it must have {Least} to {Most} {items}";
    }
}
