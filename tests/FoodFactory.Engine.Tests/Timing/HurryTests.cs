using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Timing;

public class HurryTests
{
    // a busy stretch of 6 s: ticks every 0.05 s and pings at pinned times; at 6 s the button comes alive
    private static GameHost Busy(Journal journal) => Fixture.Host(s =>
    {
        Fixture.Camera(s);
        Fixture.Box(s, "HurryBox", new Vector3(-5f, 3f, 0f)).Add(new HurryTarget());
        GameObject o = s.Object("O");
        o.Add(new Recorder(journal, recordUpdates: false));
        o.Add(new Scripted
        {
            Begun = self =>
            {
                var r = self.GameObject.Require<Recorder>();
                r.StartRoutine("Ticks");
                foreach (float t in new[] { 0.5f, 1.9f, 3.25f, 5.5f, 7f }) r.Schedule("Ping", t);
            },
            Updated = self =>
            {
                if (self.World.SceneTime >= 6.0 - 1e-6) self.World.Find("Button")!.Require<TapButton>().Enabled = true;
            },
        });
        GameObject button = Fixture.Box(s, "Button", new Vector3(4f, -2f, 0f));
        button.Add(new TapButton(new ButtonBinding("O", "Ping")) { Enabled = false });
    });

    [Fact]
    public void A_tapped_world_takes_the_same_steps_as_an_untouched_one_in_a_third_of_the_real_time()
    {
        var untouched = new Journal();
        GameHost quiet = Busy(untouched);
        quiet.WaitUntil(() => quiet.SceneTime >= 8f, 20f);

        var tapped = new Journal();
        GameHost busy = Busy(tapped);
        var tapper = new HurryTapper(busy);
        busy.WaitUntil(() => busy.SceneTime >= 8f, 20f);

        Assert.Equal(untouched.ToString(), tapped.ToString());
        Assert.Equal(quiet.World.FrameCount, busy.World.FrameCount);
        Assert.Equal(quiet.World.SceneTime, busy.World.SceneTime);
        Assert.Equal(3, tapper.Taps);
        // 6 s of the scene in 2 real seconds, then 2 s untouched
        Assert.Equal(8.0, quiet.RealTime, 0.02);
        Assert.Equal(4.0, busy.RealTime, 0.02);
    }

    [Theory]
    [InlineData(0.5f, 3)]   // within the second: three steps a frame
    [InlineData(0.99f, 3)]
    [InlineData(1.02f, 1)]  // a second after the tap: one again
    public void A_tap_hurries_for_one_real_second(float after, int steps)
    {
        GameHost host = Busy(new Journal());
        host.Frame();
        host.World.Router.TapBetweenFrames(host.ScreenPointOf(host.Get("HurryBox")));
        Assert.True(host.World.Hurry.IsOn);
        int frames = (int)MathF.Round(after / GameHost.FrameTime);
        for (int i = 1; i < frames; i++) host.World.Frame(GameHost.FrameTime);

        long before = host.World.FrameCount;
        host.World.Frame(GameHost.FrameTime);

        Assert.Equal(steps, host.World.FrameCount - before);
    }

    [Fact]
    public void Taps_in_a_row_keep_it_fast_and_each_restarts_the_second()
    {
        GameHost host = Busy(new Journal());
        host.Frame();
        Vector2 box = host.ScreenPointOf(host.Get("HurryBox"));
        host.World.Router.TapBetweenFrames(box);
        for (int i = 0; i < 45; i++) host.World.Frame(GameHost.FrameTime);
        host.World.Router.TapBetweenFrames(box);
        for (int i = 0; i < 45; i++) host.World.Frame(GameHost.FrameTime);

        Assert.True(host.World.Hurry.IsOn);
        Assert.Equal(1 + 90 * 3, host.World.FrameCount);
        Assert.Equal(1f - 0.75f, host.World.Hurry.Left, 0.001f);
    }

