using System.Diagnostics;

namespace Tolva.Testing;

/// <summary>A program that a test has started. It sees no display unless given one, and is killed when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process m_Process;
    private readonly Task<string> m_Output;
    private readonly Task<string> m_Error;

    public ChildProcess(string i_Program, IEnumerable<string> i_Arguments, params (string Name, string Value)[] i_Environment)
    {
        var start = new ProcessStartInfo(i_Program, i_Arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach ((string name, string value) in i_Environment)
        {
            start.Environment[name] = value;
        }

        m_Process = Process.Start(start)!;
        m_Output = m_Process.StandardOutput.ReadToEndAsync();
        m_Error = m_Process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => m_Process.HasExited;

    /// <summary>Starts one of our programs, which the test's project must refer to.</summary>
    public static ChildProcess OfProject(string i_Name, IEnumerable<string> i_Arguments, params (string, string)[] i_Environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, i_Name + ".dll"), .. i_Arguments], i_Environment);

    /// <param name="i_Name">Such as TERM.</param>
    public void Signal(string i_Name)
    {
        using var kill = new ChildProcess("bash", ["-c", $"kill -{i_Name} {m_Process.Id}"]);
        kill.WaitForExit().AssertDone();
    }

    public ProcessResult WaitForExit(int seconds = 120)
    {
        Assert.True(m_Process.WaitForExit(TimeSpan.FromSeconds(seconds)), $"{m_Process.StartInfo.FileName} still runs after {seconds} s.");
        return new ProcessResult(m_Process.ExitCode, m_Output.Result, m_Error.Result);
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }
}
