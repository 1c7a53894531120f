using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tolva.Tools.Tests;

/// <summary>
/// A designer's promise: whatever one change to one file does, check either refuses it in a line that names the file, the
/// place and the reason, or the game still works with it.
/// </summary>
public sealed partial class HostileContentTests
{
    private const string Mule = "vehicles/mule.json";
    private const string FirstDust = "levels/01-first-dust.json";
    private const string Canyon = "worlds/canyon.json";
    private const string Shop = "settings/vehicle-shop.json";
    private const string Worlds = "settings/worlds.json";
    private const string Parameters = "UpgradeData[0].Parameters";
    private const string RopeTrick = "levels/03-rope-trick.json";
    private const string Levels = "settings/levels.json";
    private const string Ring = "art/ui/ring.svg";
    private const string EmptyDrawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";
    private const string CutFont = "the font is cut short: some of its tables end past the end of the file";

    private static readonly Change[] s_Changes =
    [
        new(Mule, $"{Parameters}.SuspensionStiffness", "=1e30", 1),
        new(Mule, $"{Parameters}.SuspensionStiffness", "=0", 1),
        new(Mule, $"{Parameters}.WheelFriction", "=0", 1),
        new(Mule, $"{Parameters}.WheelMass", "=1e30", 1),
        new(Mule, $"{Parameters}.MidAirTorque", "=1e30", 1),
        new(Mule, $"{Parameters}.Speed", "=-1", 1),
        new(Mule, $"{Parameters}.MaxTorque", "=\"NaN\"", 1),
        new(Mule, $"{Parameters}.Speed", "=8000", Also:
        [
            new(Mule, $"{Parameters}.MaxTorque", "=100"), new(Mule, $"{Parameters}.WheelFriction", "=20"),
            new(Mule, $"{Parameters}.SuspensionStiffness", "=20"), new(Mule, $"{Parameters}.SuspensionDamping", "=0"),
            new(Mule, $"{Parameters}.WheelMass", "=0.02"), new(Mule, $"{Parameters}.MidAirTorque", "=100"),
            new(Mule, $"{Parameters}.MidAirMaxRotate", "=1000"),
        ], Says: "vehicles/mule.json: UpgradeData[0].Parameters.Speed: 8000 is out of its range, 1750 to 4000"),
        new(Mule, "Build.Colliders[0].WheelRadius", "=1e30", 1),
        new(Mule, "Build.Colliders[0].WheelPosition", "=[1e30, 0]", 1),
        new(Mule, "Build.Antenna.Position", "=[0, 1e30]", 1),
        new(Mule, "Build.Colliders", "shorten", 1),
        new(Mule, "Build.Colliders[1].WheelRadius", "=0", 1),
        new(Mule, "TorqueCurve[0][1]", "=1e30", 1),
        new(Mule, "BoosterScale", "=1e30", 1),
        new(Mule, "BodyMass", "=1e30", 1),
        new(Mule, "SpawnHeight", "=1e30", 1),
        new(Mule, "MaxFuel", "=0", 1),
        new(Mule, "TorqueCurve", "empty", 1),
        new(Mule, "UpgradeData", "empty", 1),
        new(Mule, "UpgradeData", "duplicate", 1),
        new(Mule, "UpgradeData[0].Vehicle", "=\"Canyon Boulder\"", 1),
        new(Mule, "UpgradeData[0].Ghost", "=\"Vehicles/Mule/0\"", 1),
        new(Mule, "UpgradeData[1].Others.ExhaustData.DefaultExhaust", "=\"Small Coin\"", 1),
        new(Mule, "UpgradeData[0].Others.ExhaustData.BurstExhaust", "=\"Vehicles/Mule/0/Ghost\"", 1),
        new(Mule, "Name", "=\"Nobody\"", 1),
        new(Mule, "", "cut", 1),
        new(Mule, "UpgradeData[0].Cost", "=1.5", 1),
        new(Mule, "UpgradeData", "={}", 1),
        new(Mule, "TorqueCurve", "=\"steep\"", 1),
        new(Mule, "Icon", "=\"../../mule\"", Says: "vehicles/mule.json: line 1, at Icon: '../../mule' leads out of the content folder"),
        new(
            Mule,
            "Icon",
            "=\"vehicles/mule\\u0000\"",
            Says: "vehicles/mule.json: line 1, at Icon: 'vehicles/mule\\u0000' holds a control character (U+0000), which no file's name may"),
        new(Mule, "Icon", "=7", 1),
        new(Mule, "UpgradeData", "comma", 1),
        new("settings/vehicles.json", "ReductionRate", "=1e30", 1),
        new("settings/vehicles.json", "Vehicles", "empty", 1),
        new("settings/menus.json", "ScreenFadeInDuration", "=1e30", 1),
        new("settings/menus.json", "ScreenFadeOutDuration", "=-1", 1),
        new("settings/camera.json", "CameraFollow.LerpSpeed", "=0", 1),
        new("settings/vehicles.json", "ReverseSpeedScaler", "=0", 1),
        new("settings/audio.json", "MusicMixer.Volume", "=-1", 1),
        new("settings/camera.json", "CameraFollow.Zoom", "=0", 1),
        new("settings/camera.json", "CameraFollow.Zoom", "=1e30", 1),
        new("settings/camera.json", "CameraFollow.Offset", "=[1e30, 0]", 1),
        new("settings/camera.json", "CameraFollow.SpeedWidening", "=1e30", 1),
        new("settings/camera.json", "CameraFollow.WideningFull", "=0", 1),
        new("settings/themes.json", "Themes[0].LightIntensity", "=1e30", 1),
        new("settings/themes.json", "Themes", "empty", 1),
        new("settings/themes.json", "Themes[0].FogEnd", "=0", 1),
        new(Shop, "ShopParameters.Tab.Tabs.Good.ComingSoonNumber", "=100000", 1),
        new(Shop, "ShopParameters.PreviewSize", "=[0, 0]", 1),
        new(Shop, "ShopParameters.PreviewSize", "=[100000, 100000]", 1),
        new(Shop, "Vehicles", "shorten", 1),
        new(Shop, "Vehicles[0].Name", "=\"Nobody\"", 1),
        new("settings/UserConsentLocalization.json", "localizations[0].GDPRAcceptButton", "remove", 1),
        new("settings/UserConsentLocalization.json", "localizations", "empty", 1),
        new("settings/driving-tips.json", "Tips", "empty", 1),
        new("settings/driving-tips.json", "Tips[6].Piece", "=\"Teleporter\"", 1),
        new("settings/driving-tips.json", "Tips[6].Bridges", "=\"Taut\"", 1),
        new("settings/coin-animations.json", "SendAnim.Default.BurstAnimMode.FinalAnimData.Duration", "=1e30", 1),
        new("settings/coin-animations.json", "SendAnim.Default.BurstAnimMode.FinalAnimData.Duration", "=-1", 1),
        new("settings/coin-animations.json", "SendAnim.Default.BurstAnimMode.BurstOffSet", "=[\"0\", 40]", 1),
        new("settings/audio.json", "Music.Menu[0].Clip", "=\"../music\"", 1),
        new("settings/audio.json", "MusicMixer", "comma", 1),
        new("settings/game-config.json", "Menus", "=\"settings/camera.json\"", 1),
        new("settings/game-config.json", "Camera", "=[\"settings/camera.json\"]", 1),
        new("settings/gameplay.json", "Worlds", "=\"settings/worlds.json/..\"", 1),
        new(Levels, "Fragments", "=\"../content/fragments/store.json\"", 1),
        new(Levels, "LevelEditor.Levels[0]", "=\"/etc/hostname\"", 1),
        new(Levels, "LevelEditor.Levels[0]", "=\"vehicles/mule.json\"", 1),
        new(Levels, "LevelEditor.Levels[0]", "=3", 1),
        new("settings/ghosts.json", "Ghosts", "duplicate", 1),
        new("settings/ghosts.json", "Ghosts[0].AvatarIndex", "=-1", 1),
        new("settings/ghosts.json", "Ghosts[0].Name", "=\"\"", 1),
        new("settings/profile.json", "Avatars", "empty", 1),
        new("settings/levels.json", "LevelEditor.Levels", "empty", 1),
        new("settings/levels.json", "LevelEditor.Levels", "duplicate", 1),
        new(Worlds, "Collectables.CoinData[2].Value", "=2147483647", 1),
        new(Worlds, "Collectables.CoinData", "empty", 1),
        new(Worlds, "Collectables.CoinData[0].Value", "=0", 1),
        new(Worlds, "WorldData", "empty", 1),
        new(Worlds, "WorldData", "duplicate", 1),
        new(Worlds, "BGs", "empty", 1),
        new(Canyon, "PowerPulley", "=\"Canyon See-Saw\"", 1),
        new(Canyon, "FlipFlaps", "=\"Canyon Loop\"", 1),
        new(Canyon, "Ravine", "remove", 1),
        new(Canyon, "Coins", "empty", 1),
        new(Canyon, "Tile", "=\"Nobody\"", 1),
        new(Canyon, "Props[0].Prop", "=\"Canyon Booster\"", 1),
        new("settings/replays.json", "WorldGhosts[0].Ghost", "=\"Canyon See-Saw\"", 1),
        new("settings/audio.json", "EmitterTemplate", "=\"Fuel Can\"", 1),
        new("settings/ghosts.json", "GhostUI", "=\"Ghosts/Explosion\"", 1),
        new("settings/gameplay.json", "Templates.Player", "=\"Vehicles/Mule/0\"", 1),
        new(Canyon, "", "delete", 1),
        new(FirstDust, "World", "=\"Mars\"", 1),
        new(FirstDust, "Theme", "=\"Nowhere\"", 1),
        new(FirstDust, "Sections", "empty", 1),
        new(FirstDust, "Sections[0].HillCurve", "empty", 1),
        new(FirstDust, "Sections[0].Kind", "=\"Volcano\"", 1),
        new(FirstDust, "Sections[1].HillCurve[1][1]", "=1e9", 1),
        new(FirstDust, "Sections[0].Coins", "duplicate", 1),
        new(FirstDust, "RequiredLevel", "=\"Nowhere\"", 1),
        new(FirstDust, "", "cut", 1),
        new(FirstDust, "", "blank", 1),
        new(FirstDust, "Sections[0].NoiseOverride", "=\"true\"", 1),
        new(FirstDust, "Sections[1].Coins", "={}", 1),
        new(FirstDust, "Sections[1].Coins[0].Position", "=[\"6\", 1]", 1),
        new(FirstDust, "Sections[1].Coins[0].Type", "=\"Huge\"", 1),
        new(FirstDust, "Sections[1].Kind", "remove", 1),
        new(FirstDust, "Sections[1]", "=[]", 1),
        new(FirstDust, "Sections", "comma", 1),
        new(Mule, $"{Parameters}.Speed", "=1e308", Says: $"{Mule}: line 1, at {Parameters}.Speed: 1e308 is out of its range, 1750 to 4000"),
        new(Mule, "UpgradeData[1].Cost", "=99999999999999999999",
            Says: $"{Mule}: line 1, at UpgradeData[1].Cost: 99999999999999999999 is out of its range, 0 to 1000000"),
        new(FirstDust, "Name", "bytes:First \\xFF Dust",
            Says: $"{FirstDust}: line 1, at Name: the text holds bytes that are not UTF-8, in which a content file is written"),
        new(FirstDust, "", $"text:{{ \"Name\": {new string('[', 10_000)}{new string(']', 10_000)} }}",
            Says: $"{FirstDust}: line 1: lists and records are nested more than 64 deep, the most that a content file may hold"),
        new(FirstDust, "Name", "again=\"Second Dust\"", Says: $"{FirstDust}: line 1: the key 'Name' is given twice"),
        new(Mule, $"{Parameters}.MaxTorque", "again=50", Says: $"{Mule}: line 1, at {Parameters}: the key 'MaxTorque' is given twice"),
        new("settings/general.json", "TermsOfUseUrl", $"=\"https://example.com/{new string('a', 10_240)}\"",
            Says: "settings/general.json: TermsOfUseUrl: the text has 10260 letters, but it may have no more than 10000 letters"),
        new(Mule, "Description", $"=\"{new string('a', 50 << 20)}\"",
            Says: $"{Mule}: Description: the text has 52428800 letters, but it may have no more than 10000 letters"),
        new(FirstDust, "", "text:\n\nnull", Says: $"{FirstDust}: the file holds no record"),
        new(FirstDust, "Sections[0].$id", "=1", Says: $"{FirstDust}: line 1, at Sections[0].$id: there is no key '$id' here"),
        new(FirstDust, "", "folder",
            Says: $"{Levels}: line 5, at LevelEditor.Levels[0]: it names the file '{FirstDust}', but that is a folder"),
        new("settings/UserConsentSettings.json", "", "folder",
            Says: "settings/UserConsentSettings.json: it is a folder, not a file"),
        new(Mule, "UpgradeData[0].Ghost", "=\"Vehicles/Mule/0/Ghost\\u001b[31m\"",
            Says: $"{Mule}: line 1, at UpgradeData[0].Ghost: There is no template 'Vehicles/Mule/0/Ghost\\u001b[31m'."),
        new(RopeTrick, "Sections[1].RavineWidth", "=\"16\"", 3),
        new(RopeTrick, "Sections[1].RavineWidth", "=0", 3),
        new(RopeTrick, "Sections[1].RavineWidth", "=1", 3),
        new(RopeTrick, "Sections[1].BridgeType", "=\"Rope\"", 3),
        new(RopeTrick, "Sections[1].Coins[0]", "comma", 3),
        new("levels/05-tailwind.json", "Sections[1].BoosterForce", "=1e30", 5),
        new("levels/08-rush-hour.json", "Sections[2].PlatformOffset", "=1e30", 8),
        new("levels/16-trade-winds.json", "Sections[1].Props[0].Force", "=1e30", 16),
        new("fragments/store.json", "Fragments", "empty", 1),
        new("captures/sample.json", "Levels", "empty", 1),
        new("Replays/first-dust-fair.json", "Vehicle", "=\"Nobody\"", 1),
        new("Replays/first-dust-fair.json", "GhostName", "=\"Canyon Boulder\"", 1),
        new("Replays/first-dust-fair_Replay.bytes", "", "cut", 1),
        new("Replays/first-dust-fair_Replay.bytes", "", "delete", 1),
        new("sounds/coin.wav", "", "delete", 1),
        new("sounds/skid.wav", "", "delete", 1),
        new("sounds/music-dust-devil.wav", "", "delete", 1),
        new("art/ui/ring.svg", "", "delete", 1),
        new("art/vehicles/mule.svg", "", "delete", 1),
        new("art/avatars/ace.svg", "", "cut", Says: "art/avatars/ace.svg: line 11, position 61: it is not well-formed XML"),
        new("art/brand/icon.svg", "", "cut", Says: "art/brand/icon.svg: line 8, position 70: it is not well-formed XML"),
        new("art/icons/coin.svg", "", "cut", Says: "art/icons/coin.svg: line 3, position 38: it is not well-formed XML"),
        new("art/tutorial/push.svg", "", "cut", Says: "art/tutorial/push.svg: line 2, position 32: it is not well-formed XML"),
        new("art/ui/button-green.svg", "", "cut", Says: "art/ui/button-green.svg: line 3, position 47: it is not well-formed XML"),
        new("art/vehicles/mule.svg", "", "cut", Says: "art/vehicles/mule.svg: line 227, position 9: it is not well-formed XML"),
        new("art/worlds/canyon-day.svg", "", "cut", Says: "art/worlds/canyon-day.svg: line 38, position 56: it is not well-formed XML"),
        new(Ring, "", $"text:<!DOCTYPE svg>\n{EmptyDrawing}",
            Says: $"{Ring}: line 1: a drawing may not declare a document type with <!DOCTYPE"),
        new(Ring, "", $"text:{EmptyDrawing}", Says: $"{Ring}: the drawing shows nothing"),
        new(Ring, "", "folder", Says: $"{Ring}: it is a folder, not a file"),
        new("fonts/Lato-Black.ttf", "", "cut", Says: $"fonts/Lato-Black.ttf: {CutFont}"),
        new("fonts/NotoSansArabic-Bold.ttf", "", "cut", Says: $"fonts/NotoSansArabic-Bold.ttf: {CutFont}"),
        new("fonts/NotoSansHebrew-Bold.ttf", "", "cut", Says: $"fonts/NotoSansHebrew-Bold.ttf: {CutFont}"),
        new("fonts/NotoSansThai-Bold.ttf", "", "cut", Says: $"fonts/NotoSansThai-Bold.ttf: {CutFont}"),
        new("fonts/NotoSansThai-Bold.ttf", "", "blank", Says: "fonts/NotoSansThai-Bold.ttf: the file is empty"),
        new("fonts/NotoSansHebrew-Bold.ttf", "", "text:not a font",
            Says: "fonts/NotoSansHebrew-Bold.ttf: it is not a TrueType or OpenType font"),
        new("sounds/skid.wav", "", "folder", Says: "sounds/skid.wav: it is a folder, not a file"),
        new("fonts/NotoSansThai-Bold.ttf", "", "delete", 1),
        new("legal/terms.html", "", "delete", 1),
        new("settings/general.json", "TermsOfUseUrl", "=\"file:///etc/passwd\"", 1),
        new("settings/general.json", "PrivacyPolicyUrl", "=\"http://example.com/privacy\"", 1),
        new("settings/UserConsentSettings.json", "termsLink", "=\"/etc/shadow\"", 1),
        new("settings/UserConsentSettings.json", "privacyLink", "=\"legal/../../../etc/passwd\"", 1),
        new("legal/terms.html", "", "link:/etc/passwd", Says: "legal/terms.html: a symbolic link that leads out of the content folder"),
        new("legal", "", "link:/etc", Says: "legal/: a symbolic link that leads out of the content folder", Also:
        [
            new("settings/UserConsentSettings.json", "termsLink", "=\"legal/passwd\""),
            new("settings/UserConsentSettings.json", "privacyLink", "=\"legal/shadow\""),
        ]),
        new("art/extra.svg", "", "link:/etc/passwd", Says: "art/extra.svg: a symbolic link that leads out of the content folder"),
        new("settings/general.json", "TermsOfUseUrl", "=\"settings/general.json\"",
            Says: "settings/general.json: TermsOfUseUrl: 'settings/general.json' is not a page: a page is an .html file"),
        new("settings/general.json", "TermsOfUseUrl", "=\"https://user:password@example.com/terms\"",
            Says: "settings/general.json: TermsOfUseUrl: 'https://...@example.com/terms' carries a user name or password, "
                + "which a link must not"),
        new("settings/general.json", "PrivacyPolicyUrl", "=\"https:///nohost\"",
            Says: "settings/general.json: PrivacyPolicyUrl: 'https:///nohost' names no host"),
        new("settings/general.json", "TermsOfUseUrl", "=\"legal/te\\u0000rms.html\"",
            Says: "settings/general.json: TermsOfUseUrl: 'legal/te\\u0000rms.html' holds a control character (U+0000), "
                + "which no link may"),
        new("settings/UserConsentSettings.json", "termsLink", "=\"market://details?id=example.other.game\"",
            Says: "settings/UserConsentSettings.json: termsLink: 'market://details?id=example.other.game' is not the store's page of "
                + "this game, market://details?id=example.tolva.ravinerally"),
    ];

