using System.Runtime.CompilerServices;
using SDL;

namespace Tolva.Desktop.Tests;

/// <summary>
/// A real window in the test's own process, on a display of its own, so that a test can both work the mouse and look into the
/// scene. Disposing it fails the test on any logged error.
/// </summary>
internal sealed class TestWindow : IDisposable
{
    private const float FrameTime = 1f / 60f;

    private readonly TempFolder m_Data = new();
    private readonly List<LogEntry> m_Logged = [];

    /// <param name="i_SoundFile">Receives the raw samples that would have been heard.</param>
    public TestWindow(bool i_IsHidden = false, string? i_SoundFile = null)
    {
        // Through SDL, because native code does not see what .NET sets.
        SDL3.SDL_setenv_unsafe(Screen.Variable.Name, Screen.Variable.Value, 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", 1);
        SDL3.SDL_setenv_unsafe("SDL_AUDIO_DRIVER", i_SoundFile is null ? "dummy" : "disk", 1);
        SDL3.SDL_setenv_unsafe("SDL_AUDIO_DISK_OUTPUT_FILE", i_SoundFile ?? "", 1);
        Log.Written += m_Logged.Add;
        var options = new LoopOptions { ContentFolder = Content.FindShipped(), DataFolder = m_Data.Path, IsUnattended = true };
        Host = new WindowHost(options, i_IsHidden);
    }

    public VirtualDisplay Screen { get; } = new();

    public WindowHost Host { get; }

    public void Frames(int i_Count = 1)
    {
        for (int i = 0; i < i_Count; i++)
        {
            Host.Step(FrameTime);
        }
    }

    /// <summary>Runs frames until a condition holds after one of them.</summary>
    public void Until(Func<bool> i_Condition, [CallerArgumentExpression(nameof(i_Condition))] string i_Text = "") => RealTime.Until(
        () =>
        {
            Frames();
            return i_Condition();
        },
        i_Text: i_Text);

    /// <summary>Keeps a picture beside the test's assembly, under screenshots/, for a person to look at.</summary>
    public void KeepScreenshot(string i_Name) =>
        Host.SaveScreenshot(Path.Combine(AppContext.BaseDirectory, "screenshots", i_Name + ".png"));

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= m_Logged.Add;
        Screen.Dispose();
        m_Data.Dispose();
        Assert.DoesNotContain(m_Logged, entry => entry.Level == LogLevel.Error);
    }
}
