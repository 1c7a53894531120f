/*
 * Checks the helper methods for number and time texts, child search, stored flags, random picks,
 * list moves, lazy joins, serialisation and event logging. Most tests call a helper directly and
 * compare its return value; the search and the analytics test also read what was logged through
 * m_Loop. That loop is created with IsDebugBuild on for each case and disposed after it, and no
 * game is started.
 */
using System.Globalization;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestLoop m_Loop = new(options => options with { IsDebugBuild = true });

    public void Dispose() => m_Loop.Dispose();

    /// <summary>
    /// The two formats differ below ten thousand, where the first keeps the digits and the second
    /// shortens from 1.5k on. The suffix is chosen before rounding, so 999999 becomes 1000k and not
    /// 1M, and a negative amount is left unshortened.
    /// </summary>
    [Theory]
    [InlineData(-20_000, "-20000", "-20000")]
    [InlineData(1_500, "1500", "1.5k")]
    [InlineData(9_999, "9999", "10k")]
    [InlineData(12_345, "12.35k", "12.35k")]
    [InlineData(999_999, "1000k", "1000k")]
    [InlineData(1_234_567, "1.23M", "1.23M")]
    [InlineData(int.MaxValue, "2147.5M", "2147.5M")]
    public void AmountsAreShortened(int i_Amount, string i_Long, string i_Short)
    {
        // The formatters write the current culture's decimal separator, so the expected texts are
        // converted to it to pass under other cultures.
        static string local(string i_Text) => i_Text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator);
        Assert.Equal((local(i_Long), local(i_Short)), (i_Amount.FormatCompactNumber(), i_Amount.FormatCompactNumber2()));
    }

    /// <summary>
    /// Digits past the hundredths are cut off, so 59.999 stays at 59:99. Minutes run on past an
    /// hour: 3725.5 s is 62 minutes and 5.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(12.34f, "0:12:34")]
    [InlineData(59.999f, "0:59:99")]
    [InlineData(3725.5f, "62:05:50")]
    public void RaceTimesAreNeverRoundedUp(float i_Seconds, string i_Text) => Assert.Equal(i_Text, i_Seconds.ConvertToTime());

    [Fact]
    public void TheDeepSearchPrefersADirectChildThenTheEarlierBranchAndReportsAMiss()
    {
        SceneObject root = Node("Root").Holding(
            Node("A").Holding(Node("Pole"), Node("Deep").Holding(Node("Flag").As(out SceneObject flag))),
            Node("B").Holding(Node("Flag")),
            Node("Pole").As(out SceneObject pole));
        Assert.Same(pole, root.FindDeepChild<SceneObject>("Pole"));
        // The search finishes A's branch before it looks into B, so the deeper Flag under A wins
        // over the shallower one under B.
        Assert.Same(flag.Transform, root.FindDeepChild<Transform>("Flag"));
        // An object of that name exists but has no Camera, which counts as a miss and is logged
        // like one.
        Assert.Null(root.FindDeepChild<Camera>("Pole"));
        m_Loop.ExpectLogged(LogLevel.Error, "FindDeepChild didn't find: 'Pole' on SceneObject: 'Root'");
    }

    [Fact]
    public void OnlyAStoredOneIsTrueAndTheDefaultIsForAbsentKeys()
    {
        Preferences.SetInt("Two", 2);
        TolvaExtendedMethods.PrefsBool.SetBool("Set", true);
        // The stored 2 is neither 1 nor absent, so it reads as false even with a default of true.
        Assert.False(TolvaExtendedMethods.PrefsBool.GetBool("Two", true));
        Assert.True(TolvaExtendedMethods.PrefsBool.GetBool("Absent", true));
        Assert.True(TolvaExtendedMethods.PrefsBool.GetBool("Set"));
    }

    [Fact]
    public void RandomPicksAreFairAndShufflesLoseNothing()
    {
        int[] numbers = [.. Enumerable.Range(1, 8)];
        var picks = Enumerable.Range(0, 4000).CountBy(_ => numbers.RandomOrDefault(int.IsEvenInteger)).ToDictionary();
        Assert.Equal([2, 4, 6, 8], picks.Keys.Order());
        // Four even numbers share 4000 draws, about 1000 each with a standard deviation near 27,
        // so a fair pick stays well inside these limits.
        Assert.All(picks.Values, count => Assert.InRange(count, 900, 1100));

        int[] shuffled = numbers.Shuffle();
        Assert.NotEqual(numbers, shuffled);
        Assert.Equal(numbers, shuffled.Order());
    }

    /// <summary>
    /// The x starts at index 1 of three. An offset of 2 would land on index 3, past the end, so the
    /// list stays as it was.
    /// </summary>
    [Theory]
    [InlineData(1, "abx")]
    [InlineData(2, "axb")]
    [InlineData(-1, "xab")]
    public void AMoveThatWouldLeaveTheListDoesNothing(int i_Offset, string i_Result)
    {
        List<char> letters = [.. "axb"];
        letters.Move(letter => letter == 'x', i_Offset);
        Assert.Equal(i_Result, string.Concat(letters));
    }

    [Fact]
    public void JoinsAreLazyAndRunAnewEachTime()
    {
        int calls = 0;
        IEnumerable<int> joined = new[] { 7 }.Append(() => ++calls).PrependIf(false, () => ++calls).PrependIf(true, 5);
        Assert.Equal(0, calls);
        // Each pass calls the appended function once, giving 1 and then 2. The function under the
        // false condition shares the counter, so a call to it would shift these numbers.
        Assert.Equal([5, 7, 1, 5, 7, 2], [.. joined, .. joined]);
    }

    [Fact]
    public void RecordsSurviveXmlAndJson()
    {
        var range = new RandomRangeValue { Min = -1.5f, Max = 2f };
        // A null clone turns into (0, 0) here and fails the comparison instead of throwing.
        Assert.Equal((-1.5f, 2f), range.Clone<RandomRangeValue>() is { } copy ? (copy.Min, copy.Max) : default);
        Assert.Equal("""{"Items":[1,2]}""", JsonArrays.ToJson([1, 2]));
        TweenData timing = new(1f, 2f, Ease.OutBack, -1);
        Assert.Equal([timing], JsonArrays.FromJson<TweenData>(JsonArrays.ToJson([timing], prettyPrint: true)));
    }

    [Fact]
    public void AnAnalyticsEventIsLoggedAsOneBlock()
    {
        LoggerUtils.DebugLogEvent("Analytics", "level_start", new Dictionary<string, object?> { ["level"] = 3, ["mode"] = null });
        string text = Assert.Single(m_Loop.Logged).Text;
        // Start and end are checked apart, which leaves the length of the dashed line open. The
        // null value must print as nothing after its colon.
        Assert.StartsWith("<b><color=#00FF00> [ANALYTICS]</color></b>:   <b>LEVEL_START</b> (analytics)\n - -", text);
        Assert.EndsWith(" -\n[Event]: level_start\n[Details]:\n    level : 3\n    mode : \n", text);
    }
}
