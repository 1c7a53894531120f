using System.Reflection;
using Tolva.Desktop;
using Tolva.Game.Tools;

namespace Tolva.Tools;

/// <summary>One value of a setup, under the key by which the command line knows it, such as Front.WheelRadius.</summary>
internal sealed class BuildValue(string i_Group, object i_Record, FieldInfo i_Field)
{
    /// <summary>Of a radius or a scale. The simulation cannot roll anything much smaller.</summary>
    private const float SmallestSize = 0.05f;

    /// <summary>Of a size, or of a distance from the vehicle's middle.</summary>
    private const float LargestMeasure = 5f;

    public string Key { get; } = $"{i_Group}.{i_Field.Name}";

    private float[] numbers => i_Field.GetValue(i_Record) switch
    {
        Vector3 vector => [vector.X, vector.Y, vector.Z],
        Vector2 vector => [vector.X, vector.Y],
        var number => [(float)number!],
    };

    private (float Min, float Max) range => i_Field.Name switch
    {
        nameof(CarBuildConfig.VisualData.Rotation) => (-360f, 360f),
        var name when name.EndsWith("Radius", StringComparison.Ordinal) || name.EndsWith("Scale", StringComparison.Ordinal) =>
            (SmallestSize, LargestMeasure),
        _ => (-LargestMeasure, LargestMeasure),
    };

    public static BuildValue[] AllOf(CarBuildConfig i_Setup) =>
    [
        .. i_Setup.Colliders.SelectMany(axle => valuesOf(axle.Title, axle)),
        .. valuesOf(nameof(i_Setup.Antenna), i_Setup.Antenna),
        .. valuesOf(nameof(i_Setup.Visual), i_Setup.Visual),
    ];

    /// <exception cref="RefusalException">The text is not as many numbers as the value has.</exception>
    public void Set(string i_Text)
    {
        float[] given = Numbers.Parse(i_Text);
        if (given.Length != numbers.Length)
        {
            throw new RefusalException($"--set {Key}: '{i_Text}' is not a value such as {Numbers.Format(numbers)}.");
        }

        i_Field.SetValue(i_Record, given.Length switch { 1 => given[0], 2 => new Vector2(given), _ => (object)new Vector3(given) });
    }

    /// <exception cref="RefusalException">No vehicle could be built to the value.</exception>
    public void Check(string i_Source)
    {
        (float min, float max) = range;
        if (!numbers.All(number => number >= min && number <= max))
        {
            throw new RefusalException($"{i_Source}: {this} is not from {Numbers.Format([min])} to {Numbers.Format([max])}.");
        }
    }

    public override string ToString() => $"{Key}={Numbers.Format(numbers)}";

    private static IEnumerable<BuildValue> valuesOf(string i_Group, object i_Record) => ContentJson.StoredFields(i_Record.GetType())
        .Where(field => field.FieldType != typeof(string)).Select(field => new BuildValue(i_Group, i_Record, field));
}
