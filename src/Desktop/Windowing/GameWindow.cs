using SDL;
using static SDL.SDL3;

namespace VelvetDune.Desktop;

/// <summary>The window and its OpenGL context. The picture keeps the proportions that the window was opened with.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velvet Dune";

    private const int PreferredHeight = 1136, SmallestHeight = 320;
    private const float Portrait = 9f / 16, ShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GlRenderer _renderer;
    private readonly float _aspect;

    private GameWindow((int Width, int Height)? size, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");

        var (width, height) = size ?? SizeForDisplay();
        _aspect = (float)width / height;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
            throw new StartException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");

        _renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    /// <summary>0 where the display does not tell.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    private (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Without a size, the window is a portrait that fits the display.</summary>
    public static GameWindow Open((int Width, int Height)? size)
    {
        // Left to itself, SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11"u8 : "x11"u8);
        var window = new GameWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var smallest = Math.Min(SmallestHeight, size?.Height ?? SmallestHeight);
        SDL_SetWindowMinimumSize(window._window, (int)(smallest * window._aspect), smallest);
        SDL_SetWindowAspectRatio(window._window, window._aspect, window._aspect);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_GL_SetSwapInterval(1);
        window.FitScreen();
        return window;
    }

    /// <summary>For taking pictures, of whatever size the screen is. It needs no display.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("DISPLAY") ? "x11,offscreen"u8 : "offscreen"u8);
        return new GameWindow((Screen.Width, Screen.Height), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Draws the game as it now stands into a picture, for <see cref="ReadPicture"/>, without showing it.</summary>
    public void Draw() => _renderer.Draw(Screen.Width, Screen.Height);

    /// <summary>Draws the game as it now stands onto the window, and shows it.</summary>
    public void Show()
    {
        var (width, height) = Pixels;
        _renderer.DrawOnto(width, height, Screen.Width, Screen.Height);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>What <see cref="Draw"/> drew last.</summary>
    public Texture ReadPicture() => _renderer.ReadFrame();

    /// <summary>Drops what has happened to a window that nobody plays in, and returns whether it was asked to close.</summary>
    public bool IgnoreInput()
    {
        SDL_PumpEvents();
        bool isClosing = SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_QUIT);
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        return isClosing;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Makes the game's screen the largest picture that fits the window.</summary>
    internal void FitScreen()
    {
        var (width, height) = Pixels;
        Screen.Resize(Math.Min(width, (int)MathF.Round(height * _aspect)), Math.Min(height, (int)MathF.Round(width / _aspect)));
    }

    internal Vector2 ToScreen(float x, float y)
    {
        var (width, height) = Pixels;
        var fromCentre = new Vector2(x, y) * SDL_GetWindowPixelDensity(_window) - new Vector2(width, height) / 2;
        return Screen.Size / 2 + new Vector2(fromCentre.X, -fromCentre.Y);
    }

    internal void AcceptText(bool accept) => _ = accept ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static (int Width, int Height) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, ShareOfDisplay * Math.Min(room.h, room.w / Portrait));
        return ((int)MathF.Round(height * Portrait), (int)height);
    }
}
