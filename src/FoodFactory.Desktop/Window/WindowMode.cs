using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The window's own mode, windowed or borderless full screen. Only the player changes it (F11,
/// Alt+Enter) and it starts as the last run left it; the game's full-screen flag does not drive
/// it, so a scene change never drops the player out of full screen. Keeps the windowed size, to
/// be remembered at close, and keeps the window within the screen it is on: a window dragged or
/// set far larger would draw every frame at that size (under software GL, cores and memory).
/// </summary>
internal sealed class WindowMode(WindowPlacement start)
{
    private int _width = start.Width;
    private int _height = start.Height;
    private bool _toggled;
    private int _seenWidth, _seenHeight;
    private int _screenWidth, _screenHeight;

    public bool FullScreen { get; private set; }

    /// <summary>The size to open at next time (the windowed size, also while full screen, within the screen) and the mode.</summary>
    public WindowPlacement Placement => new WindowPlacement(_width, _height, FullScreen).Within(_screenWidth, _screenHeight);

    /// <summary>Goes full screen if the last run ended there; call once the window is open.</summary>
    public void Begin(GameLog log)
    {
        if (start.FullScreen) Toggle(log);
    }

    public void Toggle(GameLog log)
    {
        Raylib.ToggleBorderlessWindowed();
        FullScreen = !FullScreen;
        _toggled = true;
        log.Info(FullScreen ? "full screen" : "windowed");
    }

    /// <summary>Notes the windowed size as the player resizes, shrinking a window grown beyond its screen; call once a frame.</summary>
    public void Track(GameLog log)
    {
        // the window reports its new size only after the next events: skip the frame of a change
        if (_toggled) { _toggled = false; return; }
        if (FullScreen || Raylib.IsWindowMinimized()) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w == _seenWidth && h == _seenHeight) return;
        _seenWidth = w;
        _seenHeight = h;
        int monitor = Raylib.GetCurrentMonitor();
        _screenWidth = Raylib.GetMonitorWidth(monitor);
        _screenHeight = Raylib.GetMonitorHeight(monitor);
        WindowPlacement fitted = new WindowPlacement(w, h, false).Within(_screenWidth, _screenHeight);
        if (fitted.Width != w || fitted.Height != h)
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            log.Info($"window: {w}x{h} is larger than the {_screenWidth}x{_screenHeight} screen; shrunk to {fitted.Width}x{fitted.Height}");
            (w, h) = (fitted.Width, fitted.Height);
        }
        if (w >= WindowPlacement.MinWidth && h >= WindowPlacement.MinHeight) { _width = w; _height = h; }
    }
}
