using System.Runtime.InteropServices;
using System.Text;

namespace Tolva.Engine;

/// <summary>A stretch of a word, or the gap between two, in one font, style and direction. Its measures are for size 1.</summary>
/// <param name="Glyphs">Its place in <see cref="ShapedText.Glyphs"/>.</param>
/// <param name="StartsWord">Whether a line may begin with it.</param>
internal readonly record struct TextRun(Range Glyphs, float Width, float Scale, int Level, bool StartsWord, bool IsSpace, bool IsNewLine);

/// <summary>A text cut into runs and turned into glyphs, ready to be set in lines of any width and size.</summary>
internal sealed class ShapedText
{
    private readonly RichText m_Text = new();
    private readonly List<byte> m_Levels = [];

    public List<TextRun> Runs { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(m_Text.Characters);

    public void Shape(in TextSource i_Source)
    {
        Runs.Clear();
        Glyphs.Clear();
        m_Text.Read(i_Source);
        ReadOnlySpan<char> text = Characters;
        Span<byte> levels = resolveLevels(i_Source.IsInDisplayOrder);
        for (int start = 0, end; start < text.Length; start = end)
        {
            Font font = fontAt(start, i_Source.Font);
            TextStyle style = m_Text.Styles[start];
            end = start + 1;
            while (end < text.Length && !isBoundary(text[end - 1], text[end]) && levels[end] == levels[start] && m_Text.Styles[end] == style
                && (char.IsLowSurrogate(text[end]) || WritingDirection.IsMark(text[end]) || fontAt(end, i_Source.Font) == font))
            {
                end++;
            }

            int first = Glyphs.Count;
            bool isNewLine = text[start] == '\n';
            bool isRightToLeft = WritingDirection.IsRightToLeft(levels[start]);
            float width = isNewLine ? 0f : font.Shaper?.Shape(text, start..end, isRightToLeft, style, Glyphs) ?? 0f;
            bool startsWord = start == 0 || mayBreak(text[start - 1], text[start]);
            Runs.Add(new TextRun(first..Glyphs.Count, width, style.Scale, levels[start], startsWord, isSpace(text[start]), isNewLine));
        }
    }

    private static bool isSpace(char i_Character) => i_Character is ' ' or '\n' or '\u200B';

    private static bool isBoundary(char i_Before, char i_After) => isSpace(i_After) || mayBreak(i_Before, i_After);

    // Thai has no spaces between words, so it is broken before the vowels that always open a syllable.
    private static bool mayBreak(char i_Before, char i_After) =>
        isSpace(i_Before) || (i_Before == '-' && char.IsLetter(i_After)) || (i_After is >= '\u0E40' and <= '\u0E44' && i_Before != i_After);

    private Font fontAt(int i_Index, Font i_Preferred)
    {
        Rune.DecodeFromUtf16(Characters[i_Index..], out Rune character, out _);
        return isSpace(Characters[i_Index]) ? i_Preferred.Readable : i_Preferred.For(character.Value);
    }

    private Span<byte> resolveLevels(bool i_IsInDisplayOrder)
    {
        CollectionsMarshal.SetCount(m_Levels, Characters.Length);
        Span<byte> levels = CollectionsMarshal.AsSpan(m_Levels);
        levels.Clear();
        if (!i_IsInDisplayOrder)
        {
            foreach (Range paragraph in Characters.Split('\n'))
            {
                WritingDirection.Resolve(Characters[paragraph], levels[paragraph]);
            }
        }

        return levels;
    }
}
