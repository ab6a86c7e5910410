using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Rendering;

public class CameraTests
{
    // the test viewport is 1200 × 800 pixels; at zoom 1 it shows 15 × 10 units
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, -7.5f, 5f)]
    [InlineData(0f, 0f, 1f, 1200f, 800f, 7.5f, -5f)]
    [InlineData(0f, 0f, 1f, 600f, 400f, 0f, 0f)]
    [InlineData(0f, 0f, 2f, 0f, 0f, -3.75f, 2.5f)]
    [InlineData(3f, -1f, 1f, 600f, 400f, 3f, -1f)]
    [InlineData(3f, -1f, 0.5f, 1200f, 0f, 18f, 9f)]
    public void Screen_points_map_to_the_world_through_position_and_zoom(float camX, float camY, float zoom, float sx, float sy, float wx, float wy)
    {
        GameHost host = Fixture.Host(s => Fixture.Camera(s));
        Camera2D cam = host.World.MainCamera!;
        cam.Transform.Position = new Vector3(camX, camY, -10f);
        cam.Zoom = zoom;

        Vector3 world = cam.ScreenToWorld(new Vector2(sx, sy));

        Assert.Equal(wx, world.X, 1e-4f);
        Assert.Equal(wy, world.Y, 1e-4f);
        Vector2 back = cam.WorldToScreen(world);
        Assert.Equal(sx, back.X, 1e-2f);
        Assert.Equal(sy, back.Y, 1e-2f);
    }

    [Fact]
    public void A_disabled_camera_is_not_the_main_one()
    {
        GameHost host = Fixture.Host(s => Fixture.Camera(s));
        Camera2D cam = host.World.MainCamera!;

        cam.Enabled = false;

        Assert.Null(host.World.MainCamera);
        Assert.Equal(1.5f, host.World.OverlayAspect);
    }
}