    /// <summary>
    /// A file, the path of a value in it, and what becomes of that: <c>=JSON</c> puts a value there, <c>again=JSON</c> gives
    /// its key a second time with that value, <c>bytes:TEXT</c> puts the text there in quotes, with <c>\xHH</c> for the byte
    /// HH as it is, and <c>empty</c>, <c>shorten</c>, <c>duplicate</c>, <c>remove</c> or <c>comma</c> (one after its last
    /// item) act on it. With no path,
    /// <c>cut</c> halves the file, <c>blank</c> empties it, <c>delete</c> removes it, <c>text:TEXT</c> puts the text in its
    /// place, <c>folder</c> an empty folder and <c>link:TARGET</c> a symbolic link; the file may be a folder for the last two.
    /// </summary>
    /// <param name="Level">The one to drive if check lets the change through.</param>
    /// <param name="Says">The line in which check must refuse it, word for word, if the reason matters. A folder ends in a slash.</param>
    /// <param name="Also">Changes made with it, in the same words.</param>
    private sealed record Change(string File, string Path, string What, int Level = 1, string? Says = null, Change[]? Also = null)
    {
        /// <summary>Short, since a change may hold megabytes.</summary>
        public override string ToString() => $"{File} {Path} {(What.Length > 80 ? $"{What[..80]}…" : What)}";
    }

