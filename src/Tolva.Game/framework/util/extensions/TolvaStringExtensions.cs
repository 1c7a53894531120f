using System.Diagnostics.CodeAnalysis;

namespace TolvaSDK;

public static class TolvaStringExtensions
{
    private const string Ellipsis = "...";

    /// <summary>Cuts a text that is over the limit, so that it fits with three dots after it.</summary>
    public static string WithEllipsisTrim(this string i_Self, int i_CharLimit) =>
        i_Self.Length <= i_CharLimit ? i_Self : i_Self[..Math.Max(i_CharLimit - Ellipsis.Length, 0)] + Ellipsis;

    /// <summary>Turns "camelCaseText" into "Camel Case Text". The text must not be empty.</summary>
    public static string CamelToTitleCase(this string i_Input) =>
        char.ToUpperInvariant(i_Input[0]) + string.Concat(i_Input[1..].Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? i_Self) => string.IsNullOrWhiteSpace(i_Self);
}
