using System.Diagnostics.CodeAnalysis;

namespace TolvaSDK;

/// <summary>
/// Random picks, edits of lists and maps, and lazy joins of sequences. The joins add to LINQ's own <c>Append</c> and
/// <c>Prepend</c> of one value; a factory is called anew by each enumeration that reaches it.
/// </summary>
public static class TolvaSequenceExtensions
{
    public static void AddIfUnique<T>(this List<T> i_Self, T i_Element)
    {
        if (!i_Self.Contains(i_Element))
        {
            i_Self.Add(i_Element);
        }
    }

    /// <summary>Removes the first equal element, if there is one.</summary>
    public static void RemoveIfNotUnqiue<T>(this List<T> i_Self, T i_Element) => i_Self.Remove(i_Element);

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle_Tolva<T>(this IList<T> ts) => ts.ShuffleFirst(ts.Count - 1);

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>Any one element, each as likely as the next, found in a single pass.</summary>
    public static T? RandomOrDefault<T>(this IEnumerable<T> i_Self)
    {
        T? pick = default;
        int seen = 0;
        foreach (T element in i_Self)
        {
            if (Chance.Value() <= 1f / ++seen)
            {
                pick = element;
            }
        }

        return pick;
    }

    public static T? RandomOrDefault<T>(this IEnumerable<T> i_Self, Func<T, bool> i_Predicate) =>
        i_Self.Where(i_Predicate).RandomOrDefault();

    /// <summary>Moves each matching element by an offset, and gives up at the first that would leave the list.</summary>
    public static void Move<T>(this List<T> i_Self, Predicate<T> i_ItemSelector, int i_Offset)
    {
        foreach (T element in i_Self.FindAll(i_ItemSelector))
        {
            int index = i_Self.IndexOf(element);
            int target = index + i_Offset;
            if (index < 0 || target < 0 || target >= i_Self.Count)
            {
                return;
            }

            T moved = i_Self[index];
            i_Self.RemoveAt(index);
            i_Self.Insert(target, moved);
        }
    }

    public static void Populate<T>(this IList<T> i_Self, T i_item)
    {
        for (int i = 0; i < i_Self.Count; i++)
        {
            i_Self[i] = i_item;
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? i_Self) => i_Self is null or { Count: 0 };

    public static List<T1> GetDictionartTKeyValues<T1, T2>(this IDictionary<T1, T2> dictionary) => [.. dictionary.Keys];

    public static List<T2> GetDictionartTValues<T1, T2>(this IDictionary<T1, T2> dictionary) => [.. dictionary.Values];

    /// <summary>Adds the entries of the first map to the second, and returns the first. A key in both is an error.</summary>
    public static IDictionary<T1, T2> Merge2Dictionaries<T1, T2>(this IDictionary<T1, T2> dicA, IDictionary<T1, T2> dicb)
    {
        foreach ((T1 key, T2 value) in dicA)
        {
            dicb.Add(key, value);
        }

        return dicA;
    }

    public static IEnumerable<T> Append<T>(this IEnumerable<T> i_Self, Func<T> i_Append) => join(i_Self, resultOf(i_Append));

    public static IEnumerable<T> Append<T>(this IEnumerable<T> i_Self, IEnumerable<T> i_Append) => join(i_Self, i_Append);

    public static IEnumerable<T> Append<T>(this IEnumerable<T> i_Self, bool i_Condition, T i_Append) =>
        join(i_Self, i_Condition ? [i_Append] : []);

    public static IEnumerable<T> Append<T>(this IEnumerable<T> i_Self, bool i_Condition, IEnumerable<T> i_Append) =>
        join(i_Self, i_Condition ? i_Append : []);

    public static IEnumerable<T> Prepend<T>(this IEnumerable<T> i_Self, IEnumerable<T> i_Prepend) => join(i_Prepend, i_Self);

    /// <summary>An enumerator, and so good for one walk only.</summary>
    public static IEnumerator<T> Prepend<T>(this IEnumerable<T> i_Self, Func<T> i_Prepend) =>
        join(resultOf(i_Prepend), i_Self).GetEnumerator();

    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> i_Self, bool i_Condition, T i_Prepend) =>
        join(i_Condition ? [i_Prepend] : [], i_Self);

    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> i_Self, bool i_Condition, Func<T> i_Prepend) =>
        i_Self.PrependIf(i_Condition, resultOf(i_Prepend));

    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> i_Self, bool i_Condition, IEnumerable<T> i_Prepend) =>
        join(i_Condition ? i_Prepend : [], i_Self);

    /// <summary>Fills each of the first places with a random one of the elements from that place on.</summary>
    internal static void ShuffleFirst<T>(this IList<T> i_Self, int i_Places)
    {
        for (int i = 0; i < i_Places; i++)
        {
            i_Self.Swap(i, Chance.Between(i, i_Self.Count));
        }
    }

    // Unlike Concat, this touches neither part before the enumeration reaches it.
    private static IEnumerable<T> join<T>(params IEnumerable<T>[] i_Parts)
    {
        foreach (IEnumerable<T> part in i_Parts)
        {
            foreach (T element in part)
            {
                yield return element;
            }
        }
    }

    private static IEnumerable<T> resultOf<T>(Func<T> i_Factory)
    {
        yield return i_Factory();
    }
}
