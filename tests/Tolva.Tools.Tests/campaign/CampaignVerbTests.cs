/*
 * Plays a shortened campaign with the campaign verb and reads its output, one JSON object to a
 * line. The constructor cuts the level list of a temporary copy of the content down to two
 * entries, so the run stays short while the levels themselves are the shipped ones. That copy
 * reaches the verb through --content and is disposed after the test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolva.Tools.Tests;

/// <summary>The campaign that a designer plays with one command, on the first two levels of the shipped game.</summary>
public sealed class CampaignVerbTests : IDisposable
{
    private readonly TempFolder m_Content = TempFolder.WithShippedContent();

    public CampaignVerbTests()
    {
        JsonNode settings = JsonNode.Parse(m_Content.Read("settings/levels.json"))!;
        JsonArray levels = settings["LevelEditor"]!["Levels"]!.AsArray();
        // Levels are taken from the end, so the first two keep their places and numbers.
        while (levels.Count > 2)
        {
            levels.RemoveAt(levels.Count - 1);
        }

        m_Content.Write("settings/levels.json", settings.ToJsonString());
    }

    [Fact]
    public void APlayerWinsTheFirstLevelsAsSoonAsTheyCanAndSpendsTheCoinsOnTheVehicleTheyDrive()
    {
        string output = ToolsProgram.Run("campaign", "--driver", "human", "--seed", "3", "--content", m_Content.Path).AssertDone();
        JsonElement[] lines = [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement)];

        Assert.Equal(2, lines.Length);
        // The sequences are compared in order, so a field that is moved, added or renamed fails
        // here.
        Assert.All(lines, line => Assert.Equal(
            ["level", "name", "won", "tries", "vehicle", "upgrade", "coins"],
            line.EnumerateObject().Select(field => field.Name)));
        Assert.Equal(("First Dust", true, 1, "Mule", 0), read(lines[0]));
        // Upgrade 1 here, after 0 on the first level, shows that coins were spent between the two
        // races.
        Assert.Equal(("Rolling Mesa", true, 1, "Mule", 1), read(lines[1]));

        // The first upgrade was paid for out of the first level's coins.
        Assert.InRange(lines[0].GetProperty("coins").GetInt32(), 120, 200);
    }

    [Fact]
    public void TheGasAloneIsNoPlayerOfACampaign() => ToolsProgram.Run("campaign", "--driver", "gas").AssertUsage();

    public void Dispose() => m_Content.Dispose();

    private static (string, bool, int, string, int) read(JsonElement i_Line) => (
        i_Line.GetProperty("name").GetString()!,
        i_Line.GetProperty("won").GetBoolean(),
        i_Line.GetProperty("tries").GetInt32(),
        i_Line.GetProperty("vehicle").GetString()!,
        i_Line.GetProperty("upgrade").GetInt32());
}
