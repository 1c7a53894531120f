namespace Tolva.Bench;

internal static class Figure
{
    public static void Print(string i_Name, double i_Value) => Console.WriteLine(FormattableString.Invariant($"{i_Name} {i_Value:0.##}"));

    /// <summary>The value that the given share of the samples does not exceed.</summary>
    public static double Quantile(this IEnumerable<double> i_Samples, double i_Share)
    {
        double[] sorted = [.. i_Samples.Order()];
        return sorted[(int)Math.Ceiling(i_Share * sorted.Length) - 1];
    }

    public static double Median(this IEnumerable<double> i_Samples) => i_Samples.Quantile(0.5);
}
