using System.Text.RegularExpressions;

namespace Tolva.Tools.Tests;

/// <summary>A designer's own copy of the content, with one small level in place of the shipped ones and their runs.</summary>
internal sealed class Workshop : IDisposable
{
    public const string LevelFile = "levels/yard.json";

    public Workshop()
    {
        Directory.Delete(Files.PathOf("Replays"), recursive: true);
        Directory.Delete(Files.PathOf("levels"), recursive: true);
        Files.Write("settings/levels.json", $$"""
            { "Fragments": "fragments/store.json", "LevelEditor": { "Levels": ["{{LevelFile}}"] } }
            """);
        Files.Write(LevelFile, """
            { "Name": "Yard", "World": "Canyon", "Sections": [
              { "Kind": "Hill", "HillCurve": [[0, 0], [60, 2], [120, 0]], "Coins": [{ "Position": [60, 3] }],
                "Props": [{ "Kind": "Crate", "Position": [112, 0.1] }] },
              { "Kind": "Checkpoint" }] }
            """);
    }

    public TempFolder Files { get; } = TempFolder.WithShippedContent();

    public ProcessResult Run(params string[] i_Arguments) => ToolsProgram.Run([.. i_Arguments, "--content", Files.Path]);

    /// <summary>Replaces the first match of a pattern in a file.</summary>
    public void Edit(string i_File, string i_Pattern, string i_Text)
    {
        Assert.Matches(i_Pattern, Files.Read(i_File));
        Files.Write(i_File, new Regex(i_Pattern).Replace(Files.Read(i_File), i_Text, 1));
    }

    /// <summary>Runs a verb that must give up with one line, and leave every file as it was.</summary>
    public void AssertRefuses(string i_Reason, params string[] i_Arguments)
    {
        Dictionary<string, string> before = Files.Fingerprint();
        Run(i_Arguments).AssertRefused(i_Reason);
        Assert.Equal(before, Files.Fingerprint());
    }

    public void Dispose() => Files.Dispose();
}
