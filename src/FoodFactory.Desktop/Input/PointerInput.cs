using System.Numerics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Input;

/// <summary>
/// Mouse and touch into the world's one pointer, in viewport pixels. Raylib mirrors the mouse
/// into touch point 0, so the two are merged into one held state rather than counted twice.
/// Presses and releases are passed on as events, so a quick click between two frames is not lost.
/// </summary>
internal static class PointerInput
{
    /// <summary>Starts catching every press and release; says in the log when only the per-frame state can be read.</summary>
    public static void Start(GameLog log)
    {
        if (MouseButtonEvents.Install() is { } reason)
            log.Warning($"input: a click shorter than a frame may be missed ({reason})");
    }

    /// <summary>Reads the pointer; true when it moved, pressed or let go since the last frame (so the highlight hides).</summary>
    public static bool Read(PointerState pointer, Letterbox view)
    {
        bool touching = Raylib.GetTouchPointCount() > 0;
        bool used = touching || Raylib.GetMouseDelta() != Vector2.Zero || MouseButtonEvents.Count > 0 ||
            Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left);
        Vector2 window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        pointer.Position = view.WindowToViewport(window);
        if (MouseButtonEvents.Installed)
        {
            for (int i = 0; i < MouseButtonEvents.Count; i++)
            {
                if (MouseButtonEvents.IsPress(i)) pointer.Press(view.WindowToViewport(MouseButtonEvents.PositionOf(i)));
                else pointer.Release();
            }
            MouseButtonEvents.Clear();
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.Press(pointer.Position);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) pointer.Release();
        }
        pointer.IsDown = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        return used;
    }
}
