using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Rendering;

/// <summary>
/// An orthographic 2D camera: half the view height is 5 world units at zoom 1 (zoom 2 shows half
/// as much); the width follows the aspect ratio. Screen points are viewport pixels, origin top-left.
/// </summary>
public sealed class Camera2D : Component
{
    public const float BaseHalfHeight = 5f;

    public float Aspect { get; set; } = 1.5f;

    /// <summary>The zoom factor; larger shows less of the world.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>The camera that draws the scene and maps the pointer.</summary>
    public bool IsMain { get; set; } = true;

    public Colour Background { get; set; } = new(0.55f, 0.8f, 0.95f);

    public float HalfHeight => BaseHalfHeight / (Zoom <= 0f ? 1f : Zoom);

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>Viewport size in pixels, set by the platform (the test host uses 1200 × 800).</summary>
    public Vector2 Viewport => World.ViewportSize;

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Vector3 c = Transform.Position;
        Vector2 v = Viewport;
        float x = c.X + (screen.X / v.X - 0.5f) * 2f * HalfWidth;
        float y = c.Y + (0.5f - screen.Y / v.Y) * 2f * HalfHeight;
        return new Vector3(x, y, c.Z);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        Vector3 c = Transform.Position;
        Vector2 v = Viewport;
        float sx = ((world.X - c.X) / (2f * HalfWidth) + 0.5f) * v.X;
        float sy = (0.5f - (world.Y - c.Y) / (2f * HalfHeight)) * v.Y;
        return new Vector2(sx, sy);
    }
}
