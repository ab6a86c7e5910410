using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private static GameHost TwoScenes(Journal journal, Action<SceneBuilder>? extraInFirst = null) => Fixture.Host(
        ("MainMenu", s =>
        {
            s.Object("Menu").Add(new Recorder(journal, recordUpdates: false));
            extraInFirst?.Invoke(s);
        }),
        ("Stage", s => s.Object("Stage").Add(new Recorder(journal, recordUpdates: false))));

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        var journal = new Journal();
        GameHost host = TwoScenes(journal, s => s.Object("Loader").Add(new Scripted
        {
            Updated = self =>
            {
                if (self.World.FrameCount != 2) return;
                self.LoadScene(1);
                journal.Add(2, "Loader", $"scene {self.World.CurrentSceneIndex}, menu {(self.World.Find("Menu") is null ? "gone" : "here")}");
            },
        }));
        host.Frames(2);

        Assert.Equal(1, host.Scene);
        Assert.Equal("Stage", host.World.CurrentSceneName);
        Assert.Null(host.World.Find("Menu"));
        Assert.Equal(
            ["0 Menu create", "1 Menu start", "2 Loader scene 0, menu here", "2 Menu destroy", "2 Stage create"],
            journal.Entries);
        Assert.Equal(0f, host.SceneTime);

        host.Frames(3);

        // the new scene's first frame is its time 0
        Assert.Equal(2 * Fixture.Dt, host.SceneTime, 1e-5f);
        Assert.Equal(Fixture.Dt, host.World.DeltaTime);
        Assert.Contains("3 Stage start", journal.Entries);
    }

    [Fact]
    public void A_scene_is_reached_by_name_and_an_unknown_scene_is_an_error_that_loads_nothing()
    {
        var journal = new Journal();
        GameHost host = TwoScenes(journal);
        host.World.LoadScene(1);
        host.Frame();

        host.World.LoadScene("MainMenu");
        host.Frame();
        Assert.Equal(0, host.Scene);

        host.World.LoadScene(7);
        host.World.LoadScene("Nowhere");
        host.Frame();

        Assert.Equal(0, host.Scene);
        Assert.Contains("no scene with build index 7", host.Errors);
        Assert.Contains("no scene named \"Nowhere\"", host.Errors);
    }

    [Fact]
    public void A_scene_load_ends_the_routines_and_scheduled_calls_of_that_scene()
    {
        var journal = new Journal();
        GameHost host = TwoScenes(journal);
        var menu = host.Get("Menu").Require<Recorder>();
        host.Frame();
        menu.StartRoutine("Ticks");
        menu.Schedule("Ping", 0.5f);
        host.Frame();

        host.World.LoadScene(1);
        host.Frame();
        host.Wait(1f);

        Assert.Equal(["1 Menu tick"], journal.Containing("Menu tick"));
        Assert.Empty(journal.Containing("Menu ping"));
        Assert.Equal(0, host.World.Scheduler.PendingCalls);
        Assert.Equal(0, host.World.Scheduler.RunningRoutines);
    }

    [Fact]
    public void An_object_kept_across_loads_stays_with_its_routines_and_comes_first_in_the_hierarchy()
    {
        var journal = new Journal();
        GameHost host = TwoScenes(journal, s => s.Object("Music").Add(new Recorder(journal, recordUpdates: false)));
        GameObject music = host.Get("Music");
        host.World.KeepAcrossLoads(music);
        host.Frame();
        music.Require<Recorder>().StartRoutine("Ticks");

        host.World.LoadScene(1);
        host.Frame();
        int ticksBefore = journal.Containing("Music tick").Count;
        host.Wait(0.5f);

        Assert.Same(music, host.World.Find("Music"));
        Assert.True(music.SurvivesLoads);
        Assert.Same(music, host.World.Roots[0]);
        Assert.DoesNotContain(journal.Entries, e => e.Contains("Music destroy"));
        Assert.True(journal.Containing("Music tick").Count >= ticksBefore + 9, journal.ToString());
    }

    [Fact]
    public void Keeping_a_child_across_loads_lifts_it_to_the_root()
    {
        GameHost host = Fixture.Host(("A", s => s.Object("Kid", parent: s.Object("Parent"))), ("B", _ => { }));
        GameObject kid = host.Get("Kid");

        host.World.KeepAcrossLoads(kid);
        host.World.LoadScene(1);
        host.Frame();

        Assert.Null(kid.Parent);
        Assert.Same(kid, host.World.Find("Kid"));
        Assert.Null(host.World.Find("Parent"));
    }
}
