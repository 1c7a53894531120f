using System.Globalization;

namespace Tolva.Tools;

/// <summary>A number or a vector as the command line writes it: 0.5, or 1.1,-0.45.</summary>
internal static class Numbers
{
    /// <returns>NaN for a text that is no number.</returns>
    public static float ParseOne(string i_Text) => float.TryParse(i_Text, CultureInfo.InvariantCulture, out float read) ? read : float.NaN;

    /// <returns>None unless every one is a finite number.</returns>
    public static float[] Parse(string i_Text)
    {
        float[] numbers = Array.ConvertAll(i_Text.Split(','), ParseOne);
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    // Adding zero turns -0 into 0.
    public static string Format(float[] i_Numbers) =>
        string.Join(',', i_Numbers.Select(number => (number + 0f).ToString(CultureInfo.InvariantCulture)));
}
