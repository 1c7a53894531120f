/*
 * Lays out labels and inspects the glyphs: which tags vanish, how styles nest, where lines break,
 * how right-to-left text is ordered and how far the type shrinks. The tests go through layOut,
 * which puts a label on a sized node and returns its layout without running a frame. Changing the
 * label's text later makes its Layout property give a new result.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    /// <summary>
    /// Known tags go even when a closing one has no partner. Unknown names, bad values and
    /// unfinished tags stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("12<size=75%>m</size>", "12m")]
    [InlineData("<size=75%></size></b></color>", "")]
    [InlineData("1 < 2 <i> <size=big> <color=#12> <> <b", "1 < 2 <i> <size=big> <color=#12> <> <b")]
    public void TagsAreTakenOutAndAllElseIsShown(string i_Text, string i_Shown) =>
        Assert.Equal(i_Shown, layOut(new Label { Text = i_Text }).PlainText);

    [Fact]
    public void TagsNest()
    {
        TextLayout layout = layOut(new Label { Text = "a<size=50%>b<color=#FF0000><size=10><b>c</b></size>d</color></size>e", Size = 40f });

        // 50% of 40 is 20, while 10 is an absolute size. Each closing tag brings back what held
        // outside it, so d is 20 again and still red, but no longer bold.
        Color? red = Color.Hex(0xFF0000);
        Assert.Equal(
            [(40f, null, false), (20f, null, false), (10f, red, true), (20f, red, false), (40f, null, false)],
            layout.Glyphs.ToArray().Select(glyph => (glyph.Size, glyph.Color, glyph.IsBold)));
    }

    [Theory]
    [InlineData("Hold the gas\n\nto climb every hill", 4)]
    [InlineData("Привет, большой мир", 3)]
    [InlineData("مرحبا بكم في لعبة السباق", 2)]
    [InlineData("ברוכים הבאים למרוץ", 2)]
    [InlineData("ขอให้เพลิดเพลินกับการเล่นเกม", 3)]
    public void EveryScriptHasItsGlyphsAndWrapsInsideItsBox(string i_Text, int i_FewestLines)
    {
        TextLayout layout = layOut(new Label { Text = i_Text, Wraps = true }, 180f, 400f);

        Assert.False(layout.Overflows);
        // One line more than the fewest is accepted. The empty line between two newlines counts
        // too.
        Assert.InRange(layout.LineCount, i_FewestLines, i_FewestLines + 1);
        // Glyph 0 is what a font shows for a character it lacks.
        Assert.DoesNotContain(layout.Glyphs.ToArray(), glyph => glyph.Index == 0);
    }

    [Theory]
    [InlineData("אבג דה!", false, "!הד גבא")]
    [InlineData("אב Go on 12 גד 3.5", false, "3.5 דג Go on 12 בא")]
    [InlineData("Go אב 12 גד.", false, "Go דג 12 בא.")]
    [InlineData("אבג דה!", true, "אבג דה!")]
    public void RightToLeftWritingIsTurnedRoundButNotItsNumbersAndLatinWords(string i_Text, bool i_IsInDisplayOrder, string i_LeftToRight)
    {
        TextLayout layout = layOut(new Label { Text = i_Text, IsInDisplayOrder = i_IsInDisplayOrder });

        // Sorting by x gives the order seen on screen, and Character leads each glyph back to its
        // place in the source text. Digits and Latin words must still read forwards there, as 12
        // and 3.5 do. Text marked as already in display order is left as it is.
        IEnumerable<Glyph> glyphs = layout.Glyphs.ToArray().OrderBy(glyph => glyph.Position.X);
        Assert.Equal(i_LeftToRight, string.Concat(glyphs.Select(glyph => i_Text[glyph.Character])));
    }

    [Fact]
    public void TheTypeShrinksNoFurtherThanItMustAndGrowsBack()
    {
        var label = new Label { Text = "A VERY LONG CAPTION", Size = 60f, MinSize = 10f };
        TextLayout layout = layOut(label, 200f, 80f);
        // The lower bound catches type that shrank more than the 200 wide box required.
        Assert.InRange(layout.Size.X, 188f, 200f);

        label.Text = "GO";
        Assert.Equal(60f, label.Layout.TypeSize);

        label.Text = new string('W', 100);
        // A hundred wide letters do not fit even at the smallest size, so the type stops at 10 and
        // the overflow is reported.
        Assert.Equal((10f, true), (label.Layout.TypeSize, label.Layout.Overflows));
    }

    private static TextLayout layOut(Label i_Label, float i_Width = 1000f, float i_Height = 100f) =>
        Node("Label").Sized(i_Width, i_Height).Add(i_Label).Layout;
}
