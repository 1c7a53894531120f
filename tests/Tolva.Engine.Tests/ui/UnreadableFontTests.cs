/*
 * Copies the shipped fonts into a temporary folder, spoils one of them on the way, and lays the
 * same text out twice to see which font its glyphs come from. The folder has to be filled before
 * TestLoop starts on it, so that the engine meets the damage just as it would in an installed
 * game.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

/// <summary>A font file damaged after the game was installed: its labels are written in the other fonts, and the game goes on.</summary>
public sealed class UnreadableFontTests
{
    [Theory]
    [InlineData("NotoSansThai-Bold", "cut", "ขอให้เพลิดเพลิน", "Lato-Black", "the font is cut short")]
    [InlineData("NotoSansHebrew-Bold", "text", "ברוכים הבאים", "Lato-Black", "it is not a TrueType or OpenType font")]
    [InlineData("Lato-Black", "empty", "GO ON", "NotoSansArabic-Bold", "the file is empty")]
    public void ALabelIsWrittenInAnotherFontAndTheDamageIsLoggedOnce(
        string i_Damaged, string i_Damage, string i_Text, string i_WrittenIn, string i_Reason)
    {
        using var content = new TempFolder();
        foreach (string font in Directory.GetFiles(Path.Combine(Content.FindShipped(), "fonts"), "*.ttf"))
        {
            File.WriteAllBytes(content.PathOf($"fonts/{Path.GetFileName(font)}"), damaged(font));
        }

        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });
        Glyph[] first = layOut(i_Text);
        Glyph[] second = layOut(i_Text);

        Assert.All(first.Concat(second), glyph => Assert.Equal(i_WrittenIn, glyph.Font.Name));
        // Assert.All passes on an empty sequence, so without this a label that got no glyphs would
        // count as a success.
        Assert.NotEmpty(first);
        loop.ExpectLogged(LogLevel.Error, $"{i_Damaged}.ttf: {i_Reason}");

        // Returns the bytes to store: unchanged for the other fonts, half the file for "cut",
        // plain words for "text", and nothing for any other kind of damage. The folder is made
        // here because this argument is evaluated before WriteAllBytes opens its file.
        byte[] damaged(string i_File)
        {
            byte[] bytes = File.ReadAllBytes(i_File);
            Directory.CreateDirectory(content.PathOf("fonts"));
            return Path.GetFileNameWithoutExtension(i_File) != i_Damaged ? bytes
                : i_Damage == "cut" ? bytes[..(bytes.Length / 2)]
                : i_Damage == "text" ? "not a font"u8.ToArray()
                : [];
        }
    }

    private static Glyph[] layOut(string i_Text) =>
        Node("Label").Sized(1000f, 100f).Add(new Label { Text = i_Text }).Layout.Glyphs.ToArray();
}
