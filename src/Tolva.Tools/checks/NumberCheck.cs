/*
 * Tests content values, each given with its place. Run looks at the value itself, then binds the
 * problem list and the place in an instance that looks at the fields of a record and at limits
 * that span several numbers. In a walk by StoredValues a stored field is thus met twice: from its
 * record, where its attributes give range and count, and as a value of its own.
 */
using System.Collections;
using System.Reflection;
using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>Finds the numbers that are not finite, or not in the range in which the game can use them.</summary>
internal readonly struct NumberCheck(Problems i_Problems, Place i_At)
{
    /// <summary>Metres. Building a section takes time and memory in proportion to its size.</summary>
    private const float LargestCurve = 5000f;

    public static void Run(Problems i_Problems, IEnumerable<(Place At, object? Value)> i_Values)
    {
        foreach ((Place at, object? value) in i_Values)
        {
            i_Problems.Require(numbersIn(value).All(float.IsFinite), at, $"a number is not finite");
            // The path of a list item ends in a bracket, so a null at Sections[2] is reported and
            // a null at Theme is not.
            i_Problems.Require(value is not null || !at.Path.EndsWith(']'), at, $"a list must not hold null");
            var check = new NumberCheck(i_Problems, at);
            check.rangesOfFields(value);
            check.rangesTogether(value);
        }
    }

    /// <summary>
    /// A double is narrowed to float, so 1e39 becomes infinite and is reported. An int yields
    /// nothing, as it cannot be other than finite.
    /// </summary>
    private static IEnumerable<float> numbersIn(object? i_Value) => i_Value switch
    {
        float number => [number],
        double number => [(float)number],
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Quaternion q => [q.X, q.Y, q.Z, q.W],
        Color color => [color.R, color.G, color.B, color.A],
        Curve curve => curve.Keys.SelectMany(key => new[] { key.Time, key.Value, key.InTangent, key.OutTangent }),
        _ => [],
    };

    /// <summary>
    /// A curve is held to the range by its keys' values, not by their times or tangents.
    /// </summary>
    private static IEnumerable<float> boundedPartsOf(object? i_Value) => i_Value switch
    {
        Curve curve => curve.Keys.Select(key => key.Value),
        int number => [number],
        _ => numbersIn(i_Value),
    };

    /// <summary>
    /// A null list or text has no count, and so passes any limit on it.
    /// </summary>
    private static int? countOf(object? i_Value) => i_Value switch
    {
        string text => text.Length,
        Curve curve => curve.Keys.Count,
        ICollection list => list.Count,
        _ => null,
    };

    /// <summary>Holds each stored field to its range and count, or to those that any number or list must keep.</summary>
    private void rangesOfFields(object? i_Record)
    {
        if (i_Record is null or string or Curve or ICollection || !ContentJson.IsRecord(i_Record.GetType()))
        {
            return;
        }

        foreach (FieldInfo field in ContentJson.StoredFields(i_Record.GetType()))
        {
            object? value = field.GetValue(i_Record);
            Place at = i_At[ContentJson.KeyOf(field)];
            RangeAttribute range = field.GetCustomAttribute<RangeAttribute>() ?? RangeAttribute.Any;
            // Numbers that are not finite are left to Run, which reports them on meeting the
            // field's own value.
            float[] outside = [.. boundedPartsOf(value).Where(number => float.IsFinite(number) && !range.Holds(number))];
            // The message's arguments are worked out even for a sound field, so FirstOrDefault has
            // to cope with an empty array.
            i_Problems.Require(outside.Length == 0, at, $"{outside.FirstOrDefault()} is out of its range, {range}");

            CountAttribute count = field.GetCustomAttribute<CountAttribute>() ?? CountAttribute.Any;
            if (countOf(value) is int items && !count.Holds(items))
            {
                i_Problems.Add(at, $"{countText(value)}, but {count.Describe(value, items)}");
            }
        }
    }

    private static string countText(object? i_Value) => (i_Value, countOf(i_Value)) switch
    {
        (string, 0) => "the text is empty",
        (string, int count) => $"the text has {count} letters",
        (Curve, int count) => $"the curve has {count} keys",
        (_, 0) => "the list is empty",
        (_, var count) => $"the list holds {count}",
    };

    /// <summary>What a range beside one field cannot say.</summary>
    private void rangesTogether(object? i_Record)
    {
        switch (i_Record)
        {
            case Curve curve:
                // Times and tangents count here too, on both sides of 0, and 5000 itself passes.
                bool isSmall = numbersIn(curve).All(number => MathF.Abs(number) <= LargestCurve);
                i_Problems.Require(isSmall, i_At, $"a curve's keys must lie within {LargestCurve} of 0");
                break;
            case Theme theme:
                i_Problems.Require(theme.FogStart < theme.FogEnd, i_At["FogEnd"], $"the fog must end beyond its start, {theme.FogStart}");
                break;
        }
    }
}
