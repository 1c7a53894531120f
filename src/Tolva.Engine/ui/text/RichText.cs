/*
 * Splits a label's source into plain characters and a style for each, kept at the same index in
 * two lists. Read walks the text once and hands whatever stands between angle brackets to apply,
 * which changes the open sizes, colours and bold depth. Characters read after that take their
 * style from this state, which is reset on each Read.
 */
using System.Globalization;

namespace Tolva.Engine;

/// <summary>Takes the tags out of a text and gives each character its style. What is no known tag stays as text.</summary>
internal sealed class RichText
{
    private readonly Stack<float> m_Scales = [];
    private readonly Stack<Color?> m_Colors = [];
    private int m_BoldDepth;

    public List<char> Characters { get; } = [];

    public List<TextStyle> Styles { get; } = [];

    public void Read(in TextSource i_Source)
    {
        Characters.Clear();
        Styles.Clear();
        m_Scales.Clear();
        m_Colors.Clear();
        m_BoldDepth = 0;
        for (ReadOnlySpan<char> rest = i_Source.Text; !rest.IsEmpty; rest = rest[1..])
        {
            if (i_Source.IsRichText && rest[0] == '<' && rest.IndexOf('>') is > 0 and int end && apply(rest[1..end], i_Source.Size))
            {
                // Leaves the closing bracket in front, for the loop's own step to remove.
                rest = rest[end..];
            }
            else if (rest[0] != '\r')
            {
                m_Colors.TryPeek(out Color? color);
                Characters.Add(rest[0]);
                // Only the innermost size counts; nested sizes are not multiplied.
                Styles.Add(new TextStyle(m_Scales.TryPeek(out float scale) ? scale : 1f, color, m_BoldDepth > 0));
            }
        }
    }

    private bool apply(ReadOnlySpan<char> i_Tag, float i_Size)
    {
        // Without an equals sign IndexOf gives -1, so the value is the whole tag and the part
        // switched on is empty.
        ReadOnlySpan<char> value = i_Tag[(i_Tag.IndexOf('=') + 1)..];
        switch (i_Tag[..^value.Length])
        {
            case "size=" when float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float n):
                // At a label size of 32, both 75% and 24 give 0.75.
                m_Scales.Push(n / (value.EndsWith('%') ? 100f : i_Size));
                return true;
            case "color=" when Color.TryParse(value, out Color color):
                m_Colors.Push(color);
                return true;
            case "" when value is "b" or "/b":
                // Held at 0, so a stray closing tag does not cancel a later opening one.
                m_BoldDepth = Math.Max(m_BoldDepth + (value is "b" ? 1 : -1), 0);
                return true;
            case "" when value is "/size":
                m_Scales.TryPop(out _);
                return true;
            case "" when value is "/color":
                m_Colors.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
