using System.Numerics;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Scenes;
using EngineCamera = FoodFactory.Engine.Rendering.Camera2D;

namespace FoodFactory.Desktop.Tests.Window;

public class LetterboxTests
{
    [Theory]
    [InlineData(1200, 800)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 900)]
    [InlineData(801, 1333)]
    [InlineData(2561, 1440)]
    [InlineData(300, 200)]
    public void The_view_keeps_the_game_aspect_centred_inside_the_window(int width, int height)
    {
        Letterbox box = Letterbox.Fit(width, height);

        Assert.True(box.X >= 0f && box.Y >= 0f && box.X + box.Width <= width && box.Y + box.Height <= height);
        // one side touches the window edges
        Assert.True(box.Width == width || box.Height == height);
        Assert.InRange(box.Width / box.Height, 1.5f - 2f / box.Height, 1.5f + 2f / box.Height);
        Assert.InRange(MathF.Abs(box.X - (width - box.X - box.Width)), 0f, 1f);
        Assert.InRange(MathF.Abs(box.Y - (height - box.Y - box.Height)), 0f, 1f);
    }

    [Theory]
    [InlineData(1200, 800, 0f, 0f)]
    [InlineData(1920, 1080, 3.2f, -1.7f)]
    [InlineData(1000, 900, -6.9f, 4.4f)]
    [InlineData(640, 1136, 7.4f, 4.9f)]
    public void A_point_drawn_at_a_window_pixel_is_hit_at_that_pixel(int width, int height, float worldX, float worldY)
    {
        // the pointer goes through the letterbox into the camera; drawing comes out through the same letterbox
        World world = new GameHost(new SceneTable()).World;
        var camera = world.CreateObject("camera").Add(new EngineCamera { Zoom = 1.25f });
        camera.Transform.LocalPosition = new Vector3(1.5f, -0.5f, -10f);
        Letterbox box = Letterbox.Fit(width, height);
        world.ViewportSize = box.Size;
        var drawing = new ViewMapping(new Vector2(1.5f, -0.5f), camera.HalfHeight, Letterbox.GameAspect, box.X, box.Y, box.Width, box.Height);

        Vector2 windowPixel = drawing.ToPixels(worldX, worldY);
        Vector3 hit = camera.ScreenToWorld(box.WindowToViewport(windowPixel));

        Assert.Equal(worldX, hit.X, 3);
        Assert.Equal(worldY, hit.Y, 3);
        Assert.Equal(windowPixel, box.ViewportToWindow(box.WindowToViewport(windowPixel)));
    }

    [Fact]
    public void A_window_with_no_area_gives_an_empty_view()
    {
        Assert.True(Letterbox.Fit(0, 0).IsEmpty);
        Assert.True(Letterbox.Fit(1200, 0).IsEmpty);
    }
}
