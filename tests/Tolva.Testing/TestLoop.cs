namespace Tolva.Testing;

/// <summary>The engine on a fake clock, with an empty scene. Disposing it fails the test on any error nobody expected.</summary>
public class TestLoop : IDisposable
{
    private readonly TempFolder m_OwnData = new();
    private readonly List<LogEntry> m_Logged = [];

    /// <param name="i_Configure">Changes the options, as in <c>options => options with { Seed = 7 }</c>.</param>
    public TestLoop(Func<LoopOptions, LoopOptions>? i_Configure = null)
    {
        var options = new LoopOptions
        {
            ContentFolder = Content.FindShipped(),
            DataFolder = m_OwnData.Path,
            IsDebugBuild = false,
            IsUnattended = true,
        };
        Log.Written += m_Logged.Add;
        Loop = new GameLoop(i_Configure?.Invoke(options) ?? options);
    }

    public GameLoop Loop { get; private set; }

    public float FrameTime { get; set; } = 1f / 60f;

    public IReadOnlyList<LogEntry> Logged => m_Logged;

    public void Frames(int i_Count = 1)
    {
        for (int i = 0; i < i_Count; i++)
        {
            Loop.RunFrame(FrameTime);
        }
    }

    public void Seconds(float i_Seconds) => Frames((int)MathF.Round(i_Seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and fails when it has not in time.</summary>
    public void Until(
        Func<bool> i_Condition,
        float seconds = 10f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(i_Condition))] string i_Text = "")
    {
        for (float waited = 0f; !i_Condition(); waited += FrameTime)
        {
            if (waited >= seconds)
            {
                Assert.Fail($"Still false after {seconds} s: {i_Text}\n{string.Join('\n', errors())}");
            }

            Frames();
        }
    }

    /// <summary>Puts a key down from the next frame on, until <see cref="Release"/>.</summary>
    public TestLoop Hold(Key i_Key)
    {
        Input.Send(InputEvent.KeyDown(i_Key));
        return this;
    }

    public TestLoop Release(Key i_Key)
    {
        Input.Send(InputEvent.KeyUp(i_Key));
        return this;
    }

    /// <summary>Holds a key for one frame, and runs another in which it comes up.</summary>
    public void Press(Key i_Key)
    {
        Hold(i_Key).Frames();
        Release(i_Key).Frames();
    }

    public void Type(string i_Text)
    {
        Input.Send(InputEvent.Typed(i_Text));
        Frames();
    }

    /// <summary>Asserts that an entry with this text in it was logged, and takes it off the log.</summary>
    public void ExpectLogged(LogLevel i_Level, string i_Text)
    {
        int index = m_Logged.FindIndex(entry => entry.Level == i_Level && entry.Text.Contains(i_Text, StringComparison.Ordinal));
        Assert.True(index >= 0, $"No {i_Level} with \"{i_Text}\" among:\n{string.Join('\n', m_Logged)}");
        m_Logged.RemoveAt(index);
    }

    public void Dispose()
    {
        Loop.Dispose();
        Log.Written -= m_Logged.Add;
        m_OwnData.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(!errors().Any(), $"Unexpected errors:\n{string.Join('\n', errors())}");
    }

    /// <summary>Ends the run and begins another with the same options.</summary>
    protected void RenewLoop()
    {
        Loop.Dispose();
        Loop = new GameLoop(Loop.Options);
    }

    private IEnumerable<LogEntry> errors() => m_Logged.Where(entry => entry.Level == LogLevel.Error).Take(5);
}
