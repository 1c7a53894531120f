using System.Collections;
using System.Reflection;
using Tolva.Game.Levels;
using Tolva.Game.Services;

namespace Tolva.Tools;

/// <summary>Walks loaded records as their files show them, and gives every value with its place.</summary>
internal static class StoredValues
{
    private const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>Everything in the settings assets and in the files that they name.</summary>
    /// <exception cref="ContentException">A file is missing or malformed.</exception>
    public static IEnumerable<(Place At, object? Value)> OfSettings() =>
        settingsAssets().Concat(consentFiles()).SelectMany(asset => Of(Place.Of(asset), asset));

    /// <summary>A value, and then everything in it.</summary>
    public static IEnumerable<(Place At, object? Value)> Of(Place i_At, object? i_Value)
    {
        object? value = i_Value switch
        {
            IWrapper<TSection> section => section.Held,
            IWrapper<TPropData> prop => prop.Held,
            _ => i_Value,
        };
        Place at = value is not null && Content.FindFileOf(value) is { } file ? new Place(file) : i_At;
        return partsOf(at, value).SelectMany(part => Of(part.At, part.Value)).Prepend((at, value));
    }

    private static IEnumerable<object> settingsAssets() =>
        from type in typeof(GameConfig).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
        let instance = type.GetProperty(nameof(GameConfig.Instance), Inherited)
        where instance is { DeclaringType.IsGenericType: true } && instance.PropertyType == type
            && instance.DeclaringType.GetGenericTypeDefinition() == typeof(SingletonAsset<>)
        select instance.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;

    /// <summary>The consent flow reads its two files by name, and not as settings assets.</summary>
    private static IEnumerable<object> consentFiles() =>
    [
        Content.Load<UserConsentSettings>($"settings/{UserConsentSettings.GdprSettingsFileName}.json"),
        Content.Load<UserConsentLocalization>($"settings/{UserConsentManager.GdprLocalizationFileName}.json"),
    ];

    private static IEnumerable<(Place At, object? Value)> partsOf(Place i_At, object? i_Value) => i_Value switch
    {
        null or string or Curve => [],
        IDictionary table => table.Keys.Cast<object>().Select(key => (i_At[$"{key}"], table[key])),
        IList list => list.Cast<object?>().Select((item, index) => (i_At[index], item)),
        _ => FieldsOf(i_At, i_Value).Select(stored => (stored.At, stored.Value)),
    };

    /// <summary>The stored fields of a record, each with its place and value; nothing for a value that is not a record.</summary>
    public static IEnumerable<(Place At, FieldInfo Field, object? Value)> FieldsOf(Place i_At, object? i_Value) =>
        i_Value is null or string or Curve or ICollection || !ContentJson.IsRecord(i_Value.GetType())
            ? []
            : ContentJson.StoredFields(i_Value.GetType()).Select(field => (i_At[ContentJson.KeyOf(field)], field, field.GetValue(i_Value)));
}
