using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Tests.Fixtures;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Engine.Tests;

public class PauseTests
{
    private static readonly object Ad = new();

    [Fact]
    public void A_paused_world_stands_still_and_carries_on_where_it_was_when_resumed()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            s.Object("Scene").Add(new Recorder(journal));
            s.Object("Mover");
            s.Object("Music").Add(new SoundSource("music", 10f, loop: true));
            GameObject overlay = s.Object("Overlay");
            overlay.Layer = Layer.Overlay;
            overlay.Add(new Recorder(journal));
        });
        var scene = host.Get("Scene").Require<Recorder>();
        host.Frame();
        scene.Schedule("Ping", 0.5f);
        scene.StartRoutine("Ticks");
        Chain.Move(host.Get("Mover"), new Vector3(1f, 0f, 0f), 1f).Ease(Ease.Linear);
        host.Get("Music").Require<SoundSource>().Play();
        host.Wait(0.25f);
        float sceneTime = host.SceneTime;
        double now = host.World.Now;
        float x = host.Get("Mover").Transform.Position.X;
        journal.Entries.Clear();

        host.World.Pause(Ad);
        bool posted = false;
        host.World.Post(() => posted = true);
        host.Wait(2f);

        Assert.True(posted, "posted work waits for nothing");
        Assert.Equal(sceneTime, host.SceneTime);
        Assert.Equal(now, host.World.Now);
        Assert.Equal(x, host.Get("Mover").Transform.Position.X);
        Assert.Equal(0.25f, host.Get("Music").Require<SoundSource>().PlayTime, 0.02f);
        Assert.Empty(journal.Containing("Scene"));
        Assert.Equal(120, journal.Containing("Overlay update").Count);

        host.World.Resume(Ad);
        host.Wait(0.2f);
        Assert.Empty(journal.Containing("ping"));
        host.Wait(0.1f);
        Assert.Single(journal.Containing("ping"));
        Assert.Equal(sceneTime + 0.3f, host.SceneTime, 0.001f);
        Assert.Equal(0.55f, host.Get("Mover").Transform.Position.X, 0.02f);
        Assert.Equal(6, journal.Containing("tick").Count);
    }

    [Fact]
    public void Behaviours_of_a_scene_built_while_paused_start_only_when_the_world_runs_again()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(("Before", _ => { }), ("After", s => s.Object("New").Add(new Recorder(journal))));
        host.Frame();

        host.World.Pause(Ad);
        host.World.LoadScene(1);
        host.Frames(10);
        Assert.Equal(1, host.Scene);
        Assert.Equal(["create"], journal.Entries.Select(e => e.Split(' ')[2]));

        host.World.Resume(Ad);
        host.Frame();
        Assert.Equal(["create", "start", "update"], journal.Entries.Select(e => e.Split(' ')[2]));
    }

    [Fact]
    public void While_paused_only_the_overlay_takes_presses_and_a_held_object_gets_no_drags_but_its_release()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "Toy", new Vector3(-3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
            GameObject close = Fixture.Box(s, "Close", new Vector3(3f, 0f, 0f));
            close.Layer = Layer.Overlay;
            close.Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();
        Vector2 toy = host.ToScreen(new Vector2(-3f, 0f));

        host.PointerAt(toy, down: true);
        host.Frame();
        host.World.Pause(Ad);
        host.Frames(3);
        host.PointerAt(toy, down: false);
        host.Frame();
        host.Tap("Toy");
        host.Tap("Close");

        Assert.Equal(["Toy press", "Toy release", "Close press", "Close release"],
            journal.Entries.Where(e => !e.Contains("create") && !e.Contains("start")).Select(e => e[(e.IndexOf(' ') + 1)..]));
    }

    [Fact]
    public void The_sound_output_hears_of_the_first_hold_and_the_last_release_only()
    {
        var sound = new HoldingSound();
        var log = new GameLog();
        var world = new World(new GameServices(new MemoryStore(), new SeededRandom(1), log, new RecordingPlatform(log), sound), new SceneTable());
        object gate = new();

        world.Pause(Ad);
        world.Pause(gate);
        world.Pause(Ad);
        world.Resume(Ad);
        Assert.True(world.Paused);
        world.Resume(gate);
        world.Resume(gate);

        Assert.False(world.Paused);
        Assert.Equal([true, false], sound.Holds);
    }

    [Fact]
    public void The_music_ducks_under_holds_that_ask_for_it_only_and_comes_back_when_the_last_of_them_lets_go()
    {
        var sound = new HoldingSound();
        var log = new GameLog();
        var world = new World(new GameServices(new MemoryStore(), new SeededRandom(1), log, new RecordingPlatform(log), sound), new SceneTable());
        object corner = new(), gate = new();

        world.Pause(corner, duckMusic: false);
        Assert.Equal([true], sound.Holds);
        Assert.Empty(sound.Ducks);
        world.Pause(gate);
        world.Pause(Ad);
        world.Resume(gate);
        Assert.Equal([true], sound.Ducks);
        world.Resume(Ad);
        Assert.Equal([true, false], sound.Ducks);
        Assert.True(world.Paused);
        world.Resume(corner);

        Assert.Equal([true, false], sound.Holds);
        Assert.False(world.Paused);
    }

    [Fact]
    public void Real_time_runs_on_while_the_world_is_held_and_counts_what_the_host_reports()
    {
        GameHost host = Fixture.Host(s => s.Object("Scene"));
        host.Wait(1f);
        host.World.Pause(Ad);
        host.Wait(2f);
        host.World.Step(0.1f, realSeconds: 5.0);

        Assert.Equal(1.0, host.World.Now, 3);
        Assert.Equal(8.0, host.World.RealTime, 3);
        host.World.Resume(Ad);
        host.Frame(0.5f);
        Assert.Equal(1.5, host.World.Now, 3);
        Assert.Equal(8.5, host.World.RealTime, 3);
    }

    [Fact]
    public void A_hold_taken_when_a_scene_is_built_keeps_its_set_up_waiting_until_it_is_let_go()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(("First", s => s.Object("First")), ("Second", s => s.Object("Second").Add(new Recorder(journal))));
        var left = new List<int>();
        host.World.SceneBuilt += from =>
        {
            left.Add(from);
            if (from == 0) host.World.Pause(Ad);
        };
        host.Frame();

        host.World.LoadScene(1);
        host.Frames(30);
        Assert.Equal([0], left);
        Assert.Equal(["create"], journal.Containing("Second").Select(e => e[(e.LastIndexOf(' ') + 1)..]));
        Assert.Equal(0f, host.SceneTime);

        host.World.Resume(Ad);
        host.Frame();
        Assert.Contains(journal.Containing("Second"), e => e.EndsWith("start", StringComparison.Ordinal));
        host.World.LoadScene(1);
        host.Frame();
        Assert.Equal([0, 1], left);
    }

    private sealed class HoldingSound : ISoundOut
    {
        public List<bool> Holds { get; } = new();

        public List<bool> Ducks { get; } = new();

        public void Play(SoundSource source) { }

        public void Stop(SoundSource source) { }

        public void Hold(bool held) => Holds.Add(held);

        public void Duck(bool ducked) => Ducks.Add(ducked);
    }
}
