using System.Globalization;

namespace Tolva.Engine.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly TestLoop m_Loop;

    public ContentTests() => m_Loop = new TestLoop(options => options with { ContentFolder = m_Folder.Path });

    public void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        m_Loop.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public void ARecordIsSavedAsItWasWrittenWhateverTheLocale()
    {
        const string Text = """
            {
              "Day": "Friday",
              "Tint": "#FF8800",
              "Profile": [[0, 0], [1.5, 2, 0.25]],
              "Parts": ["parts/a.json"],
              "Offset": [0.5, -1]
            }

            """;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        m_Folder.Write("top.json", Text);
        m_Folder.Write("parts/a.json", """{ "Offset": [1, 2, 3] }""");

        Record record = Content.Load<Record>("top.json");
        Content.Save(record, "copy.json");

        Assert.Equal(new Vector3(1f, 2f, 3f), record.Parts[0].m_Offset);
        Assert.Equal(Text, m_Folder.Read("copy.json"));
    }

    [Theory]
    [InlineData("{\n\"Dya\": 1 }", "top.json: line 2, at Dya: there is no key 'Dya' here")]
    [InlineData("{ \"Day\": \"Someday\" }", "at Day: it must be one of Sunday, Monday")]
    [InlineData("{ \"Parts\": 5 }", "top.json: line 1: it must be a list in square brackets")]
    [InlineData("{ \"Offset\": [1] }", "at Offset: Expected an array of 2 or 3 numbers")]
    [InlineData("{ \"Profile\": [[1, 0], [0, 0]] }", "must rise")]
    [InlineData("{ \"Profile\": null }", "A value is required")]
    [InlineData("{ \"Model\": \"Teapot\" }", "at Model: There is no template 'Teapot'")]
    [InlineData("{ \"Parts\": [\"gone.json\"] }", "top.json: line 1, at Parts: item [0] names the file 'gone.json', which is missing")]
    [InlineData("{ \"Parts\": [\"top.json\"] }", "names the file 'top.json', which is being read already")]
    [InlineData("{ \"Parts\": [\"../top.json\"] }", "not a path inside the content folder")]
    [InlineData("", "top.json: line 1: the file is empty")]
    public void ABadFileIsReportedWithItsPlace(string i_Text, string i_Report)
    {
        m_Folder.Write("top.json", i_Text);
        Assert.Contains(i_Report, Assert.Throws<ContentException>(() => Content.Load<Record>("top.json")).Message);
    }

    public sealed class Record
    {
        public DayOfWeek Day;
        public Color Tint;
        public Curve Profile = new();
        public Template? Model;

        [OwnFile] public List<Record> Parts = [];

        [Setting] internal Vector3 m_Offset = Vector3.Zero;
    }
}
