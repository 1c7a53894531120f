using System.Diagnostics;
using System.Text;

namespace Tolva.Testing;

/// <summary>A program that a test has started. It sees no display unless given one, and is killed when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process m_Process;
    private readonly Task<string> m_Output;
    private readonly Task m_ErrorRead;
    private readonly StringBuilder m_Error = new();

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
        m_ErrorRead = copy(m_Process.StandardError, m_Error);
    }

    public bool HasExited => m_Process.HasExited;

    /// <summary>What the program has written to its error stream so far, for a test that waits for a line of it.</summary>
    public string ErrorSoFar
    {
        get
        {
            lock (m_Error)
            {
                return m_Error.ToString();
            }
        }
    }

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
        m_ErrorRead.Wait();
        return new ProcessResult(m_Process.ExitCode, m_Output.Result, ErrorSoFar);
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }

    private static async Task copy(StreamReader i_From, StringBuilder i_To)
    {
        var buffer = new char[4096];
        for (int count; (count = await i_From.ReadAsync(buffer)) > 0;)
        {
            lock (i_To)
            {
                i_To.Append(buffer, 0, count);
            }
        }
    }
}
