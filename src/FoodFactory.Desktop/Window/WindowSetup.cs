using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Opens the game's window: resizable and vsynced, at the size it is given. No multisampling: the
/// painted pictures bring their own smooth edges (side by side, frames with and without 4x differ
/// in a few pixels by at most a few levels), and under software GL it doubled the cost of a frame.
/// </summary>
internal static class WindowSetup
{
    public const int DefaultWidth = 1200;
    public const int DefaultHeight = 800;
    public const string Title = "Food Factory";

    public static void Open(int width = DefaultWidth, int height = DefaultHeight, bool hidden = false)
    {
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(300, 200);
        // escape is the game's back key; only the window's close button (or a signal) ends the game
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>
    /// Shows a window opened hidden at the default size, first given the wanted size (shrunk to the
    /// screen it is on where it is larger, and centred); returns the placement it now has.
    /// </summary>
    public static WindowPlacement Show(WindowPlacement wanted)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        WindowPlacement fitted = wanted.Within(screenWidth, screenHeight);
        if (fitted.Width != Raylib.GetScreenWidth() || fitted.Height != Raylib.GetScreenHeight())
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            Raylib.SetWindowPosition(Math.Max(0, (screenWidth - fitted.Width) / 2), Math.Max(0, (screenHeight - fitted.Height) / 2));
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return fitted;
    }
}
