using System.Text;

namespace Tolva.Game.Services;

/// <summary>Spells Arabic in the joined forms of its letters and in display order, for a label that shows its text as stored.</summary>
public static class ArabicFixer
{
    private const char Lam = 'ل';
    private const char Tatweel = 'ـ';
    private const char HinduZero = '٠';

    /// <summary>In the order of their forms in Unicode, from <see cref="FirstLetterForm"/> on.</summary>
    private const string Letters = "آأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";

    /// <summary>These never join the next letter, and so have only an isolated and a final form.</summary>
    private const string NonJoiners = "آأؤإاةدذرزوى";

    /// <summary>After a lam each of these makes one sign with it, from <see cref="FirstLigatureForm"/> on.</summary>
    private const string Alefs = "آأإا";

    private const char FirstLetterForm = '\uFE81';
    private const char FirstLigatureForm = '\uFEF5';

    // A letter's forms stand together: isolated, final, initial, medial.
    private const int JoinedToPrevious = 1;
    private const int JoinedToNext = 2;

    public static string Fix(string text) => TextRtlConverter.SwitchRTL(join(text));

    private static string join(string text)
    {
        var joined = new StringBuilder();
        bool reachesOn = false;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            int form = reachesOn ? JoinedToPrevious : 0;
            if (letter == Lam && i + 1 < text.Length && Alefs.Contains(text[i + 1], StringComparison.Ordinal))
            {
                letter = text[++i];
                joined.Append((char)(FirstLigatureForm + 2 * Alefs.IndexOf(letter, StringComparison.Ordinal) + form));
            }
            else if (Letters.Contains(letter, StringComparison.Ordinal))
            {
                char next = text.Skip(i + 1).FirstOrDefault(other => !WritingDirection.IsMark(other));
                joined.Append((char)(isolatedForm(letter) + form + (joinsNext(letter) && joinsPrevious(next) ? JoinedToNext : 0)));
            }
            else
            {
                joined.Append(char.IsAsciiDigit(letter) ? (char)(HinduZero + (letter - '0')) : letter);
            }

            reachesOn = WritingDirection.IsMark(letter) ? reachesOn : joinsNext(letter);
        }

        return joined.ToString();
    }

    private static int isolatedForm(char letter) =>
        FirstLetterForm + Letters.TakeWhile(other => other != letter).Sum(other => joinsNext(other) ? 4 : 2);

    private static bool joinsPrevious(char letter) => letter == Tatweel || Letters.Contains(letter, StringComparison.Ordinal);

    private static bool joinsNext(char letter) => joinsPrevious(letter) && !NonJoiners.Contains(letter, StringComparison.Ordinal);
}
