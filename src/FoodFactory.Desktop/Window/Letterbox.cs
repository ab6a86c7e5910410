using System.Numerics;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Where the game's fixed-aspect view sits inside a window of any size: the largest centred
/// rectangle of that aspect, with bars on the spare sides. Drawing and hit tests share it.
/// </summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    public const float GameAspect = 1.5f;

    /// <summary>The view for a window of the given size in pixels.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight, float aspect = GameAspect)
    {
        if (windowWidth <= 0f || windowHeight <= 0f) return new Letterbox(0f, 0f, 0f, 0f);
        float w = windowWidth, h = windowWidth / aspect;
        if (h > windowHeight) { h = windowHeight; w = windowHeight * aspect; }
        // whole pixels keep sprite edges on the pixel grid
        w = MathF.Round(w);
        h = MathF.Round(h);
        float x = MathF.Floor((windowWidth - w) * 0.5f);
        float y = MathF.Floor((windowHeight - h) * 0.5f);
        return new Letterbox(x, y, w, h);
    }

    public Vector2 Size => new(Width, Height);

    public bool IsEmpty => Width < 1f || Height < 1f;

    /// <summary>A window pixel as a viewport pixel (origin top-left of the view).</summary>
    public Vector2 WindowToViewport(Vector2 window) => new(window.X - X, window.Y - Y);

    public Vector2 ViewportToWindow(Vector2 viewport) => new(viewport.X + X, viewport.Y + Y);

    public bool Contains(Vector2 window) =>
        window.X >= X && window.Y >= Y && window.X < X + Width && window.Y < Y + Height;
}
