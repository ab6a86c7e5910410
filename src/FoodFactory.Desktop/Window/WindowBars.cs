using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Maths;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The bars beside or above the game's view when the window has another shape; drawn last, they
/// also hide what lies outside. Each is a clear of its rectangle, the same pixels as a rectangle
/// drawn in the opaque colour, so a frame that draws nothing else (the first) asks no shader of
/// the GPU for them.
/// </summary>
internal static class WindowBars
{
    public static readonly Colour BarColour = Colour.FromHex(0x2B2438);

    public static void Draw(Letterbox view, int targetWidth, int targetHeight)
    {
        Color c = Colours.Straight(BarColour);
        int x0 = (int)view.X, y0 = (int)view.Y, x1 = (int)(view.X + view.Width), y1 = (int)(view.Y + view.Height);
        if (x0 > 0) Fill(0, 0, x0, targetHeight, c);
        if (x1 < targetWidth) Fill(x1, 0, targetWidth - x1, targetHeight, c);
        if (y0 > 0) Fill(x0, 0, x1 - x0, y0, c);
        if (y1 < targetHeight) Fill(x0, y1, x1 - x0, targetHeight - y1, c);
    }

    // the scissor first draws what is batched, so the bar still goes over it
    private static void Fill(int x, int y, int width, int height, Color c)
    {
        Raylib.BeginScissorMode(x, y, width, height);
        Raylib.ClearBackground(c);
        Raylib.EndScissorMode();
    }
}
