using System.Collections;
using System.Globalization;
using System.Reflection;
using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>Puts values into a few words, so that a designer can see what an action did.</summary>
internal static class FieldNotes
{
    private const int ItemsShown = 8;
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>One line for each field that the game's own classes give the holder.</summary>
    public static List<string> Of(object? i_Holder) =>
        [.. fieldsOf(i_Holder?.GetType()).Select(field => $"{nameOf(field)} = {Describe(field.GetValue(i_Holder))}")];

    public static string Describe(object? i_Value) => i_Value switch
    {
        null => "none",
        string or Template or SoundClip or Sprite or SectionFragments => $"{i_Value}",
        SceneObject holder => holder.Name,
        Component part => $"{part.GetType().Name} of {part.SceneObject.Name}",
        Mesh mesh => $"a mesh of {mesh.Vertices.Length} vertices",
        IEnumerable items => describeAll([.. items.Cast<object?>()]),
        ValueType => Convert.ToString(i_Value, CultureInfo.InvariantCulture)!,
        _ => i_Value.GetType().Name,
    };

    private static string describeAll(object?[] i_Items) =>
        $"{i_Items.Length} [{string.Join(", ", i_Items.Take(ItemsShown).Select(Describe))}{(i_Items.Length > ItemsShown ? ", ..." : "")}]";

    /// <summary>The field behind a property is called &lt;Name&gt;k__BackingField.</summary>
    private static string nameOf(FieldInfo i_Field) => ContentJson.KeyOf(i_Field).Split('>')[0].TrimStart('<');

    private static IEnumerable<FieldInfo> fieldsOf(Type? i_Type) =>
        i_Type?.Assembly == typeof(GameConfig).Assembly ? fieldsOf(i_Type.BaseType).Concat(i_Type.GetFields(OwnFields)) : [];
}
