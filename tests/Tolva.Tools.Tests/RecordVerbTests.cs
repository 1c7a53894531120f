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
