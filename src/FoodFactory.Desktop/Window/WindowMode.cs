using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The window's own mode, windowed or borderless full screen. Only the player changes it (F11,
/// Alt+Enter) and it starts as the last run left it; the game's full-screen flag does not drive
/// it, so a scene change never drops the player out of full screen. Keeps the windowed size, to
/// be remembered at close.
/// </summary>
internal sealed class WindowMode(WindowPlacement start)
{
    private int _width = start.Width;
    private int _height = start.Height;
    private bool _toggled;

    public bool FullScreen { get; private set; }

    /// <summary>The size to open at next time (the windowed size, also while full screen) and the mode.</summary>
    public WindowPlacement Placement => new(_width, _height, FullScreen);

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

    /// <summary>Notes the windowed size as the player resizes; call once a frame.</summary>
    public void Track()
    {
        // the window reports its new size only after the next events: skip the frame of a change
        if (_toggled) { _toggled = false; return; }
        if (FullScreen || Raylib.IsWindowMinimized()) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w >= WindowPlacement.MinWidth && h >= WindowPlacement.MinHeight) { _width = w; _height = h; }
    }
}
