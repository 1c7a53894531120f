namespace Tolva.Tools.Tests;

public sealed class CheckTests : IDisposable
{
    private const string Level = Workshop.LevelFile;
    private const string Entry = "Replays/run.json";
    private const string Mule = "vehicles/mule.json";
    private const string Consent = "settings/UserConsentSettings.json";

    private readonly Workshop m_Shop = new();

    [Theory]
    [InlineData(Level, "\"Canyon\"", "\"Mars\"", "line 1, at World: it must be one of City, Canyon")]
    [InlineData(Level, "\"World\"", "\"Theme\": \"Mars\", \"World\"", "Theme: there is no theme 'Mars'")]
    [InlineData(Level, "\"World\"", "\"RequiredLevel\": \"Moon\", \"World\"", "RequiredLevel: there is no level 'Moon'")]
    [InlineData(Level, "Checkpoint", "Booster", "Sections: a level must close with a Checkpoint")]
    [InlineData(Level, "60, 3", "60, 1", "Sections[0].Coins[0]: it is buried 1 m")]
    [InlineData(Level, "60, 3", "60, 1e99", "Sections[0].Coins[0].Position[1]: 1e99 is out of its range, -5000 to 5000")]
    [InlineData(Level, "112, 0.1", "60, 82", "Sections[0].Props[0]: it floats 80 m")]
    [InlineData(Level, "120, 0", "1e9, 0", "Sections[0].HillCurve: a curve's keys must lie within")]
    [InlineData(Mule, "\"WheelMass\": ", "\"WheelMass\": -", "UpgradeData[0].Parameters.WheelMass: -")]
    [InlineData(Mule, "\"Speed\": 2400", "\"Speed\": 8000", "UpgradeData[0].Parameters.Speed: 8000 is out of its range, 1750 to 4000")]
    [InlineData(Mule, "Vehicles/Mule/0\"", "Nothing\"", "There is no template 'Nothing'")]
    [InlineData(Mule, "Mule/0/Ghost\"", "Mule/0\"", "UpgradeData[0].Ghost: 'Vehicles/Mule/0' is a vehicle, not a vehicle's ghost")]
    [InlineData(Mule, "\"Effects/Exhaust\"", "\"Small Coin\"", "ExhaustData.DefaultExhaust: 'Small Coin' is a coin, not an exhaust flame")]
    [InlineData("worlds/canyon.json", "\"Canyon Loop\"", "\"Canyon Double Loop\"", "LoopStandard: 'Canyon Double Loop' is a double loop")]
    [InlineData("settings/general.json", "legal/terms.html", "file:///etc/passwd", "TermsOfUseUrl: 'file:///etc/passwd' is neither")]
    [InlineData(Consent, "legal/terms.html", "/etc/shadow", "termsLink: '/etc/shadow' is neither an https address nor a page")]
    [InlineData(Consent, "legal/privacy.html", "legal", "privacyLink: 'legal' is a folder, not a page")]
    [InlineData(Consent, "legal/privacy.html", "legal/gone.html", "privacyLink: there is no page legal/gone.html in the content folder")]
    [InlineData("settings/vehicle-shop.json", "\"Index\": 2", "\"Index\": 5", "Vehicles[2].Index: 5 is out of order")]
    [InlineData("settings/ghosts.json", "Dash", "Pip", "Ghosts[1].Name: 'Pip' is also at")]
    [InlineData("fragments/store.json", "\"IsStart\": true,", "", "run the action preloadContainers")]
    [InlineData(Level, "60, 3", "\"60\", 3", "line 2, at Sections[0].Coins[0].Position[0]: it must be a number")]
    [InlineData(Level, @"\[\{ ""Position"": \[60, 3\] \}\]", "{}", "line 2, at Sections[0].Coins: it must be a list in square brackets")]
    [InlineData(Level, "\"Checkpoint\"", "\"Ravine\", \"RavineWidth\": \"16\"", "line 4, at Sections[1].RavineWidth: it must be a number")]
    [InlineData(Level, "\"Checkpoint\"", "\"Ravine\", \"BridgeType\": \"Rope\"", "line 4, at Sections[1].BridgeType: it must be one of Off, Taut,")]
    [InlineData(Level, "\"Crate\"", "\"Piano\"", "line 3, at Sections[0].Props[0].Kind: there is no kind 'Piano': it must be one of Boulder,")]
    [InlineData(Level, @"0\.1\] \}\]", "0.1] }, ]", "line 3: a comma must not follow the last item")]
    [InlineData("settings/driving-tips.json", "\"Catapult\"", "\"Teleporter\"", "Piece: it must be one of Hill, Checkpoint, Ravine,")]
    [InlineData("settings/game-config.json", "menus", "camera", "line 7, at Menus: it names the file 'settings/camera.json', which holds other settings")]
    [InlineData("settings/levels.json", "fragments/", "../", "line 1, at Fragments: it names '../store.json', which is not a path inside the content")]
    [InlineData("vehicles/mule.json", "\"vehicles/mule\"", "\"../mule\"", "at Icon: '../mule' leads out of the content folder")]
    [InlineData("settings/coin-animations.json", "\"Duration\": 0.4", "\"Duration\": 1e30", "FinalAnimData.Duration: 1E+30 is out of its range")]
    public void AFaultIsNamedWithItsFileAndPlace(string i_File, string i_Pattern, string i_Text, string i_Problem)
    {
        m_Shop.Edit(i_File, i_Pattern, i_Text);
        m_Shop.Run("check").AssertRefused(i_File, i_Problem);
    }

