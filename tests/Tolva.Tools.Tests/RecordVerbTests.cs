namespace Tolva.Tools.Tests;

public sealed class RecordVerbTests
{
    [Fact]
    public void ARunIsRegisteredBecomesTheLevelsDefaultAndIsMadeAgainTheSame()
    {
        using var content = TempFolder.WithShippedContent();
        Directory.Delete(content.PathOf("Replays"), recursive: true);
        string[] where = ["--content", content.Path];
        string race = ToolsProgram.Run(
            ["record", "--level", "1", "--key", "mine", "--ghost", "Zorp", "--upgrade", "3", "--pace", "0.75", "--seed", "7", .. where])
            .AssertDone();
        string entry = content.Read("Replays/mine.json");
        byte[] record = File.ReadAllBytes(content.PathOf("Replays/mine_Replay.bytes"));
        Assert.Contains("Zorp", entry);
        Assert.Contains("\"upgrade\":3", ToolsProgram.Run(["drive", "--level", "1", .. where]).AssertDone());

        File.Delete(content.PathOf("Replays/mine_Replay.bytes"));
        Assert.Equal(race, ToolsProgram.Run(["record", "--all", .. where]).AssertDone());
        Assert.Equal(entry, content.Read("Replays/mine.json"));
        Assert.Equal(record, File.ReadAllBytes(content.PathOf("Replays/mine_Replay.bytes")));

        content.Write("Replays/mine.json", """{ "Name": "mine", "LevelName": "Gone" }""");
        ToolsProgram.Run(["record", "--all", .. where]).AssertRefused("no level 'Gone'");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelOfWhichARunFailsIsLeftAsItWasAndNoneOfItsRunsIsPrinted(bool i_HasAWinningRun)
    {
        using var content = TempFolder.WithShippedContent();
        Directory.Delete(content.PathOf("Replays"), recursive: true);
        string[] where = ["--content", content.Path];
        ToolsProgram.Run(["record", "--level", "1", "--key", "mine", "--ghost", "Zorp", .. where]).AssertDone();
        string entry = content.Read("Replays/mine.json");
        File.Delete(content.PathOf("Replays/mine_Replay.bytes"));
        if (i_HasAWinningRun)
        {
            // Written again, the entry would lose its last blank line.
            content.Write("Replays/mine.json", entry + "\n");
        }
        else
        {
            File.Delete(content.PathOf("Replays/mine.json"));
        }

        // A folder stands where the entry of 'late' is drafted, so its run fails once its record is made.
        content.Write("Replays/odd.json", entry.Replace("\"mine\"", "\"late\"", StringComparison.Ordinal));
        Directory.CreateDirectory(content.PathOf("Replays/late.json.new"));
        Dictionary<string, string> before = content.Fingerprint();

        ProcessResult result = ToolsProgram.Run(["record", "--all", .. where]);
        result.AssertRefused("late: ", "level 1 '", "not all its runs could be made, so its old runs stay");
        Assert.Equal("", result.Output);
        Assert.Equal(before, content.Fingerprint());
    }

    [Fact]
    public void TwoRunsOfOneNameAreRefusedBeforeAnyIsDriven()
    {
        using var content = TempFolder.WithShippedContent();
        string original = Directory.GetFiles(content.PathOf("Replays"), "*.json").Order(StringComparer.Ordinal).First();
        File.Copy(original, content.PathOf("Replays/copy.json"));
        Dictionary<string, string> before = content.Fingerprint();

        ProcessResult result = ToolsProgram.Run(["record", "--all", "--content", content.Path]);
        result.AssertRefused("Replays/copy.json", $"'{Path.GetFileNameWithoutExtension(original)}'");
        Assert.Equal(before, content.Fingerprint());
    }

    [Theory]
    [InlineData("--level 1 --key ../escape", "cannot be a key")]
    [InlineData("--level 1 --key run --ghost Nobody", "no persona 'Nobody'")]
    [InlineData("--level 1", null)]
    [InlineData("--level 1 --key run --pace 0", null)]
    [InlineData("--all --key run", null)]
    public void ABadRequestWritesNothing(string i_Arguments, string? i_Refusal)
    {
        using var content = TempFolder.WithShippedContent();
        string[] before = Directory.GetFiles(content.Path, "*", SearchOption.AllDirectories);
        ProcessResult result = ToolsProgram.Run(["record", "--content", content.Path, .. i_Arguments.Split(' ')]);
        if (i_Refusal is null)
        {
            result.AssertUsage();
        }
        else
        {
            result.AssertRefused(i_Refusal);
        }

        Assert.Equal(before, Directory.GetFiles(content.Path, "*", SearchOption.AllDirectories));
    }
}
