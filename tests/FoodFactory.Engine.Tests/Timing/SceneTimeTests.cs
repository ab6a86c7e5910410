/*
 * Steps a world with an empty scene through a very long run to check that its clocks stay accurate
 * and that loading a scene resets them.
 */
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Timing;

public class SceneTimeTests
{
    [Fact]
    public void Scene_time_does_not_drift_over_a_day_of_frames()
    {
        GameHost host = Fixture.Host(_ => { });
        World world = host.World;

        // 100000 s of 60 Hz frames; summed in float this read 96544.82 s
        for (int i = 0; i < 6_000_000; i++) world.Step(GameHost.FrameTime);

        // 6000000 frames / 60 = 100000 s, with one frame of error allowed either way.
        Assert.InRange(world.SceneTime, 100_000 - GameHost.FrameTime, 100_000 + GameHost.FrameTime);
        Assert.InRange(world.TimeSinceSceneLoad, 100_000 - GameHost.FrameTime, 100_000 + GameHost.FrameTime);
        world.LoadScene(0);
        // The time is read one step after the load and must be exactly 0.
        world.Step(GameHost.FrameTime);
        Assert.Equal(0, world.SceneTime);
    }
}