    [Theory]
    [InlineData("sounds/coin.wav", "sounds/coin.wav: the file is missing, but the main scene uses it")]
    [InlineData("sounds/skid.wav", "sounds/skid.wav: the file is missing, but template 'Player' uses it")]
    [InlineData("art/vehicles/mule.svg", "vehicles/mule.json: line 4, at Icon: There is no sprite 'vehicles/mule': art/vehicles/mule.svg")]
    public void AMissingFileIsNamedWithWhatUsesIt(string i_File, string i_Problem)
    {
        File.Delete(m_Shop.Files.PathOf(i_File));
        m_Shop.Run("check").AssertRefused(i_Problem);
    }

    [Fact]
    public void TheDeepCheckPlaysEveryLevelAndRefusesOneThatCannotBeWon()
    {
        m_Shop.Edit(Level, @"\{ ""Kind"": ""Checkpoint"" \}", @"{ ""Kind"": ""Ravine"", ""RavineWidth"": 200 }, { ""Kind"": ""Checkpoint"" }");
        m_Shop.Run("check").AssertDone();

        m_Shop.Run("check", "--deep").AssertRefused(Level, "the automatic driver does not win it", "fall at");
    }

    [Fact]
    public void TheDeepCheckDrivesEveryUpgradeAndNamesOneThatAPersonCannotKeepOnItsWheels()
    {
        // Each of these drives with the rest of the Mule's tuning; all of them together do not.
        (string Key, string Value)[] ends =
        [
            ("Speed", "4000"), ("MaxTorque", "100"), ("WheelFriction", "20"), ("SuspensionStiffness", "20"),
            ("SuspensionDamping", "0"), ("WheelMass", "0.02"), ("MidAirTorque", "100"), ("MidAirMaxRotate", "1000"),
        ];
        foreach ((string key, string value) in ends)
        {
            m_Shop.Edit(Mule, $@"(?s)(?<=""Cost"": 120,.*?""{key}"": )[\d.]+", value);
        }

        m_Shop.Run("check").AssertDone();

        m_Shop.Run("check", "--deep").AssertRefused($"{Mule}: UpgradeData[1]: the human driver does not take it through {Level}: explosion at");
    }

    [Fact]
    public void ARecordedRunIsSoundUntilItOrItsLevelChanges()
    {
        m_Shop.Run("record", "--level", "1", "--key", "run", "--ghost", "Pip").AssertDone();
        Assert.Contains("1 recorded runs", m_Shop.Run("check").AssertDone());

        (string File, string Pattern, string Text, string Problem)[] changes =
        [
            (Level, "120, 0", "150, 0", "it finishes away from the finish line"),
            (Level, @"\[60, 2\]", "[30, 5], [60, 2]", "it drives under the ground"),
            (Level, "112, 0.1", "116, 0.1", "its Crate has been moved"),
            (Entry, "Pip", "Nobody", "GhostName: there is no persona 'Nobody'"),
            (Entry, "Mule", "Tank", "Vehicle: there is no vehicle 'Tank'"),
        ];
        foreach ((string file, string pattern, string text, string problem) in changes)
        {
            string sound = m_Shop.Files.Read(file);
            m_Shop.Edit(file, pattern, text);
            m_Shop.Run("check").AssertRefused(problem);
            m_Shop.Files.Write(file, sound);
        }

        m_Shop.Files.Write("Replays/run_Replay.bytes", "scribble");
        m_Shop.Run("check").AssertRefused("run_Replay.bytes: the record is damaged");
        File.Delete(m_Shop.Files.PathOf("Replays/run_Replay.bytes"));
        m_Shop.Run("check").AssertRefused("run_Replay.bytes: the file is missing");
    }

    [Fact]
    public void RunsThatNoLongerWinAreNotKeptAndFailTheRecording()
    {
        m_Shop.Run("record", "--level", "1", "--key", "run", "--ghost", "Pip").AssertDone();
        m_Shop.Edit(Level, @"\{ ""Kind"": ""Checkpoint"" \}", @"{ ""Kind"": ""Ravine"", ""RavineWidth"": 200 }, $0");

        m_Shop.AssertRefuses("level 1 'Yard': none of its new runs reaches the finish, so its old runs stay", "record", "--all");
    }

    public void Dispose() => m_Shop.Dispose();
}
