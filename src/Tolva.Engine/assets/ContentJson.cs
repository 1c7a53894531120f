using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tolva.Engine;

/// <summary>
/// The JSON form of settings records. It holds their public and <see cref="SettingAttribute"/> fields, never properties.
/// Enumerations and assets go by name, a missing key keeps the constructor's default, and an unknown key, a key given twice
/// in one record or a number too large to keep is an error.
/// </summary>
public static class ContentJson
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static JsonSerializerOptions Options { get; } = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { useStoredFields } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new FloatConverter(),
            new ColorConverter(),
            new NumbersConverter<Vector2>([2], n => new Vector2(n), v => [v.X, v.Y]),
            new NumbersConverter<IntVector2>([2], n => new IntVector2((int)n[0], (int)n[1]), v => [v.X, v.Y]),
            new NumbersConverter<Vector3>(
                [2, 3], n => new Vector3(n[0], n[1], n.ElementAtOrDefault(2)), v => v.Z == 0f ? [v.X, v.Y] : [v.X, v.Y, v.Z]),
            new NumbersConverter<Quaternion>([4], n => new Quaternion(n[0], n[1], n[2], n[3]), q => [q.X, q.Y, q.Z, q.W]),
        },
    };

    /// <summary>Works out ahead how some types, and all that they hold, are read. Any thread may call it.</summary>
    public static void Prepare(params Type[] i_Types)
    {
        // Only then does the library keep what it has worked out.
        Options.MakeReadOnly();
        Array.ForEach(i_Types, type => Options.GetTypeInfo(type));
    }

    /// <summary>The fields of a record type that are stored, those of its base first.</summary>
    public static IEnumerable<FieldInfo> StoredFields(Type i_Type) =>
    [
        .. i_Type.BaseType is null ? [] : StoredFields(i_Type.BaseType),
        .. i_Type.GetFields(OwnFields).Where(field =>
            (field.IsPublic || field.IsDefined(typeof(SettingAttribute))) && !field.IsDefined(typeof(JsonIgnoreAttribute))),
    ];

    /// <summary>Whether a type is stored as its fields, and not as a name, a number or a list.</summary>
    public static bool IsRecord(Type i_Type) => Options.GetTypeInfo(i_Type).Kind == JsonTypeInfoKind.Object;

    public static string KeyOf(FieldInfo i_Field) =>
        i_Field.Name.StartsWith("m_", StringComparison.Ordinal) ? i_Field.Name[2..] : i_Field.Name;

    /// <summary>Text for a person to read and edit. Values that equal their defaults are left out.</summary>
    public static string Write(object i_Record) =>
        JsonLayout.Format(JsonSerializer.SerializeToNode(i_Record, i_Record.GetType(), Options));

    private static void useStoredFields(JsonTypeInfo i_Contract)
    {
        if (i_Contract.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var defaults = new Lazy<object?>(() => i_Contract.CreateObject?.Invoke());
        i_Contract.Properties.Clear();
        foreach (FieldInfo field in StoredFields(i_Contract.Type))
        {
            JsonPropertyInfo member = i_Contract.CreateJsonPropertyInfo(field.FieldType, KeyOf(field));
            member.AttributeProvider = field;
            member.Get = field.GetValue;
            member.Set = (record, value) => field.SetValue(record, value ?? nullFor(field));
            member.ShouldSerialize = (_, value) => defaults.Value is null || !isSame(value, field.GetValue(defaults.Value));
            if (field.IsDefined(typeof(OwnFileAttribute)))
            {
                Type converter = typeof(OwnFileConverter<>).MakeGenericType(field.FieldType);
                member.CustomConverter = (JsonConverter)Activator.CreateInstance(converter)!;
            }

            i_Contract.Properties.Add(member);
        }
    }

    private static object? nullFor(FieldInfo i_Field) =>
        new NullabilityInfoContext().Create(i_Field).WriteState == NullabilityState.NotNull
            ? throw new JsonException("it needs a value")
            : null;

    private static bool isSame(object? i_Value, object? i_Default) =>
        Equals(i_Value, i_Default) || (i_Value, i_Default) is (ICollection { Count: 0 }, ICollection { Count: 0 });
}
