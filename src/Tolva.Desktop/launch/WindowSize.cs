/*
 * Converts a window size between text and a pair of pixel counts, reporting bad text as an error
 * on the argument instead of throwing.
 */
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tolva.Desktop;

/// <summary>A size as the command line writes it: 1280x720.</summary>
public readonly record struct WindowSize((int Width, int Height) Pixels)
{
    private const int ShortestSide = 64;
    private const int LongestSide = 8192;

    public override string ToString() => $"{Pixels.Width}x{Pixels.Height}";

    internal static WindowSize Parse(ArgumentResult i_Argument)
    {
        string text = i_Argument.Tokens[0].Value;
        // The split must give exactly two parts, so "1280" and "1280x720x1" both fail.
        if (text.Split('x', 'X') is [string first, string second] && parseSide(first) is { } width && parseSide(second) is { } height)
        {
            return new WindowSize((width, height));
        }

        i_Argument.AddError($"'{text}' is not a size such as 1280x720, with sides from {ShortestSide} to {LongestSide}.");
        return default;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "-64", " 64" and "" give null, as do 63 and 8193,
    /// just outside the limits.
    /// </summary>
    private static int? parseSide(string i_Text) =>
        int.TryParse(i_Text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
