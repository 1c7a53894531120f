/*
 * Makes options whose parser reads each token as a float and adds an error unless all lie within
 * the limits, both ends included. One keeps the first number, while Range turns the first and last
 * into a vector.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tolva.Tools;

/// <summary>Options that take numbers within limits, written the same way in every locale.</summary>
internal static class NumberOptions
{
    public static Option<float?> One(string i_Name, string i_Description, float i_Least, float i_Most) => new(i_Name)
    {
        Description = i_Description,
        CustomParser = given => parse(given, i_Name, i_Least, i_Most)[0],
    };

    /// <summary>Takes the two ends of a range, or one number for both.</summary>
    public static Option<Vector2?> Range(string i_Name, string i_Description, float i_Least, float i_Most) => new(i_Name)
    {
        Description = i_Description,
        HelpName = "FROM TO",
        Arity = new ArgumentArity(1, 2),
        AllowMultipleArgumentsPerToken = true,
        CustomParser = given => rangeOf(parse(given, i_Name, i_Least, i_Most)),
    };

    /// <summary>
    /// A single number is both first and last: 5 gives (5, 5), while 2 7 gives (2, 7).
    /// </summary>
    private static Vector2 rangeOf(float[] i_Ends) => new(i_Ends[0], i_Ends[^1]);

    private static float[] parse(ArgumentResult i_Given, string i_Name, float i_Least, float i_Most)
    {
        float[] numbers = [.. i_Given.Tokens.Select(token => Numbers.ParseOne(token.Value))];
        // Text that is no number arrives as NaN, which fails both comparisons and so gets the same
        // error.
        if (!numbers.All(number => number >= i_Least && number <= i_Most))
        {
            i_Given.AddError(string.Create(CultureInfo.InvariantCulture, $"{i_Name} takes numbers from {i_Least} to {i_Most}."));
        }

        return numbers;
    }
}
