using System.Numerics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Input;
using Raylib_cs;

namespace FoodFactory.Desktop.Input;

/// <summary>
/// Mouse and touch into the world's one pointer, in viewport pixels. Raylib mirrors the mouse
/// into touch point 0, so the two are merged into one held state rather than counted twice.
/// </summary>
public static class PointerInput
{
    public static void Read(PointerState pointer, Letterbox view)
    {
        bool touching = Raylib.GetTouchPointCount() > 0;
        Vector2 window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        pointer.Position = view.WindowToViewport(window);
        pointer.IsDown = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
    }
}
