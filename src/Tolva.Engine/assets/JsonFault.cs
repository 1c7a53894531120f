using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Tolva.Engine;

/// <summary>Puts what the JSON library says of a malformed file into a designer's words: the place, and what belongs there.</summary>
internal static partial class JsonFault
{
    /// <param name="i_Fault">A <see cref="JsonException"/>, or the <see cref="NotSupportedException"/> of a record without a kind.</param>
    /// <returns>Such as <c>line 4, at Sections[0].World: it must be one of City, Canyon</c>.</returns>
    public static string Describe(Exception i_Fault, ReadOnlySpan<byte> i_Json, Type i_Root)
    {
        if (syntaxFaultOf(i_Json) is { } syntax)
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
            return $"line 1: {reason}";
        }

        JsonPlace place = JsonPlace.Find(i_Json, line.Value, column.Value, i_Root);
        (string at, string words) = inWords(reason, place);
        return $"line {line + 1}{(at.Length == 0 ? "" : $", at {at}")}: {words}";
    }

    /// <summary>A file that is not JSON at all is told by the line alone: the library's place is only where it gave up.</summary>
    private static string? syntaxFaultOf(ReadOnlySpan<byte> i_Json)
    {
        var reader = new Utf8JsonReader(i_Json);
        try
        {
            while (reader.Read())
            {
            }

            return null;
        }
        catch (JsonException malformed)
        {
            return $"line {malformed.LineNumber + 1}: {syntaxInWords(malformed.Message)}";
        }
    }

    private static string syntaxInWords(string i_Reason) => i_Reason switch
    {
        _ when i_Reason.StartsWith("The input does not contain any JSON tokens", StringComparison.Ordinal) => "the file is empty",
        _ when i_Reason.Contains("trailing comma", StringComparison.Ordinal) => "a comma must not follow the last item",
        _ when i_Reason.StartsWith("'/' is", StringComparison.Ordinal) => "a content file cannot hold comments",
        _ when i_Reason.StartsWith("Expected depth to be zero", StringComparison.Ordinal)
            || i_Reason.Contains("reached end of data", StringComparison.Ordinal) =>
            "the file ends before every bracket and brace is closed",
        _ when i_Reason.Contains("invalid start of a property name", StringComparison.Ordinal) => "a key must be a text in quotes",
        _ when i_Reason.Contains("is invalid after a value", StringComparison.Ordinal) => "a comma or a closing bracket is missing",
        _ when i_Reason.Contains("after a single JSON value", StringComparison.Ordinal) =>
            "something follows the end of the record: a bracket or brace too many?",
        _ when i_Reason.Contains("invalid start of a value", StringComparison.Ordinal) =>
            "a value is missing, or is not a number, a text in double quotes, true, false, a list or a record",
        _ => $"it is not JSON: {i_Reason.Split(" LineNumber: ")[0]}",
    };

    private static (string At, string Words) inWords(string i_Reason, JsonPlace i_Place)
    {
        if (Converted().IsMatch(i_Reason))
        {
            return (i_Place.Path, expected(i_Place.Type));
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

        return Unmapped().Match(i_Reason) is { Success: true } unknown
            ? (i_Place.Path, $"there is no key '{unknown.Groups[1].Value}' here")
            : (i_Place.Path, i_Reason);
    }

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
            _ when type == typeof(int) || type == typeof(long) => "it must be a whole number",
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

    [GeneratedRegex(@"LineNumber: (\d+) \| BytePositionInLine: (\d+)")]
    private static partial Regex Position();
}
