using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Tolva.Engine;

/// <summary>Puts what the JSON library says of a malformed file into a designer's words: the place, and what belongs there.</summary>
internal static partial class JsonFault
{
    /// <param name="i_Fault">A <see cref="JsonException"/>, or the <see cref="NotSupportedException"/> of a record without a kind.</param>
    /// <returns>Such as <c>line 4, at Sections[0].World: it must be one of City, Canyon</c>.</returns>
    public static string Describe(Exception i_Fault, ReadOnlySpan<byte> i_Json, Type i_Root)
    {
        if (syntaxFaultOf(i_Json, i_Root) is { } syntax)
        {
            return syntax;
        }

        // The library appends the place to its own messages, in a form meant for programmers.
        string reason = i_Fault.Message.Split(" Path: ")[0];
        // Only the message of a NotSupportedException tells where it happened.
        Match position = Position().Match(i_Fault.Message);
        long number(int i_Group) => long.Parse(position.Groups[i_Group].Value, CultureInfo.InvariantCulture);
        (long? line, long? column) = i_Fault is JsonException fault ? (fault.LineNumber, fault.BytePositionInLine)
            : position.Success ? (number(1), number(2))
            : (null, null);
        if (line is null || column is null)
        {
            return inWords(reason, new JsonPlace("", i_Root, "", i_Root, null, null)).Words;
        }

        JsonPlace place = JsonPlace.Find(i_Json, line.Value, column.Value, i_Root);
        (string at, string words) = inWords(reason, place);
        return $"line {line + 1}{(at.Length == 0 ? "" : $", at {at}")}: {words}";
    }

