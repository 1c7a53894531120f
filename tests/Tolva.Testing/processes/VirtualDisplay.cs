using System.Diagnostics;

namespace Tolva.Testing;

/// <summary>
/// An X server of the test's own, with a mouse and a keyboard to work. It has no window manager: a window of the screen's
/// size covers it exactly, and keys go to the window under the pointer.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process m_Server;

    public VirtualDisplay()
    {
        // The server picks a free number, and prints it once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"];
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string number = m_Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(m_Server.StandardError.ReadToEnd());
        m_Server.BeginErrorReadLine();
        Variable = ("DISPLAY", $":{number}");
    }

    /// <summary>What a program needs in its environment to find this display.</summary>
    public (string Name, string Value) Variable { get; }

    /// <summary>The ids of the visible windows with this title.</summary>
    public string[] FindWindows(string i_Title) =>
        xdotool(["search", "--onlyvisible", "--name", $"^{i_Title}$"]).Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Down and up with no time between, at a point counted from the bottom left like the game's.</summary>
    public void Click(Vector2 i_Point) => Do("mousemove", $"{(int)i_Point.X}", $"{Height - (int)i_Point.Y}", "click", "--delay", "0", "1");

    /// <summary>Down and up with no time between. Keys go by their X names, such as "Return" or "Right".</summary>
    public void Press(string i_Key) => Do("key", "--delay", "0", i_Key);

    /// <summary>Runs any command of xdotool and returns its output.</summary>
    public string Do(params string[] i_Command) => xdotool(i_Command).AssertDone();

    public void Dispose()
    {
        m_Server.Kill();
        m_Server.WaitForExit();
        m_Server.Dispose();
    }

    private ProcessResult xdotool(string[] i_Command)
    {
        using var tool = new ChildProcess("xdotool", i_Command, Variable);
        return tool.WaitForExit();
    }
}
