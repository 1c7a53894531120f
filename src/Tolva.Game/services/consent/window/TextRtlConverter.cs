using System.Globalization;

namespace Tolva.Game.Services;

/// <summary>Prepares right-to-left writing for a label that shows its text as stored (<see cref="Label.IsInDisplayOrder"/>).</summary>
public static class TextRtlConverter
{
    /// <summary>In pairs of mirror images.</summary>
    private const string Brackets = "()[]{}<>«»";

    /// <summary>Turns each line round. Numbers and Latin words still read from left to right, and marks stay on their letters.</summary>
    public static string SwitchRTL(string text) => string.Join('\n', text.Split('\n').Select(turnRound));

    private static string turnRound(string line)
    {
        byte[] levels = new byte[line.Length];
        WritingDirection.Resolve(line, levels);
        if (!levels.Any(level => WritingDirection.IsRightToLeft(level)))
        {
            return line;
        }

        var pieces = new Stack<string>();
        for (int start = 0, end; start < line.Length; start = end)
        {
            bool isTurned = WritingDirection.IsRightToLeft(levels[start]);
            end = start + StringInfo.GetNextTextElementLength(line, start);
            while (!isTurned && end < line.Length && levels[end] == levels[start])
            {
                end++;
            }

            int bracket = isTurned ? Brackets.IndexOf(line[start], StringComparison.Ordinal) : -1;
            pieces.Push(bracket < 0 ? line[start..end] : $"{Brackets[bracket ^ 1]}");
        }

        return string.Concat(pieces);
    }
}
