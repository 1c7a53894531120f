using System.Globalization;

namespace Tolva.Tools;

/// <summary>A number or a vector as the command line writes it: 0.5, or 1.1,-0.45.</summary>
internal static class Numbers
{
    /// <returns>None unless every one is a finite number.</returns>
    public static float[] Parse(string i_Text)
    {
        float[] numbers = Array.ConvertAll(
            i_Text.Split(','), part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    // Adding zero turns -0 into 0.
    public static string Format(float[] i_Numbers) =>
        string.Join(',', i_Numbers.Select(number => (number + 0f).ToString(CultureInfo.InvariantCulture)));
}
