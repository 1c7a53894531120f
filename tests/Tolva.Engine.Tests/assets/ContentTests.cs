/*
 * Checks how content files become records and records become files again, and which files may be
 * read at all. Each test writes small files into a temporary folder that the loop has as its
 * content folder, then calls Content by paths relative to it. Bad input must end in a
 * ContentException whose message names the file and the place. The nested Record gives the fields
 * that the files' keys are matched against. The link tests set up symbolic links and ask where
 * they really lead.
 */
using System.Globalization;

namespace Tolva.Engine.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly TestLoop m_Loop;

    /// <summary>
    /// Field initialisers run before this body, so the folder already has a path to hand to the
    /// loop.
    /// </summary>
    public ContentTests() => m_Loop = new TestLoop(options => options with { ContentFolder = m_Folder.Path });

    public void Dispose()
    {
        // One test replaces the current culture, so it is put back before anything else is torn
        // down. The loop then goes before the folder it was given.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        m_Loop.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public void ARecordIsSavedAsItWasWrittenWhateverTheLocale()
    {
        // The text must come back character for character, so it keeps to the saved form: keys in
        // the order of Record's fields, a part as its path and not its contents, and a vector
        // without depth as two numbers. Model, Laps and Speed keep their defaults, and are
        // therefore absent from the copy too.
        const string Text = """
            {
              "Day": "Friday",
              "Tint": "#FF8800",
              "Profile": [[0, 0], [1.5, 2, 0.25]],
              "Parts": ["parts/a.json"],
              "Offset": [0.5, -1]
            }

            """;
        // With a comma as the decimal separator, 1.5 would be written as 1,5 if the current
        // culture had a say, and that would read as two items of a list.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        m_Folder.Write("top.json", Text);
        m_Folder.Write("parts/a.json", """{ "Offset": [1, 2, 3] }""");

        Record record = Content.Load<Record>("top.json");
        Content.Save(record, "copy.json");

        // The part was read from its own file, relative to the content folder, and three numbers
        // fill the whole vector.
        Assert.Equal(new Vector3(1f, 2f, 3f), record.Parts[0].m_Offset);
        Assert.Equal(Text, m_Folder.Read("copy.json"));
    }

    /// <summary>
    /// Each row pairs the text of top.json with a piece of the message it must cause, so a row may
    /// leave out the file or the line. Some numbers are chosen for their type: 1e308 fits a double
    /// but no float, 1e39 is beyond a float, and 9223372036854775808 is one more than a long can
    /// hold. They must be reported as out of range, and quoted as they were written.
    /// </summary>
    [Theory]
    [InlineData("{\n\"Dya\": 1 }", "top.json: line 2, at Dya: there is no key 'Dya' here")]
    [InlineData("{ \"Day\": \"Someday\" }", "at Day: it must be one of Sunday, Monday")]
    [InlineData("{ \"Day\": 1 }", "at Day: it must be one of Sunday, Monday")]
    [InlineData("{ \"Parts\": 5 }", "top.json: line 1, at Parts: it must be a list of files' paths in square brackets")]
    [InlineData("{ \"Offset\": [1] }", "at Offset: it must be a list of 2 or 3 numbers")]
    [InlineData("{ \"Offset\": [1, \"2\"] }", "at Offset[1]: it must be a number")]
    [InlineData("{ \"Tint\": true }", "at Tint: it must be a colour")]
    [InlineData("{ \"Profile\": [[1, 0], [0, 0]] }", "at Profile[1]: the times of a curve's keys must rise")]
    [InlineData("{ \"Profile\": null }", "at Profile: it needs a value")]
    [InlineData("{ \"Model\": \"Teapot\" }", "at Model: There is no template 'Teapot'")]
    [InlineData("{ \"Model\": 3 }", "at Model: it must be a name in quotes")]
    [InlineData("{ \"Parts\": [\"gone.json\"] }", "top.json: line 1, at Parts[0]: it names the file 'gone.json', which is missing")]
    [InlineData("{ \"Parts\": [\"top.json\"] }", "names the file 'top.json', which is being read already")]
    [InlineData("{\n\"Parts\": [\"../top.json\"] }", "top.json: line 2, at Parts[0]: it names '../top.json', which is not a path inside")]
    [InlineData("{ \"Parts\": [\"parts/a.json\", \"other.json\"] }", "top.json: line 1, at Parts[1]: it names the file 'other.json', which holds other")]
    [InlineData("{ \"Parts\": [\"parts/b.json\"] }", "parts/b.json: line 1, at Day: it must be one of Sunday")]
    [InlineData("{ \"Day\": \"Monday\", }", "top.json: line 1: a comma must not follow the last item")]
    [InlineData("{\n// Monday\n\"Day\": \"Monday\" }", "top.json: line 2: a content file cannot hold comments")]
    [InlineData("{ Day: \"Monday\" }", "top.json: line 1: a key must be a text in quotes")]
    [InlineData("{ \"Parts\": [\n", "top.json: line 2: the file ends before every bracket and brace is closed")]
    [InlineData("", "top.json: line 1: the file is empty")]
    [InlineData("\n\nnull", "top.json: the file holds no record")]
    [InlineData("{ \"Speed\": 1e308 }", "top.json: line 1, at Speed: 1e308 is out of its range, 0 to 10")]
    [InlineData("{ \"Offset\": [1, -1e39] }", "top.json: line 1, at Offset[1]: -1e39 is out of its range, -100000 to 100000")]
    [InlineData("{ \"Laps\": 9223372036854775808 }", "at Laps: 9223372036854775808 is out of its range, -100000 to 100000")]
    [InlineData("{ \"Laps\": 1.5 }", "top.json: line 1, at Laps: it must be a whole number")]
    [InlineData("{ \"Day\": \"Monday\",\n\"Day\": \"Friday\" }", "top.json: line 2: the key 'Day' is given twice")]
    [InlineData("{ \"Parts\": [\"parts/a.json\"], \"Parts\": [] }", "top.json: line 1: the key 'Parts' is given twice")]
    [InlineData("{ \"Parts\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[ }", "top.json: line 1: lists and records are nested more than 64 deep")]
    [InlineData("{ \"Day\": \"Mon\u0001day\" }", "top.json: line 1: a text holds a tab, a line break or another control character")]
    [InlineData("{ \"Offset\": [1., 2] }", "top.json: line 1: a number is malformed")]
    [InlineData("{ \"Parts\": [\"parts\"] }", "top.json: line 1, at Parts[0]: it names the file 'parts', but that is a folder")]
    public void ABadFileIsReportedWithItsPlace(string i_Text, string i_Report)
    {
        // These are the neighbours that the rows refer to. The first loads; the second has a bad
        // day, so the report must name parts/b.json and not the file that led to it; the third has
        // keys that Record does not know.
        m_Folder.Write("parts/a.json", """{ "Offset": [1, 2, 3] }""");
        m_Folder.Write("parts/b.json", """{ "Day": "Someday" }""");
        m_Folder.Write("other.json", """{ "Width": 3, "Height": 4 }""");
        m_Folder.Write("top.json", i_Text);
        Assert.Contains(i_Report, Assert.Throws<ContentException>(() => Content.Load<Record>("top.json")).Message);
    }

    [Theory]
    [InlineData("{ \"Day\": \"Mon\xFFday\" }", "top.json: line 1, at Day: the text holds bytes that are not UTF-8")]
    [InlineData("{ \"Parts\": [{}],\n\"D\xFFy\": 1 }", "top.json: line 2: a key holds bytes that are not UTF-8")]
    public void TextThatIsNotUtf8IsReportedWithItsPlace(string i_Text, string i_Report)
    {
        // Each character stands for the byte of its code.
        m_Folder.Write("top.json", "");
        // The cast keeps the low byte of each character, where writing a string would encode it as
        // valid text. The second row thus holds 0xFF, a byte that UTF-8 never uses.
        File.WriteAllBytes(m_Folder.PathOf("top.json"), [.. i_Text.Select(character => (byte)character)]);
        Assert.Contains(i_Report, Assert.Throws<ContentException>(() => Content.Load<Record>("top.json")).Message);
    }

    [Fact]
    public void NothingIsReadThroughASymbolicLinkThatLeadsOutWhereverItStands()
    {
        using var outside = new TempFolder();
        outside.Write("secret.json", """{ "Day": "Monday" }""");
        m_Folder.Write("parts/a.json", """{ "Day": "Friday" }""");
        // The first two links stay inside: mirror.json leads to parts/a.json, and round leads
        // through parts back to the content folder itself. The other three lead out, hop.json only
        // by way of away.
        File.CreateSymbolicLink(m_Folder.PathOf("mirror.json"), "parts/a.json");
        Directory.CreateSymbolicLink(m_Folder.PathOf("round"), "parts/..");
        File.CreateSymbolicLink(m_Folder.PathOf("parts/secret.json"), outside.PathOf("secret.json"));
        Directory.CreateSymbolicLink(m_Folder.PathOf("away"), outside.Path);
        File.CreateSymbolicLink(m_Folder.PathOf("parts/hop.json"), "../away/secret.json");

        // Two links are followed in turn here, which is allowed because neither leaves the folder.
        Assert.Equal(DayOfWeek.Friday, Content.Load<Record>("round/mirror.json").Day);
        // The links themselves are listed, not the files reached through them. A link to a folder
        // ends in a slash.
        Assert.Equal(["away/", "parts/hop.json", "parts/secret.json"], Content.LinksOut().Order(StringComparer.Ordinal));
        // Each pair is the path asked for and the link that is blamed. For away/secret.json that
        // is the folder's link, while hop.json is blamed itself although it leaves through away.
        Assert.All(
            [("parts/secret.json", "parts/secret.json"), ("away/secret.json", "away/"), ("parts/hop.json", "parts/hop.json")],
            read => Assert.Equal(
                $"{m_Folder.PathOf(read.Item2)}: {Content.LeadsOutByLink}",
                Assert.Throws<ContentException>(() => Content.Load<Record>(read.Item1)).Message));
    }

    [Fact]
    public void AContentFolderNamedThroughALinkIsJudgedWhereItReallyIs()
    {
        using var elsewhere = new TempFolder();
        m_Folder.Write("parts/a.json", "{}");
        Directory.CreateSymbolicLink(elsewhere.PathOf("content"), m_Folder.Path);
        // The target is spelled through the link in elsewhere, yet it ends up in the real content
        // folder, so it counts as inside.
        File.CreateSymbolicLink(m_Folder.PathOf("back.json"), elsewhere.PathOf("content/parts/a.json"));
        Directory.CreateSymbolicLink(m_Folder.PathOf("up"), "..");

        Assert.Null(RealPath.LinkOutOf(elsewhere.PathOf("content"), "back.json"));
        // From the real folder, up leads to that folder's own parent. Judged by spelling it would
        // be elsewhere, whose content leads back in, so this path tells the two readings apart.
        Assert.Equal(elsewhere.PathOf("content/up"), RealPath.LinkOutOf(elsewhere.PathOf("content"), "up/content/parts/a.json"));
    }

    /// <summary>
    /// A field's name is its key, and the fields' order is the order in which they are saved.
    /// </summary>
    public sealed class Record
    {
        public DayOfWeek Day;
        public Color Tint;
        public Curve Profile = new();
        public Template? Model;
        /// <summary>
        /// Without a Range of its own a number is held to -100000 to 100000, as the rows for Laps
        /// and Offset show.
        /// </summary>
        public int Laps;

        [Range(0, 10)]
        public float Speed;

        /// <summary>
        /// Each item is given as the path of a file that holds another Record, so files can nest,
        /// and a file that names itself must be refused.
        /// </summary>
        [OwnFile] public List<Record> Parts = [];

        /// <summary>
        /// The attribute brings in a field that is not public, and its key is Offset, without the
        /// prefix.
        /// </summary>
        [Setting] internal Vector3 m_Offset = Vector3.Zero;
    }
}
