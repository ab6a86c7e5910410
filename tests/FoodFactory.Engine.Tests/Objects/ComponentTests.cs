/*
 * Checks how components are attached, looked up and removed, and what happens to behaviours when
 * they or their objects go away. The rule behind most of it is that removal silences a behaviour
 * at once, while the clean-up of lookups waits for the end of the frame. Recorders write their
 * callbacks to a journal with the frame number, so both the order and the silence afterwards can
 * be compared.
 */
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Objects;

public class ComponentTests
{
    [Fact]
    public void Components_are_attached_found_and_removed_by_kind()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject o = world.CreateObject("o");
        Sprite sprite = o.Add(new Sprite("box", 1f, 1f));
        o.Add<BoxCollider>();

        Assert.Same(sprite, o.Get<Sprite>());
        Assert.Same(sprite, o.Require<Sprite>());
        Assert.True(o.Has<BoxCollider>());
        Assert.Null(o.Get<TextMesh>());
        MissingComponentException e = Assert.Throws<MissingComponentException>(() => o.Require<TextMesh>());
        Assert.Equal("\"o\" has no TextMesh", e.Message);

        Assert.True(o.Remove<Sprite>());
        // A component can be removed once; the second call reports that there was nothing left to
        // remove.
        Assert.False(o.Remove<Sprite>());
        // Lookups drop a removed component only when a frame ends, so one has to run before Get
        // can return null.
        world.Step(Fixture.Dt);
        Assert.Null(o.Get<Sprite>());
        Assert.True(o.Has<BoxCollider>());
    }

    [Fact]
    public void Removing_a_behaviour_stops_its_callbacks_at_once_but_lookups_find_it_until_the_end_of_the_frame()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            GameObject o = s.Object("O");
            // listed before the recorder, so it acts first in the frame
            o.Add(new Scripted
            {
                Updated = self =>
                {
                    if (self.World.FrameCount != 2) return;
                    self.GameObject.Remove<Recorder>();
                    journal.Add(2, "O", self.GameObject.Get<Recorder>() is { IsRemoved: true } ? "still found" : "gone");
                },
            });
            o.Add(new Recorder(journal));
        });
        host.Frame();
        // Would call the recorder in frame 2 if it were still attached. No ping in the journal
        // shows that removal also cancels scheduled calls.
        host.Get("O").Require<Recorder>().Schedule("Ping", 0f);

        host.Frame();

        // In frame 2 the destroy callback runs inside Remove, before the lookup is journalled, and
        // the recorder's own update no longer comes.
        Assert.Equal(
            ["0 O create", "1 O start", "1 O update", "2 O destroy", "2 O still found"],
            journal.Entries);
        Assert.Null(host.Get("O").Get<Recorder>());
        host.Frames(3);
        Assert.Equal(5, journal.Entries.Count);
    }

    [Fact]
    public void Destroying_an_object_stops_its_behaviours_and_those_of_its_children_at_once()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            // Captured before it is set, since the killer must be attached before the parent
            // exists. It is read only in frame 2, long after the scene is built.
            GameObject? parent = null;
            // updates run in attach order: the killer acts before the child's update of frame 2
            s.Object("Killer").Add(new Scripted { Updated = self => { if (self.World.FrameCount == 2) self.World.Destroy(parent!); } });
            parent = s.Object("Parent");
            s.Object("Child", parent: parent).Add(new Recorder(journal));
        });

        host.Frames(3);

        Assert.Equal(["0 Child create", "1 Child start", "1 Child update", "2 Child destroy"], journal.Entries);
        Assert.DoesNotContain(host.World.Roots, r => r.Name == "Parent");
    }

    [Fact]
    public void A_disabled_behaviour_neither_starts_nor_updates_until_enabled()
    {
        var journal = new Journal();
        // Add returns the recorder, so this disables the behaviour and not the object.
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal)).Enabled = false);
        host.Frames(2);

        host.Get("O").Require<Recorder>().Enabled = true;
        host.Frame();

        // Creation does not wait for Enabled, but the start does: it comes in frame 3, just before
        // the first update.
        Assert.Equal(["0 O create", "3 O start", "3 O update"], journal.Entries);
    }

    [Fact]
    public void Objects_destroyed_together_leave_the_rest_in_order_with_their_colliders_and_updates()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            for (int r = 0; r < 6; r++)
            {
                GameObject root = Fixture.Box(s, $"R{r}", new Vector3(r * 3f, 0f, 0f));
                for (int c = 0; c < 4; c++)
                {
                    GameObject child = s.Object($"R{r}.{c}", 0f, c + 2f, 0f, root);
                    child.Add(new BoxCollider());
                    child.Add(new Recorder(journal));
                }
            }
        });
        host.Frame();
        World world = host.World;

        // Mixes whole roots with single children from the front, middle and end of their lists,
        // where faulty removal would skip or reorder neighbours.
        foreach (string name in new[] { "R1", "R0.0", "R3", "R0.2", "R4.3" }) world.Destroy(host.Get(name));
        host.Frame();
        host.Frame();

        Assert.Equal(["R0", "R2", "R4", "R5"], world.Roots.Select(r => r.Name));
        Assert.Equal(["R0.1", "R0.3"], Children(host.Get("R0")));
        Assert.Equal(["R4.0", "R4.1", "R4.2"], Children(host.Get("R4")));
        // Six roots with four children each make 30 colliders. R1 and R3 take five each and the
        // three single children one each, 13 in all, leaving 17.
        Assert.Equal(6 * 5 - 13, world.Triggers.ColliderCount);
        // Only children carry recorders: 24, less four under R1, four under R3 and the three
        // single ones, leaves 13.
        Assert.Equal(24 - 11, world.BehaviourCount);
        Assert.Equal(24 - 11, journal.Containing("update").Count(e => e.StartsWith("3 ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Lists the child names by index, so a comparison also checks their order.
    /// </summary>
    private static IEnumerable<string> Children(GameObject o) => Enumerable.Range(0, o.ChildCount).Select(i => o.GetChild(i).Name);
}
