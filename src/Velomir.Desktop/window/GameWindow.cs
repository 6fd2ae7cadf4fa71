using SDL;
using static SDL.SDL3;
using GL = Silk.NET.OpenGL.GL;

namespace Velomir.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.88f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private Renderer? _renderer;

    private GameWindow(Vector2Int? size, bool offscreen)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (offscreen)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetAppMetadata(AppInfo.ProductName, AppInfo.Version, AppInfo.PackageId);

        // Without a display, SDL may fall back on a driver that shows nothing, and the game would run unseen.
        var isAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!isAskedFor)
            VideoDrivers.SkipUnreachableWayland();
        var hasVideo = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!hasVideo || (!isAskedFor && VideoDrivers.IsUnseen(SDL_GetCurrentVideoDriver())))
            throw new FatalError($"There is no display to open a window on. {SDL_GetError()}".TrimEnd());

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? FittingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(AppInfo.ProductName, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new FatalError($"The game needs OpenGL 3.3, which this display does not offer. {SDL_GetError()}");
        X11Buttons.Install(_window);

        // Adaptive where there is such a thing, so that one late frame does not cost a second one.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    private Renderer Renderer => _renderer ??= new Renderer(_gl);

    private Vector2Int Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    /// <param name="offscreen">Draws without showing anything, and needs no display.</param>
    /// <exception cref="FatalError">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(Vector2Int? size, bool offscreen = false)
    {
        try
        {
            return new GameWindow(size, offscreen);
        }
        catch (DllNotFoundException error)
        {
            throw new FatalError($"The window library cannot be loaded. {error.Message.Split('\n')[0]}");
        }
    }

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        fixed (byte* pixels = sprite.Rasterize(Side, Side).Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)pixels, Side * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Present()
    {
        Renderer.Draw(Pixels);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Shows the window cleared, which is the least that a frame can cost.</summary>
    public void PresentEmpty()
    {
        _gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>For a window that only shows: lets the system's events go by, and says if closing was among them.</summary>
    public bool WasClosed()
    {
        SDL_PumpEvents();
        var wasClosed = SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT);
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        return wasClosed;
    }

    /// <summary>Lets frames follow each other as fast as they can be drawn.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    /// <summary>Draws the game as it stands and returns the picture.</summary>
    public Texture Capture()
    {
        Renderer.Draw(Pixels);
        return Renderer.ReadPixels(Pixels);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <param name="x">In the window's own coordinates, from its top left.</param>
    internal Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);
        return Letterbox.Fit(Pixels).ToScreen(pixel with { Y = Pixels.Y - pixel.Y });
    }

    internal void TakeText(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(_window))
            return;

        if (isWanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    private static Vector2Int FittingSize()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(room.h, room.w / Screen.Aspect) * ShareOfDisplay
            : Screen.Height / 2f;

        // A multiple of 9 by 16, so that it opens without bars.
        var unit = Math.Max(10, (int)height / 16);
        return new Vector2Int(9 * unit, 16 * unit);
    }
}
