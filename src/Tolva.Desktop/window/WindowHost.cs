namespace Tolva.Desktop;

/// <summary>
/// A <see cref="GameLoop"/> in a window. Make one, load a scene through <see cref="Loop"/>, and then either
/// <see cref="Run"/> it in real time, or <see cref="Step"/> it on a clock of your own.
/// </summary>
public sealed class WindowHost : IDisposable
{
    /// <summary>Logged once the window shows something, so that the log tells how long the start took.</summary>
    public const string FirstFrameMessage = "The first frame is shown.";

    /// <summary>The seconds after which the opening picture has come to rest, so that a long frame behind it goes unnoticed.</summary>
    private const float RehearsalTime = 0.5f;

    /// <summary>How often a minimised game looks whether it has been told to stop.</summary>
    private static readonly TimeSpan s_MinimisedNap = TimeSpan.FromMilliseconds(100);

    // Disposed last to first: the scene goes before the painters and devices, and those before the window.
    private readonly Stack<IDisposable> m_Owned = new();
    private readonly EventPump m_Events;
    private readonly RenderTarget m_BackBuffer;
    private bool m_HasRehearsed;
    private bool m_HidSceneLast;
    private bool m_MadePictures;

    /// <exception cref="RefusalException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public WindowHost(LoopOptions i_Options, bool i_IsHidden = false)
    {
        if (!i_IsHidden)
        {
            HeadStart.Begin();
        }

        try
        {
            Window = own(new GameWindow(i_Options.Size, i_IsHidden));
            m_BackBuffer = RenderTarget.OfWindow(Window.Gl);
            Renderer = own(new SceneRenderer(Window.Gl));
            Canvases = own(new CanvasPainter(Window.Gl));
            Sound = i_IsHidden ? null : own(new Speakers()).Mixer;
            Loop = own(new GameLoop(i_Options with { AudioDevice = Sound }));
            Stage.Current.Photographer = Renderer;
            m_Events = new EventPump(Window, Loop);
            m_Events.UpdateDisplay();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public SceneRenderer Renderer { get; }

    public GameLoop Loop { get; }

    internal CanvasPainter Canvases { get; }

    internal SoundMixer? Sound { get; }

    /// <summary>How many frames have put a new picture on the screen.</summary>
    public int PicturesShown { get; private set; }

    /// <summary>Runs frames at <see cref="Clock.TargetFrameRate"/> until the window is closed or the game is told to stop.</summary>
    public void Run(CancellationToken i_Stop = default)
    {
        var pacer = new FramePacer();
        while (!Loop.IsQuitRequested && !i_Stop.IsCancellationRequested)
        {
            Step(pacer.AwaitFrame(Clock.TargetFrameRate));
            if (Loop.IsPaused)
            {
                EventPump.Wait(s_MinimisedNap);
                pacer.Skip();
            }
        }
    }

    /// <summary>
    /// Takes the window's events and then, unless it is minimised, runs a frame of the given length and shows it. A frame that
    /// would show what the window shows already is neither drawn nor shown.
    /// </summary>
    public void Step(float i_Seconds)
    {
        m_Events.Drain();
        Sound?.IsPaused = Loop.IsPaused;
        if (!Loop.IsPaused)
        {
            Loop.RunFrame(i_Seconds);
            if (draw(i_OnlyIfChanged: !m_Events.IsPictureLost))
            {
                m_Events.IsPictureLost = false;
                Window.Present();
                PicturesShown++;
            }

            if (Clock.FrameCount == 1)
            {
                Log.Message(FirstFrameMessage);
            }
        }
    }

    /// <summary>Paints the scene as it stands into the window's back buffer.</summary>
    public void Draw()
    {
        draw(i_OnlyIfChanged: false);

        // This picture is not shown, so the next frame must not take it for the one on the screen.
        Renderer.Forget();
        Canvases.Forget();
    }

    /// <returns>Whether it painted.</returns>
    private bool draw(bool i_OnlyIfChanged)
    {
        // Behind a cover, or just after something new, such as a screen that opened, needed pictures of its own, the player is
        // not in the middle of play: then the pictures of what may be switched on next are made too.
        if (m_HidSceneLast || m_MadePictures)
        {
            Canvases.PrepareInactive();
        }

        ReadOnlySpan<CanvasItem> items = Canvases.Collect(out bool hidesScene);
        int rasterised = Canvases.RasterisedCount;
        bool onlyIfChanged = Canvases.Prepare(items) && i_OnlyIfChanged;
        m_MadePictures = Canvases.RasterisedCount != rasterised;
        if (hidesScene && !m_HasRehearsed && Clock.UnscaledTime > RehearsalTime)
        {
            m_HasRehearsed = true;
            Renderer.Rehearse();
        }
        else if (hidesScene)
        {
            if (onlyIfChanged && m_HidSceneLast)
            {
                return false;
            }

            // The renderer would have seen to this.
            m_BackBuffer.Bind();
            Renderer.Forget();
        }
        else if (!Renderer.Draw(onlyIfChanged))
        {
            return false;
        }

        m_HidSceneLast = hidesScene;
        Canvases.Paint(items);
        return true;
    }

    /// <summary>Draws the scene as it stands and returns the picture.</summary>
    public Engine.Texture Capture()
    {
        Draw();
        return m_BackBuffer.Read();
    }

    public void SaveScreenshot(string i_PngPath) => SafeFile.Replace(i_PngPath, Png.Encode(Capture()));

    public void Dispose()
    {
        while (m_Owned.TryPop(out IDisposable? owned))
        {
            owned.Dispose();
        }
    }

    private T own<T>(T i_Resource)
        where T : IDisposable
    {
        m_Owned.Push(i_Resource);
        return i_Resource;
    }
}
