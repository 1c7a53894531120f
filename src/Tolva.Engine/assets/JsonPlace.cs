using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolva.Engine;

/// <summary>
/// The value of a content file at which reading it failed, found from the file itself: the library names only the record
/// that a converter or a nested record was reading, and not the value inside it.
/// </summary>
/// <param name="Path">The keys and indices that lead to the value, such as <c>Sections[1].RavineWidth</c>.</param>
/// <param name="Type">What the value is read as, when that is known.</param>
/// <param name="RecordPath">The record that holds the value, or that has just ended.</param>
internal readonly record struct JsonPlace(string Path, Type? Type, string RecordPath, Type? RecordType)
{
    /// <param name="i_Line">Counted from 0, as the library does.</param>
    /// <param name="i_Column">The byte in the line just after the value, as the library gives it.</param>
    public static JsonPlace Find(ReadOnlySpan<byte> i_Json, long i_Line, long i_Column, Type i_Root)
    {
        int start = 0;
        for (long line = 0; line < i_Line && i_Json[start..].IndexOf((byte)'\n') is int next and >= 0; line++)
        {
            start += next + 1;
        }

        long end = start + i_Column;
        var reader = new Utf8JsonReader(i_Json);
        var open = new Stack<Open>();
        var found = new JsonPlace("", i_Root, "", i_Root);
        while (reader.BytesConsumed < end && reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    open.Peek().Key = reader.GetString();
                    found = at(open.Peek().Next(i_Counts: false), open.Peek());
                    break;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    (string path, Type? type) = open.Count == 0 ? ("", i_Root) : open.Peek().Next();
                    bool isRecord = reader.TokenType == JsonTokenType.StartObject;
                    var opened = new Open(path, isRecord ? kindOf(reader, type) : type, isRecord);
                    found = at((opened.Path, opened.Type), isRecord ? opened : open.FirstOrDefault());
                    open.Push(opened);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    Open closed = open.Pop();
                    found = at((closed.Path, closed.Type), closed.IsRecord ? closed : open.FirstOrDefault());
                    break;
                default:
                    found = open.Count == 0 ? found : at(open.Peek().Next(), open.Peek());
                    break;
            }
        }

        return found;
    }

    private static JsonPlace at((string Path, Type? Type) i_Value, Open? i_Record) =>
        new(i_Value.Path, i_Value.Type, i_Record?.Path ?? "", i_Record?.Type);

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
        catch (JsonException)
        {
        }

        return i_Type;
    }

    private sealed class Open(string i_Path, Type? i_Type, bool i_IsRecord)
    {
        private int m_Items;

        public string Path { get; } = i_Path;

        public Type? Type { get; } = i_Type;

        public bool IsRecord { get; } = i_IsRecord;

        public string? Key { get; set; }

        /// <summary>The place of the value that comes next in this record or list.</summary>
        public (string Path, Type? Type) Next(bool i_Counts = true)
        {
            JsonTypeInfo? contract = ContractOf(Type);
            if (!IsRecord)
            {
                int index = i_Counts ? m_Items++ : m_Items;
                return ($"{Path}[{index}]", contract is { Kind: JsonTypeInfoKind.Enumerable } ? contract.ElementType : null);
            }

            Type? type = contract?.Kind switch
            {
                JsonTypeInfoKind.Object => contract.Properties.FirstOrDefault(member => member.Name == Key)?.PropertyType,
                JsonTypeInfoKind.Dictionary => contract.ElementType,
                _ => null,
            };
            return (Path.Length == 0 ? $"{Key}" : $"{Path}.{Key}", type);
        }
    }
}
