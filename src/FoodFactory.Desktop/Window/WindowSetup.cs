using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>Opens the game's window: resizable, vsynced, multisampled where the driver allows.</summary>
public static class WindowSetup
{
    public const int DefaultWidth = 1200;
    public const int DefaultHeight = 800;
    public const string Title = "Food Factory";

    public static void Open(int width = DefaultWidth, int height = DefaultHeight, bool hidden = false)
    {
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(300, 200);
        // escape is the game's back key; only the window's close button (or a signal) ends the game
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
