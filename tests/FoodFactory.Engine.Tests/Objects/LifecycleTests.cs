/*
 * Checks when a behaviour is created, started and updated, depending on where it was attached.
 * Scene behaviours are created in frame 0, once the whole scene stands, and start in frame 1. One
 * attached while a frame runs is created at once but starts in the next frame, ahead of that
 * frame's updates. Scripted behaviours do the attaching from their callbacks, and a journal of
 * frame numbers shows the order.
 */
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Scene_behaviours_are_created_after_the_whole_scene_is_built_and_start_in_the_first_frame()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            s.Object("Early").Add(new Scripted
            {
                Created = self => journal.Add(self.World.FrameCount, "Early", self.World.Find("Late") is null ? "late missing" : "late found"),
            });
            s.Object("Late").Add(new Recorder(journal));
        });

        host.Frame();

        Assert.Equal(["0 Early late found", "0 Late create", "1 Late start", "1 Late update"], journal.Entries);
    }

    [Fact]
    public void A_behaviour_attached_in_frame_n_starts_in_frame_n_plus_1_before_that_frames_updates()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            GameObject o = s.Object("O");
            o.Add(new Scripted { Updated = self => { if (self.World.FrameCount == 3) self.GameObject.Add(new Recorder(journal)); } });
        });

        host.Frames(5);

        // Attached in frame 3, the recorder gets no update there even though that frame's updates
        // are still running.
        Assert.Equal(["3 O create", "4 O start", "4 O update", "5 O update"], journal.Entries);
    }

    [Fact]
    public void A_home_position_taken_at_start_is_where_the_object_was_one_frame_after_attach()
    {
        // the mover steps the object one unit per update; in frame 3 (after its step) it attaches the
        // component that remembers home, which must see x = 3, not the value of frame 4's step
        Vector3? home = null;
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Scripted
        {
            Updated = self =>
            {
                self.Transform.LocalPosition += Vector3.UnitX;
                if (self.World.FrameCount == 3) self.GameObject.Add(new Scripted { Begun = h => home = h.Transform.Position });
            },
        }));

        host.Frames(5);

        // The steps bring x to 1, 2 and 3. The start in frame 4 runs before the mover's fourth
        // step, so home is 3 while the object ends at 5.
        Assert.Equal(new Vector3(3f, 0f, 0f), home);
        Assert.Equal(5f, host.Get("O").Transform.Position.X);
    }

    [Fact]
    public void A_behaviour_attached_during_a_start_waits_for_the_next_frame_for_its_start_and_updates()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Scripted { Begun = self => self.GameObject.Add(new Recorder(journal)) }));

        host.Frames(2);

        // The outer start runs in frame 1. The recorder is created there but is not taken into the
        // same round of starts.
        Assert.Equal(["1 O create", "2 O start", "2 O update"], journal.Entries);
    }

    // the frame calls only the behaviours that have an update: one found on a base class counts
    [Fact]
    public void An_update_inherited_from_a_base_behaviour_runs_every_frame()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new InheritedUpdate(journal)));

        host.Frames(3);

        Assert.Equal(["1 O update", "2 O update", "3 O update"], journal.Entries);
    }

    /// <summary>
    /// Holds the update for the class below, which declares none itself. A check that looked only
    /// at a behaviour's own class would leave that one without updates.
    /// </summary>
    private class UpdatingBase(Journal journal) : Behaviour
    {
        protected internal override void OnUpdate() => journal.Add(World.FrameCount, GameObject.Name, "update");
    }

    private sealed class InheritedUpdate(Journal journal) : UpdatingBase(journal);
}
