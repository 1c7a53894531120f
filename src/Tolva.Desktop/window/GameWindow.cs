using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolva.Desktop;

/// <summary>The system's window and its OpenGL 3.3 context. Use it only from the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ravine Rally";

    /// <summary>What a desktop takes a screen to have at a scale of 100%.</summary>
    private const float UnscaledDpi = 96f;

    private const int IconSize = 128;

    /// <summary>The least that the player may make the window, in points: the interface still fits, in any shape.</summary>
    private const int LeastSide = 400;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;

    /// <exception cref="RefusalException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height) i_Size, bool i_IsHidden = false)
    {
        startVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // A hidden window is there to take pictures, which must have the very size that was asked for.
        // Every window starts hidden; a visible one is shown once it has its least size.
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL;
        if (!i_IsHidden)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        }

        m_Window = SDL_CreateWindow(Title, i_Size.Width, i_Size.Height, flags);
        m_Context = m_Window is null ? null : SDL_GL_CreateContext(m_Window);
        if (!i_IsHidden && m_Context is not null)
        {
            // Set on a shown window under X11, it kept the window from following a resize by the system.
            SDL_SetWindowMinimumSize(m_Window, LeastSide, LeastSide);
            SDL_ShowWindow(m_Window);
        }

        if (m_Context is null)
        {
            var refusal = new RefusalException($"{Title} needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");
            Dispose();
            throw refusal;
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SetVerticalSync(!i_IsHidden);
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return (width, height);
        }
    }

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(m_Window);

    /// <summary>Pixels to one unit of the coordinates in which the system reports the mouse.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(m_Window);

    /// <summary>Whether typed characters are reported. While they are, an input method may keep key strokes to itself.</summary>
    internal bool TakesText
    {
        get => SDL_TextInputActive(m_Window);
        set
        {
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(m_Window) : SDL_StopTextInput(m_Window);
            }
        }
    }

    /// <summary>Whether <see cref="Present"/> waits for the screen's refresh, where the driver lets it.</summary>
    public void SetVerticalSync(bool i_IsOn) => SDL_GL_SetSwapInterval(i_IsOn ? 1 : 0);

    /// <summary>
    /// What stands for the window in its title bar and in the task bar, on systems that let it choose. Without a drawing that can be
    /// read the window keeps the system's icon.
    /// </summary>
    public void SetIcon(Sprite i_Icon)
    {
        using VectorDrawing? drawing = VectorDrawing.OpenOrNote(i_Icon);
        if (drawing is null)
        {
            return;
        }

        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        drawing.Fill(canvas);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(m_Window, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(m_Window);

    public void Dispose()
    {
        if (m_Context is not null)
        {
            SDL_GL_DestroyContext(m_Context);
        }

        SDL_DestroyWindow(m_Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void startVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL ends up with a driver that shows nothing, and Wayland's library complains on the way.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new RefusalException($"There is no display to open a window on: {SDL_GetError()}");
        }
    }
}