    [Fact]
    public void The_hurry_ends_in_the_very_step_its_stretch_ends_so_the_next_step_is_not_rushed()
    {
        GameHost host = Busy(new Journal());
        var tapper = new HurryTapper(host);
        host.WaitUntil(() => host.IsUsable("Button"), 20f);

        Assert.False(host.World.Hurry.IsOn);
        Assert.Equal(6.0, host.World.SceneTime, 0.001);
        long before = host.World.FrameCount;
        host.Frame();
        Assert.Equal(1, host.World.FrameCount - before);
    }

    [Fact]
    public void A_tap_on_the_busy_thing_and_the_back_key_are_seen_once_in_a_hurried_world()
    {
        GameHost host = Busy(new Journal());
        int backs = 0;
        host.Get("O").Add(new Scripted { Updated = self => { if (self.World.Keys.BackReleased) backs++; } });
        host.Frame();

        host.Tap("HurryBox");
        host.Wait(0.2f);
        Assert.True(host.World.Hurry.IsOn);
        host.Back();

        Assert.Equal(1, host.Get("HurryBox").Require<HurryTarget>().Taps);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void The_busy_box_takes_presses_only_while_nothing_can_be_done_for_the_task()
    {
        GameHost host = Busy(new Journal());
        var box = host.Get("HurryBox").Require<BoxCollider>();
        host.Frame();
        Assert.True(box.IsLive, "open at the start");
        Assert.False(host.World.TaskInReach);

        host.Get("HurryBox").Require<HurryTarget>().Open = false;
        host.Frame();
        Assert.False(box.IsLive, "shut by the content");
        host.Get("HurryBox").Require<HurryTarget>().Open = true;
        host.Frame();
        Assert.True(box.IsLive, "open again");

        host.WaitUntil(() => host.IsUsable("Button"), 10f);
        Assert.True(host.World.TaskInReach);
        Assert.False(box.IsLive, "shut while the button can be pressed");
    }

    [Fact]
    public void A_held_world_never_hurries()
    {
        GameHost host = Busy(new Journal());
        host.Frame();
        host.World.Router.TapBetweenFrames(host.ScreenPointOf(host.Get("HurryBox")));
        var ad = new object();
        host.World.Pause(ad);
        long before = host.World.FrameCount;
        host.Frames(5);

        Assert.Equal(5, host.World.FrameCount - before);
        Assert.False(host.World.Hurry.IsOn);
        Assert.Null(host.World.Router.TapBetweenFrames(host.ScreenPointOf(host.Get("HurryBox"))));
    }

    [Fact]
    public void A_host_waiting_for_a_moment_of_a_hurried_scene_lands_on_it_exactly()
    {
        GameHost host = Busy(new Journal());
        _ = new HurryTapper(host);
        host.WaitUntil(() => host.SceneTime >= 2.5f - GameHost.FrameTime / 2f, 10f);
        Assert.Equal(2.5f, host.SceneTime, 0.001f);
        host.Wait(1.5f);
        Assert.Equal(4f, host.SceneTime, 0.001f);
    }

    [Fact]
    public void What_is_beside_the_task_is_out_of_the_tasks_reach()
    {
        GameHost host = Busy(new Journal());
        host.Frame();
        Assert.False(host.World.Router.TaskInReach());

        host.Get("Button").Require<TapButton>().Enabled = true;
        Assert.True(host.World.Router.TaskInReach());
        host.Get("Button").Transform.Position = new Vector3(30f, 0f, 0f);
        Assert.False(host.World.Router.TaskInReach());

        // a grown-ups' button in view is no step of the child's task: the busy box stays open
        host.Get("Button").Transform.Position = new Vector3(4f, -2f, 0f);
        host.Get("Button").Add(new BesideTask());
        host.Frame();
        Assert.False(host.World.TaskInReach);
        Assert.True(host.Get("HurryBox").Require<BoxCollider>().IsLive);
    }
}