    /// <summary>What a designer should never have to read: the names of the program's types.</summary>
    [GeneratedRegex(@"System\.|Tolva\.|Exception|`\d|\bnull\b")]
    private static partial Regex ProgramWords();

    [Fact]
    public void EveryHostileChangeIsRefusedInALineThatNamesItsPlaceOrLeavesTheGameWorking()
    {
        // Each case is a process or two, so several run at once.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(s_Changes, new ParallelOptions { MaxDegreeOfParallelism = 6 }, change =>
        {
            if (judge(change) is { } failure)
            {
                failures.Add($"{change}: {failure}");
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n", failures.Order(StringComparer.Ordinal)));
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? judge(Change i_Change)
    {
        using TempFolder content = TempFolder.LinkedToShippedContent();
        foreach (Change change in (Change[])[i_Change, .. i_Change.Also ?? []])
        {
            apply(content, change.File, change.Path, change.What);
        }

        ProcessResult check = ToolsProgram.Run("check", "--content", content.Path);
        if (check.ExitCode == 0 && i_Change.Says is null)
        {
            ProcessResult drive = ToolsProgram.Run("drive", "--level", $"{i_Change.Level}", "--content", content.Path);
            return drive.ExitCode == 0 && drive.Output.Contains("\"finished\"", StringComparison.Ordinal)
                ? null
                : $"check let it through, but the drive went wrong: {drive}";
        }

        string[] lines = check.Error.TrimEnd().Split('\n');
        string line = lines[0];
        return (check.ExitCode, lines.Length) != (1, 1) ? $"check did not refuse it in one line: {check}"
            : i_Change.Says is { } says && line != says ? $"check refused it in other words: {line}"
            : !Regex.IsMatch(line, @"^[\w-]+/([\w/.-]+\.(json|bytes|wav|svg|ttf|html))?(: [^:]+)?: .+")
                ? $"the line names no file and place: {line}"
            : ProgramWords().IsMatch(line) ? $"the line speaks of the program: {line}"
            : null;
    }

    /// <summary>A key that no content file holds, for a value that the text written from a record cannot hold.</summary>
    private const string SecondKey = "stand-in";

    /// <summary>The text in UTF-8, but for <c>\xHH</c>, which is the byte HH.</summary>
    private static byte[] bytesOf(string i_Text) =>
    [
        .. Regex.Split(i_Text, @"(\\x[0-9A-Fa-f]{2})").SelectMany(part => part.StartsWith(@"\x", StringComparison.Ordinal)
            ? [Convert.ToByte(part[2..], 16)]
            : Encoding.UTF8.GetBytes(part)),
    ];

    private static void apply(TempFolder i_Content, string i_File, string i_Path, string i_Change)
    {
        if (i_Change.StartsWith("text:", StringComparison.Ordinal))
        {
            i_Content.Write(i_File, i_Change["text:".Length..]);
            return;
        }

        if (i_Change.StartsWith("link:", StringComparison.Ordinal) || i_Change == "folder")
        {
            string path = i_Content.PathOf(i_File);
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            {
                Directory.Delete(path, recursive: true);
            }
            else
            {
                File.Delete(path);
            }

            _ = i_Change == "folder" ? Directory.CreateDirectory(path) : File.CreateSymbolicLink(path, i_Change["link:".Length..]);
            return;
        }

        switch (i_Change)
        {
            case "cut":
                byte[] bytes = File.ReadAllBytes(i_Content.PathOf(i_File));
                File.Delete(i_Content.PathOf(i_File));
                File.WriteAllBytes(i_Content.PathOf(i_File), bytes[..(bytes.Length / 2)]);
                return;
            case "blank":
                i_Content.Write(i_File, "");
                return;
            case "delete":
                File.Delete(i_Content.PathOf(i_File));
                return;
        }

        JsonNode root = JsonNode.Parse(i_Content.Read(i_File))!;
        string[] steps = [.. Regex.Matches(i_Path, @"[^.\[\]]+").Select(match => match.Value)];
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
        string last = steps[^1];
        JsonNode? value = int.TryParse(last, out int at) ? parent[at] : parent[last];
        switch (i_Change)
        {
            case "empty":
                value!.AsArray().Clear();
                break;
            case "shorten":
                value!.AsArray().RemoveAt(value.AsArray().Count - 1);
                break;
            case "duplicate":
                value!.AsArray().Add(value.AsArray()[0]!.DeepClone());
                break;
            case "remove":
                parent.AsObject().Remove(last);
                break;
            case "comma":
                string text = value!.ToJsonString();
                i_Content.Write(i_File, root.ToJsonString().Replace(text, $"{text[..^1]},{text[^1]}", StringComparison.Ordinal));
                return;
            case var _ when i_Change.StartsWith("again=", StringComparison.Ordinal):
                // A record cannot hold a key twice, so the second stands in under another name until the text is written.
                parent.AsObject().Add(SecondKey, JsonNode.Parse(i_Change["again=".Length..]));
                i_Content.Write(i_File, root.ToJsonString().Replace($"\"{SecondKey}\"", $"\"{last}\"", StringComparison.Ordinal));
                return;
            case var _ when i_Change.StartsWith("bytes:", StringComparison.Ordinal):
                parent[last] = SecondKey;
                string[] around = root.ToJsonString().Split($"\"{SecondKey}\"");
                byte[] written = [.. Encoding.UTF8.GetBytes(around[0]), .. bytesOf($"\"{i_Change["bytes:".Length..]}\""),
                    .. Encoding.UTF8.GetBytes(around[1])];
                File.Delete(i_Content.PathOf(i_File));
                File.WriteAllBytes(i_Content.PathOf(i_File), written);
                return;
            default:
                Assert.StartsWith("=", i_Change);
                JsonNode? replacement = JsonNode.Parse(i_Change[1..]);
                if (int.TryParse(last, out int index))
                {
                    parent[index] = replacement;
                }
                else
                {
                    parent[last] = replacement;
                }

                break;
        }

        i_Content.Write(i_File, root.ToJsonString());
    }
}
