using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tolva.Engine;

/// <summary>Puts what the JSON library says of a malformed file into a designer's words: the place, and what belongs there.</summary>
internal static partial class JsonFault
{
    /// <returns>Such as <c>line 4, at Sections[0].World: it must be one of City, Canyon</c>.</returns>
    public static string Describe(JsonException i_Fault)
    {
        // The library appends the place to its own messages, in a form meant for programmers.
        string reason = i_Fault.Message.Split(" Path: ")[0];
        string place = i_Fault.Path is null or "$" ? "" : $", at {i_Fault.Path.TrimStart('$').TrimStart('.')}";
        return $"line {i_Fault.LineNumber + 1}{place}: {inWords(reason)}";
    }

    private static string inWords(string i_Reason)
    {
        if (Converted().Match(i_Reason) is { Success: true } conversion)
        {
            return expected(conversion.Groups[1].Value);
        }

        if (Discriminator().Match(i_Reason) is { Success: true } kind)
        {
            return $"there is no kind '{kind.Groups[1].Value}'";
        }

        if (Unmapped().Match(i_Reason) is { Success: true } key)
        {
            return $"there is no key '{key.Groups[1].Value}' here";
        }

        return i_Reason.StartsWith("The input does not contain any JSON tokens", StringComparison.Ordinal)
            ? "the file is empty"
            : i_Reason;
    }

    private static string expected(string i_TypeName)
    {
        Type? type = Type.GetType(i_TypeName) ?? AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(i_TypeName)).FirstOrDefault(found => found is not null);
        type = type is null ? null : Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            { IsEnum: true } => $"it must be one of {string.Join(", ", Enum.GetNames(type))}",
            _ when type == typeof(string) => "it must be a text in quotes",
            _ when type == typeof(bool) => "it must be true or false",
            _ when type == typeof(float) || type == typeof(double) => "it must be a number",
            _ when type == typeof(int) || type == typeof(long) => "it must be a whole number",
            { IsArray: true } or { IsGenericType: true } => "it must be a list in square brackets",
            _ => "it must be a record in braces",
        };
    }

    [GeneratedRegex(@"could not be converted to ([\w.+`\[\], =]+?)\.?( |$)")]
    private static partial Regex Converted();

    [GeneratedRegex(@"unrecognized type discriminator id '([^']*)'")]
    private static partial Regex Discriminator();

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped")]
    private static partial Regex Unmapped();
}
