namespace Tolva.Tools.Tests;

public sealed class CommandLineTests
{
    private const int HelpWidth = 120;

    public static TheoryData<string[]> Helps =>
    [
        ["--help"],
        .. typeof(Verb).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
            .Select(type => new[] { ((Verb)Activator.CreateInstance(type)!).Name, "--help" }),
    ];

    [Theory]
    [InlineData]
    [InlineData("juggle")]
    [InlineData("--content")]
    public void AnythingButAVerbGetsTheUsage(params string[] i_Arguments) => ToolsProgram.Run(i_Arguments).AssertUsage();

    [Theory]
    [MemberData(nameof(Helps))]
    public void EveryHelpFitsTheWidthOfAReadableLine(params string[] i_Arguments)
    {
        string widest = ToolsProgram.Run(i_Arguments).AssertDone().Split('\n').MaxBy(line => line.Length)!;

        Assert.True(widest.Length <= HelpWidth, $"{widest.Length} columns: {widest}");
    }

    [Theory]
    [InlineData("shot", "--out", "picture.png", "--screen")]
    [InlineData("screen")]
    public void TheVerbsThatGoToAScreenListTheScreensInTheirHelpAndRefuseAnyOther(params string[] i_Arguments)
    {
        string help = ToolsProgram.Run(i_Arguments[0], "--help").AssertDone();

        Assert.All(ScreenRoutes.Names, screen => Assert.Contains(screen, help));
        ToolsProgram.Run([.. i_Arguments, "Screen_Nowhere"]).AssertUsage();
    }
}
