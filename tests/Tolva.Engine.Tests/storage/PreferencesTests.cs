/*
 * Runs Preferences against a temporary data folder and checks what reaches the disk through
 * restarts, damaged files, blocked writes and symbolic links. A test usually writes the files
 * first, starts a loop on that folder, changes values through the static Preferences and then
 * reads the files directly. Disposing a loop and starting another stands for a restart. Saves may
 * finish after the frame that caused them, so tests with a running loop poll for the result.
 */
using System.Globalization;
using System.Text.Json;

namespace Tolva.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const string Main = "prefs.json";
    private const string Backup = "prefs.json.bak";

    private readonly TempFolder m_Data = new();

    public void Dispose() => m_Data.Dispose();

    [Fact]
    public void ValuesSurviveARestartWhateverTheLocale()
    {
        const string Name = "Zoë \"Ж\"\n🚙";
        // This culture writes a decimal comma and a minus sign that is not the ASCII hyphen, so
        // numbers formatted with it would not be valid JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        using (start())
        {
            Preferences.SetInt("Early", 1);
            // Early is wiped here and Late by its own deletion. No frame runs in this block, so
            // disposing the loop has to be enough to store the rest.
            Preferences.DeleteAll();
            Preferences.SetInt("Coin", -int.MaxValue);
            Preferences.SetString("Name", Name);
            Preferences.SetInt("Late", 1);
            Preferences.Delete("Late");
        }

        using TestLoop loop = start();
        Assert.Equal(-int.MaxValue, Preferences.GetInt("Coin"));
        Assert.Equal(Name, Preferences.GetString("Name"));
        Assert.False(Preferences.Has("Early") || Preferences.Has("Late"));
    }

    /// <summary>
    /// Each row gives the stored JSON, then the int and the text expected from it. 7 and "none" are
    /// the defaults passed in: 3.0 is whole and counts as an int, while 2.5 and numbers beyond the
    /// int range do not.
    /// </summary>
    [Theory]
    [InlineData("3.0", 3, "none")]
    [InlineData("\"3\"", 7, "3")]
    [InlineData("2.5", 7, "none")]
    [InlineData("1e10", 7, "none")]
    [InlineData("-1e300", 7, "none")]
    [InlineData("1e999", 7, "none")]
    [InlineData("null", 7, "none")]
    [InlineData("[true, {}]", 7, "none")]
    public void AValueOfAnotherTypeGivesTheDefaultAndHarmsNoOther(string i_Json, int i_Int, string i_Text)
    {
        m_Data.Write(Main, $$"""{"Odd": {{i_Json}}, "Coin": 5}""");
        using TestLoop loop = start();

        Assert.Equal(i_Int, Preferences.GetInt("Odd", 7));
        Assert.Equal(i_Text, Preferences.GetString("Odd", "none"));

        // The odd neighbour must not stop a later save: 5 + 1 has to reach the file.
        Preferences.SetInt("Coin", Preferences.GetInt("Coin") + 1);
        loop.Frames();
        RealTime.Until(() => stored(Main, "Coin") == 6);
    }

    /// <summary>
    /// The rows are an empty file, one cut short, valid JSON that is not an object, and a string
    /// escape holding half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 9")]
    [InlineData("[9]")]
    [InlineData("{\"Name\": \"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndTheBackupTakesItsPlace(string i_Damaged)
    {
        m_Data.Write(Main, i_Damaged);
        m_Data.Write(Backup, """{"Coin": 5}""");
        using (TestLoop loop = start())
        {
            Assert.Equal(5, Preferences.GetInt("Coin"));
            loop.ExpectLogged(LogLevel.Warning, "damaged");

            // Before any frame: a game stopped now keeps it.
            Assert.Equal(5, stored(Main, "Coin"));
        }

        // The damaged text is kept unchanged under another name, and the backup is still there
        // after being restored.
        Assert.Equal(i_Damaged, m_Data.Read("prefs.json.damaged"));
        Assert.Equal((5, 5), (stored(Main, "Coin"), stored(Backup, "Coin")));
    }

    [Fact]
    public void AProgramCanPutTheBackupInPlaceBeforeItsLoopIsMade()
    {
        m_Data.Write(Main, "{\"Coin\": 9");
        m_Data.Write(Backup, """{"Coin": 5}""");

        Preferences.Recover(m_Data.Path);

        Assert.Equal((5, 5), (stored(Main, "Coin"), stored(Backup, "Coin")));
        using TestLoop loop = start();
        Assert.Equal(5, Preferences.GetInt("Coin"));
        // The damage was dealt with before the loop existed, so the loop finds a sound file and
        // has nothing to report.
        Assert.Empty(loop.Logged);
    }

    [Fact]
    public void ARestoredBackupThatCannotBeWrittenYetIsWrittenLaterAndStaysTheBackup()
    {
        m_Data.Write(Main, "{\"Coin\": 9");
        m_Data.Write(Backup, """{"Coin": 5}""");
        // A folder under the name of the draft file makes saving fail until it is deleted.
        DirectoryInfo obstacle = Directory.CreateDirectory(m_Data.PathOf("prefs.json.new"));
        using TestLoop loop = start();
        Assert.Equal(5, Preferences.GetInt("Coin"));
        // Frames must keep running here, because the error reaches the log only some time after
        // the save was asked for.
        RealTime.Until(() =>
        {
            loop.Frames();
            return loop.Logged.Any(entry => entry.Level == LogLevel.Error);
        });
        loop.ExpectLogged(LogLevel.Error, "cannot be saved");
        loop.ExpectLogged(LogLevel.Warning, "will be written when it can be");

        obstacle.Delete();

        // No frame runs while waiting, so the retry cannot depend on one. The text is searched
        // rather than parsed, as parsing would throw on anything but whole JSON.
        RealTime.Until(() => m_Data.Read(Main).Contains("\"Coin\": 5", StringComparison.Ordinal));
        Assert.Equal(5, stored(Backup, "Coin"));
    }

    [Fact]
    public void WritingWhatIsAlreadyThereTouchesNoFile()
    {
        m_Data.Write(Main, """{"Coin": 5, "Name": "Jo"}""");
        using (start())
        {
            Preferences.SetInt("Coin", 5);
            Preferences.SetString("Name", "Jo");
            Preferences.Delete("Absent");
        }

        // A save that replaces the main file leaves a backup behind, so its absence shows that
        // none took place.
        Assert.False(File.Exists(m_Data.PathOf(Backup)));
    }

    // What another reader finds at any moment is what a killed game would leave behind.
    [Fact]
    public void TheFileNeverHoldsHalfAPurchase()
    {
        m_Data.Write(Main, """{"Coin": 0, "Owned": 0}""");
        // A leftover, half-written draft must neither be taken for data nor block the next save.
        m_Data.Write("prefs.json.new", "{\"Left by a killed game");
        using TestLoop loop = start();
        HashSet<int> seen = [];
        // Owned rises by one for each coin spent, so in the file one must be the negative of the
        // other.
        void look()
        {
            Dictionary<string, int> file = JsonSerializer.Deserialize<Dictionary<string, int>>(m_Data.Read(Main))!;
            Assert.Equal(-file["Coin"], file["Owned"]);
            seen.Add(file["Owned"]);
        }

        RealTime.Until(() =>
        {
            for (int frame = 0; frame < 500; frame++)
            {
                Preferences.SetInt("Coin", Preferences.GetInt("Coin") - 1);
                // Looks while memory holds only half of the purchase: the coin is gone and the
                // item not yet counted. A save that took values between frames would be caught
                // here.
                look();
                Preferences.SetInt("Owned", Preferences.GetInt("Owned") + 1);
                loop.Frames();
            }

            // More than five different states must have been seen, or the check might have read
            // the same old file throughout.
            return seen.Count > 5;
        });
    }

    [Fact]
    public void AFolderThatRefusesIsReportedOnceAndWrittenWhenItCanBe()
    {
        m_Data.Write(Main, """{"Coin": 0}""");
        DirectoryInfo obstacle = Directory.CreateDirectory(m_Data.PathOf("prefs.json.new"));
        using TestLoop loop = start();
        int coins = 0;
        RealTime.Until(() =>
        {
            Preferences.SetInt("Coin", ++coins);
            loop.Frames();
            // Waits for the report and for over thirty changes, so that many saves are asked for
            // while the folder refuses.
            return loop.Logged.Count > 0 && coins > 30;
        });
        loop.ExpectLogged(LogLevel.Error, "cannot be saved");
        Assert.Equal(0, stored(Main, "Coin"));

        obstacle.Delete();

        // The newest value arrives without another change or frame.
        RealTime.Until(() => stored(Main, "Coin") == coins);
        Assert.True(File.Exists(m_Data.PathOf(Backup)));
    }

    [Fact]
    public void NothingIsReadOrWrittenThroughASymbolicLinkThatLeadsOutOfTheDataFolder()
    {
        using var outside = new TempFolder();
        outside.Write("other.json", """{"Coin": 99}""");
        File.CreateSymbolicLink(m_Data.PathOf(Main), outside.PathOf("other.json"));
        File.CreateSymbolicLink(m_Data.PathOf("prefs.json.new"), outside.PathOf("draft.json"));
        using (TestLoop loop = start())
        {
            Assert.False(Preferences.Has("Coin"));
            loop.ExpectLogged(LogLevel.Warning, "it is a symbolic link that leads out of the data folder");
            Preferences.SetInt("Coin", 1);
        }

        Assert.Equal(1, stored(Main, "Coin"));
        // The link was replaced by an ordinary file, which has no link target, and the file it
        // pointed to is untouched.
        Assert.Equal((null, """{"Coin": 99}"""), (new FileInfo(m_Data.PathOf(Main)).LinkTarget, outside.Read("other.json")));
        Assert.False(File.Exists(outside.PathOf("draft.json")));
    }

    private TestLoop start() => new(options => options with { DataFolder = m_Data.Path });

    /// <summary>
    /// Reads the disk and not Preferences, so it shows what was really saved. It throws if the file
    /// is not valid JSON or lacks the key.
    /// </summary>
    private int stored(string i_File, string i_Key) => JsonElement.Parse(m_Data.Read(i_File)).GetProperty(i_Key).GetInt32();
}
