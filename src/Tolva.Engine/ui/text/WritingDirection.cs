namespace Tolva.Engine;

/// <summary>
/// The part of Unicode's bidirectional algorithm that plain sentences need. A character's level is odd where the writing runs from
/// right to left, and 2 for left-to-right writing or a number inside that.
/// </summary>
public static class WritingDirection
{
    private const byte Neutral = byte.MaxValue;

    public static bool IsRightToLeft(int i_Level) => i_Level % 2 == 1;

    /// <summary>Fills in the levels of one paragraph, which runs the way its first letter does.</summary>
    public static void Resolve(ReadOnlySpan<char> i_Text, Span<byte> o_Levels)
    {
        byte paragraph = 0;
        for (int i = i_Text.Length - 1; i >= 0; i--)
        {
            paragraph = char.IsLetter(i_Text[i]) ? (byte)(isRightToLeftLetter(i_Text[i]) ? 1 : 0) : paragraph;
        }

        // A number reads from left to right, but the spaces around it go with the letters before it.
        Span<byte> pulls = i_Text.Length <= 512 ? stackalloc byte[i_Text.Length] : new byte[i_Text.Length];
        byte latest = paragraph;
        for (int i = 0; i < i_Text.Length; i++)
        {
            if (char.IsLetter(i_Text[i]))
            {
                o_Levels[i] = pulls[i] = latest = (byte)(isRightToLeftLetter(i_Text[i]) ? 1 : paragraph * 2);
            }
            else if (isInNumber(i_Text, i))
            {
                (o_Levels[i], pulls[i]) = (latest == 0 ? latest : (byte)2, latest);
            }
            else
            {
                (o_Levels[i], pulls[i]) = i > 0 && IsMark(i_Text[i]) ? (o_Levels[i - 1], pulls[i - 1]) : (Neutral, Neutral);
            }
        }

        // Spaces and punctuation go with their two neighbours if those agree, and otherwise with the paragraph.
        for (int start = 0; start < i_Text.Length; start++)
        {
            if (pulls[start] == Neutral)
            {
                int end = pulls[start..].IndexOfAnyExcept(Neutral) is >= 0 and int length ? start + length : i_Text.Length;
                bool isAgreed = start > 0 && end < i_Text.Length && pulls[start - 1] == pulls[end];
                o_Levels[start..end].Fill(isAgreed ? pulls[end] : paragraph);
                start = end;
            }
        }
    }

    /// <summary>Whether a character is an accent or vowel sign that belongs to the one before it.</summary>
    public static bool IsMark(char i_Character) =>
        char.GetUnicodeCategory(i_Character) == System.Globalization.UnicodeCategory.NonSpacingMark;

    // Hebrew to Arabic with their extensions, then the presentation forms of both.
    private static bool isRightToLeftLetter(char i_Letter) =>
        i_Letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    private static bool isInNumber(ReadOnlySpan<char> i_Text, int i_Index)
    {
        bool followsDigit = i_Index > 0 && char.IsDigit(i_Text[i_Index - 1]);
        bool precedesDigit = i_Index + 1 < i_Text.Length && char.IsDigit(i_Text[i_Index + 1]);
        return i_Text[i_Index] switch
        {
            '.' or ',' or ':' or '/' => followsDigit && precedesDigit,
            '%' => followsDigit,
            char other => char.IsDigit(other),
        };
    }
}
