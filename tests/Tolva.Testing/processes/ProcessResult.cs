namespace Tolva.Testing;

/// <summary>How a program ended, and what it wrote.</summary>
public sealed record ProcessResult(int ExitCode, string Output, string Error)
{
    /// <returns>The standard output.</returns>
    public string AssertDone()
    {
        Assert.True(ExitCode == 0, ToString());
        return Output;
    }

    /// <summary>Exit code 1, and a single line on the error stream with each of the given texts in it.</summary>
    public void AssertRefused(params string[] i_Texts)
    {
        Assert.True(ExitCode == 1, ToString());
        string line = Assert.Single(Error.TrimEnd().Split('\n'));
        Assert.All(i_Texts, text => Assert.Contains(text, line));
    }

    public void AssertUsage() => Assert.True(ExitCode == 2 && Error.Contains("Usage:") && Output.Length == 0, ToString());
}