    /// <summary>
    /// A file that is not JSON at all is told by the line alone: the library's place is only where it gave up. A text that is
    /// not UTF-8 is JSON to the library until it is read, and is told with its place.
    /// </summary>
    private static string? syntaxFaultOf(ReadOnlySpan<byte> i_Json, Type i_Root)
    {
        var reader = new Utf8JsonReader(i_Json);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName && !Utf8.IsValid(reader.ValueSpan))
                {
                    return notUtf8(i_Json, reader, i_Root);
                }
            }

            return null;
        }
        catch (JsonException malformed)
        {
            return $"line {malformed.LineNumber + 1}: {syntaxInWords(malformed.Message)}";
        }
    }

    private static string notUtf8(ReadOnlySpan<byte> i_Json, Utf8JsonReader i_Reader, Type i_Root)
    {
        int line = i_Json[..(int)i_Reader.TokenStartIndex].Count((byte)'\n') + 1;
        JsonPlace place = JsonPlace.Find(i_Json, i_Reader.BytesConsumed, i_Root);
        string at = i_Reader.TokenType == JsonTokenType.PropertyName ? place.RecordPath : place.Path;
        string what = i_Reader.TokenType == JsonTokenType.PropertyName ? "a key" : "the text";
        string words = $"{what} holds bytes that are not UTF-8, in which a content file is written";
        return $"line {line}{(at.Length == 0 ? "" : $", at {at}")}: {words}";
    }

    /// <summary>What the reader says of a file that is not JSON, in the order in which its messages are told apart.</summary>
    private static string syntaxInWords(string i_Reason)
    {
        bool has(string i_Words) => i_Reason.Contains(i_Words, StringComparison.Ordinal);
        return i_Reason switch
        {
            _ when has("does not contain any") => "the file is empty",
            _ when has("trailing comma") => "a comma must not follow the last item",
            _ when i_Reason.StartsWith("'/' is", StringComparison.Ordinal) || has("comment") => "a content file cannot hold comments",
            _ when Depth().Match(i_Reason) is { Success: true } depth =>
                $"lists and records are nested more than {depth.Groups[1].Value} deep, the most that a content file may hold",
            _ when has("Expected end of string") => "the file ends inside a text: its closing quote is missing",
            _ when i_Reason.StartsWith("Expected depth to be zero", StringComparison.Ordinal) || has("reached end of data")
                || has("invalid token type for the end") => "the file ends before every bracket and brace is closed",
            _ when has("invalid start of a property name") => "a key must be a text in quotes",
            _ when has("invalid after a property name") => "a colon must follow the key",
            _ when has("is invalid after a value") => "a comma or a closing bracket is missing",
            _ when has("after a single JSON value") => "something follows the end of the record: a bracket or brace too many?",
            _ when has("without a matching open") => "a closing bracket or brace has no opening one",
            _ when has("invalid JSON literal") => "a word that is neither true nor false must be a text in double quotes",
            _ when has("number") || has("leading zero") => "a number is malformed: write it as 12, -0.5 or 1e3",
            _ when has("escapable character") || has("hex digit") =>
                "a backslash in a text must begin an escape, such as \\n, \\\" or \\u00e9",
            _ when has("within a JSON string") => "a text holds a tab, a line break or another control character: write it as \\t or \\n",
            _ when has("invalid start of a value") =>
                "a value is missing, or is not a number, a text in double quotes, true, false, a list or a record",
            _ => "it is not JSON here",
        };
    }

    private static (string At, string Words) inWords(string i_Reason, JsonPlace i_Place)
    {
        if (Converted().IsMatch(i_Reason))
        {
            return (i_Place.Path, i_Place.Number is { } number && isBeyondReach(number, i_Place.Type)
                ? $"{number} is out of its range, {i_Place.Field?.GetCustomAttribute<RangeAttribute>() ?? RangeAttribute.Any}"
                : expected(i_Place.Type));
        }

        if (Repeated().Match(i_Reason) is { Success: true } repeated)
        {
            return (i_Place.RecordPath, $"the key '{repeated.Groups[1].Value}' is given twice");
        }

        JsonPolymorphismOptions? family = familyOf(i_Place.RecordType);
        string kindKey = family?.TypeDiscriminatorPropertyName ?? "Kind";
        if (Discriminator().Match(i_Reason) is { Success: true } kind)
        {
            string at = i_Place.RecordPath.Length == 0 ? kindKey : $"{i_Place.RecordPath}.{kindKey}";
            return (at, $"there is no kind '{kind.Groups[1].Value}': it must be one of {kindsOf(family)}");
        }

        if (i_Reason.Contains("must specify a type discriminator", StringComparison.Ordinal))
        {
            return (i_Place.RecordPath, $"it needs a {kindKey}, one of {kindsOf(family)}");
        }

        // A key that begins with $ is taken for one that the library keeps for itself.
        string? strange = Unmapped().Match(i_Reason) is { Success: true } unknown ? unknown.Groups[1].Value
            : i_Reason.Contains("metadata property", StringComparison.Ordinal)
                || i_Reason.StartsWith("Properties that start with '$'", StringComparison.Ordinal)
                ? i_Place.Path[(i_Place.Path.LastIndexOf('.') + 1)..]
            : null;
        return (i_Place.Path, strange is null ? i_Reason : $"there is no key '{strange}' here");
    }

    /// <summary>Whether a number that could not be read is a number of the right kind, only too large to keep.</summary>
    /// <param name="i_Type">Unknown for a part of a vector, a colour or a curve.</param>
    private static bool isBeyondReach(string i_Number, Type? i_Type)
    {
        Type? type = JsonPlace.Unwrapped(i_Type);
        bool isNumber = double.TryParse(i_Number, NumberStyles.Float, CultureInfo.InvariantCulture, out double value);
        return type is not null && isInteger(type) ? isNumber && (double.IsInteger(value) || double.IsInfinity(value))
            : (type is null || type == typeof(float) || type == typeof(double)) && isNumber && !float.IsFinite((float)value);
    }

    private static bool isInteger(Type i_Type) =>
        i_Type == typeof(int) || i_Type == typeof(long) || i_Type == typeof(short) || i_Type == typeof(byte) || i_Type == typeof(uint);

    private static string expected(Type? i_Type)
    {
        Type? type = JsonPlace.Unwrapped(i_Type);
        JsonTypeInfo? contract = JsonPlace.ContractOf(type);
        JsonPolymorphismOptions? family = contract?.PolymorphismOptions;
        return type switch
        {
            null => "it is not a value of the kind that belongs here",
            { IsEnum: true } => $"it must be one of {string.Join(", ", Enum.GetNames(type))}",
            _ when type == typeof(string) => "it must be a text in quotes",
            _ when type == typeof(bool) => "it must be true or false",
            _ when type == typeof(float) || type == typeof(double) => "it must be a number",
            _ when isInteger(type) => "it must be a whole number",
            _ when family is not null =>
                $"it must be a record in braces, with a {family.TypeDiscriminatorPropertyName} that is one of {kindsOf(family)}",
            _ when contract is { Kind: JsonTypeInfoKind.Enumerable } => "it must be a list in square brackets",
            _ => "it must be a record in braces",
        };
    }

    /// <summary>How the kinds of a family are told apart, from its base or from any of its kinds.</summary>
    private static JsonPolymorphismOptions? familyOf(Type? i_Type)
    {
        for (Type? type = i_Type; type is not null; type = type.BaseType)
        {
            if (JsonPlace.ContractOf(type)?.PolymorphismOptions is { } family)
            {
                return family;
            }
        }

        return null;
    }

    private static string kindsOf(JsonPolymorphismOptions? i_Family) =>
        string.Join(", ", i_Family?.DerivedTypes.Select(derived => derived.TypeDiscriminator) ?? []);

    [GeneratedRegex(@"could not be converted to ")]
    private static partial Regex Converted();

    [GeneratedRegex(@"unrecognized type discriminator id '([^']*)'")]
    private static partial Regex Discriminator();

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped")]
    private static partial Regex Unmapped();

    [GeneratedRegex(@"[Dd]uplicate (?:property )?'([^']*)'")]
    private static partial Regex Repeated();

    [GeneratedRegex(@"maximum configured depth of (\d+)")]
    private static partial Regex Depth();

    [GeneratedRegex(@"LineNumber: (\d+) \| BytePositionInLine: (\d+)")]
    private static partial Regex Position();
}
