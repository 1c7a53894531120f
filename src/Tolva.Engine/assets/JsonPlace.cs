using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Tolva.Engine;

/// <summary>
/// The value of a content file at which reading it failed, found from the file itself: the library names only the record
/// that a converter or a nested record was reading, and not the value inside it.
/// </summary>
/// <param name="Path">The keys and indices that lead to the value, such as <c>Sections[1].RavineWidth</c>.</param>
/// <param name="Type">What the value is read as, when that is known.</param>
/// <param name="RecordPath">The record that holds the value, or that has just ended.</param>
/// <param name="Field">The stored field that holds the value, or the list, vector or curve in which it stands.</param>
/// <param name="Number">The number as the file writes it, when the value is a number.</param>
internal readonly record struct JsonPlace(string Path, Type? Type, string RecordPath, Type? RecordType, FieldInfo? Field, string? Number)
{
    /// <param name="i_Line">Counted from 0, as the library does.</param>
    /// <param name="i_Column">The byte in the line just after the value, as the library gives it.</param>
    public static JsonPlace Find(ReadOnlySpan<byte> i_Json, long i_Line, long i_Column, Type i_Root) =>
        Find(i_Json, StartOfLine(i_Json, i_Line) + i_Column, i_Root);

    /// <param name="i_End">The byte just after the value, from the start of the file.</param>
    public static JsonPlace Find(ReadOnlySpan<byte> i_Json, long i_End, Type i_Root)
    {
        var reader = new Utf8JsonReader(i_Json);
        var open = new Stack<Open>();
        var found = new JsonPlace("", i_Root, "", i_Root, null, null);
        while (reader.BytesConsumed < i_End && reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    // A key that is not UTF-8 cannot be named; the record that holds it still can.
                    open.Peek().Key = Utf8.IsValid(reader.ValueSpan) ? reader.GetString() : null;
                    found = open.Peek().Key is null ? at(open.Peek().Value, open.Peek())
                        : at(open.Peek().Next(i_Counts: false), open.Peek());
                    break;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    Value value = open.Count == 0 ? new Value("", i_Root, null) : open.Peek().Next();
                    bool isRecord = reader.TokenType == JsonTokenType.StartObject;
                    var opened = new Open(value with { Type = isRecord ? kindOf(reader, value.Type) : value.Type }, isRecord);
                    found = at(opened.Value, isRecord ? opened : open.FirstOrDefault());
                    open.Push(opened);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    Open closed = open.Pop();
                    found = at(closed.Value, closed.IsRecord ? closed : open.FirstOrDefault());
                    break;
                default:
                    string? number = reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : null;
                    found = open.Count == 0 ? found : at(open.Peek().Next(), open.Peek()) with { Number = number };
                    break;
            }
        }

        return found;
    }

    /// <summary>The byte at which a line starts.</summary>
    /// <param name="i_Line">Counted from 0.</param>
    public static long StartOfLine(ReadOnlySpan<byte> i_Json, long i_Line)
    {
        int start = 0;
        for (long line = 0; line < i_Line && i_Json[start..].IndexOf((byte)'\n') is int next and >= 0; line++)
        {
            start += next + 1;
        }

        return start;
    }

    private static JsonPlace at(Value i_Value, Open? i_Record) =>
        new(i_Value.Path, i_Value.Type, i_Record?.Value.Path ?? "", i_Record?.Value.Type, i_Value.Field, null);

    /// <summary>What a value is read as: the record that a wrapper holds, and the type that a nullable one holds.</summary>
    public static Type? Unwrapped(Type? i_Type)
    {
        Type? wrapper = i_Type?.GetInterfaces().FirstOrDefault(face => face.IsGenericType
            && face.GetGenericTypeDefinition() == typeof(IWrapper<>));
        return i_Type is null ? null : Nullable.GetUnderlyingType(i_Type) ?? wrapper?.GenericTypeArguments[0] ?? i_Type;
    }

    public static JsonTypeInfo? ContractOf(Type? i_Type) => Unwrapped(i_Type) is { } type ? ContentJson.Options.GetTypeInfo(type) : null;

    /// <summary>The kind of a family that a record names, read ahead so that its key may stand anywhere in it.</summary>
    private static Type? kindOf(Utf8JsonReader i_Reader, Type? i_Type)
    {
        if (ContractOf(i_Type) is not { PolymorphismOptions: { } family })
        {
            return i_Type;
        }

        try
        {
            while (i_Reader.Read() && i_Reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isKind = i_Reader.ValueTextEquals(family.TypeDiscriminatorPropertyName);
                i_Reader.Read();
                if (isKind && i_Reader.TokenType == JsonTokenType.String)
                {
                    string? kind = i_Reader.GetString();
                    return family.DerivedTypes.Where(derived => Equals(derived.TypeDiscriminator, kind))
                        .Select(derived => derived.DerivedType).FirstOrDefault(i_Type);
                }

                i_Reader.Skip();
            }
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
        }

        return i_Type;
    }

    private readonly record struct Value(string Path, Type? Type, FieldInfo? Field);

    private sealed class Open(Value i_Value, bool i_IsRecord)
    {
        private int m_Items;

        public Value Value { get; } = i_Value;

        public bool IsRecord { get; } = i_IsRecord;

        public string? Key { get; set; }

        /// <summary>The place of the value that comes next in this record or list.</summary>
        public Value Next(bool i_Counts = true)
        {
            (string path, Type? type, FieldInfo? field) = Value;
            JsonTypeInfo? contract = ContractOf(type);
            if (!IsRecord)
            {
                int index = i_Counts ? m_Items++ : m_Items;
                Type? item = contract is { Kind: JsonTypeInfoKind.Enumerable } ? contract.ElementType : null;
                return new Value($"{path}[{index}]", item, field);
            }

            string keyed = path.Length == 0 ? $"{Key}" : $"{path}.{Key}";
            if (contract is { Kind: JsonTypeInfoKind.Dictionary })
            {
                return new Value(keyed, contract.ElementType, field);
            }

            JsonPropertyInfo? member = contract is { Kind: JsonTypeInfoKind.Object }
                ? contract.Properties.FirstOrDefault(member => member.Name == Key)
                : null;
            return new Value(keyed, member?.PropertyType, member?.AttributeProvider as FieldInfo);
        }
    }
}
