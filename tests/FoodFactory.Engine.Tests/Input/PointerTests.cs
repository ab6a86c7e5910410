using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class PointerTests
{
    private static void PressAt(GameHost host, Vector2 world, bool down)
    {
        host.PointerAt(host.ToScreen(world), down);
        host.Frame();
    }

    [Theory]
    [InlineData(0f, 0, -1f, 0, "B")]
    [InlineData(-1f, 0, 0f, 0, "A")]
    [InlineData(0f, 5, 0f, 1, "A")]
    [InlineData(0f, 1, 0f, 5, "B")]
    [InlineData(-1f, 0, 0f, 10, "A")]
    public void A_press_goes_to_the_nearest_object_then_the_highest_sorting_order(float zA, int orderA, float zB, int orderB, string expected)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            var a = Fixture.Box(s, "A", new Vector3(0f, 0f, zA), size: 2f);
            a.Add(new Sprite("a", 2f, 2f) { SortingOrder = orderA });
            a.Add(new Recorder(journal, recordUpdates: false));
            var b = Fixture.Box(s, "B", new Vector3(0.5f, 0f, zB), size: 2f);
            b.Add(new Sprite("b", 2f, 2f) { SortingOrder = orderB });
            b.Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();

        PressAt(host, new Vector2(0.2f, 0f), down: true);

        Assert.Equal([$"2 {expected} press"], journal.Containing("press"));
        Assert.Equal(expected, host.World.Router.Held?.Name);
    }

    [Theory]
    [InlineData(0.2f, "Game")]
    [InlineData(2.5f, "Scenery")]
    public void A_background_object_gets_a_press_only_where_nothing_of_the_game_is(float x, string expected)
    {
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            // the scenery is nearer and drawn on top, yet the game's object under it wins
            Fixture.Box(s, "Scenery", new Vector3(0f, 0f, -2f), size: 6f).Add(new BackgroundTaker());
            Fixture.Box(s, "Game", new Vector3(0f, 0f, 0f), size: 2f).Add(new Recorder(new Journal(), recordUpdates: false));
        });
        host.Frame();

        PressAt(host, new Vector2(x, 0f), down: true);

        Assert.Equal(expected, host.World.Router.Held?.Name);
    }

    private sealed class BackgroundTaker : FoodFactory.Engine.Objects.Behaviour, FoodFactory.Engine.Input.IBackgroundPress
    {
        protected internal override void OnPress() { }
    }

    // a thin bottle (0.4 wide) pressed by a finger-sized area (1.2 wide) moved to its far side
    // (-0.9 to 0.3); its neighbour's area is drawn in from its box (0.8 to 2.4, pressed 1.1 to 2.1)
    [Theory]
    [InlineData(0f, "Bottle")]
    [InlineData(-0.75f, "Bottle")]  // beside the bottle's box, inside its press area
    [InlineData(-0.95f, null)]      // past its press area
    [InlineData(0.45f, null)]       // between the two
    [InlineData(1.15f, "Plate")]    // the plate's box, inside its press area
    [InlineData(0.9f, null)]        // the plate's box reaches here, its press area does not
    public void A_press_is_found_by_the_press_area_which_may_be_wider_or_narrower_than_the_box(float x, string? expected)
    {
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            var bottle = s.Object("Bottle", Vector3.Zero);
            bottle.Add(new FoodFactory.Engine.Physics.BoxCollider { Size = new Vector3(0.4f, 1.2f, 1f), PressSize = new Vector2(1.2f, 0f), PressOffset = new Vector2(-0.3f, 0f) });
            bottle.Add(new HomeDrag());
            var plate = s.Object("Plate", new Vector3(1.6f, 0f, 0f));
            plate.Add(new FoodFactory.Engine.Physics.BoxCollider { Size = new Vector3(1.6f, 1f, 1f), PressSize = new Vector2(1f, 1.2f) });
            plate.Add(new HomeDrag());
        });
        host.Frame();

        PressAt(host, new Vector2(x, 0f), down: true);

        Assert.Equal(expected, host.World.Router.Held?.Name);
    }

    // a square button turned 45°: its box, turned, reaches 0.71 along x; its press area stays upright, 0.5 each side
    [Theory]
    [InlineData(false, 0.6f, true)]
    [InlineData(true, 0.6f, false)]
    [InlineData(true, 0.45f, true)]
    public void A_press_area_stays_upright_as_its_object_turns_and_grows_with_its_scale(bool pressArea, float x, bool reached)
    {
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            var holder = s.Object("Holder", Vector3.Zero);
            holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            var button = s.Object("Button", Vector3.Zero, holder);
            button.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            button.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
            button.Add(new FoodFactory.Engine.Physics.BoxCollider { Size = Vector3.One, PressSize = pressArea ? Vector2.One : Vector2.Zero });
            button.Add(new HomeDrag());
        });
        host.Frame();

        PressAt(host, new Vector2(x, 0f), down: true);

        Assert.Equal(reached ? "Button" : null, host.World.Router.Held?.Name);
    }

    [Fact]
    public void A_press_area_wider_than_the_box_touches_no_trigger_the_box_does_not()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            var bottle = s.Object("Bottle", Vector3.Zero);
            bottle.Add(new FoodFactory.Engine.Physics.BoxCollider { Size = new Vector3(0.4f, 1f, 1f), PressSize = new Vector2(3f, 3f) });
            Fixture.Box(s, "Zone", new Vector3(1.2f, 0f, 0f), trigger: true).Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frames(3);
        Assert.Empty(journal.Containing("enter"));

        host.Get("Bottle").Transform.Position = new Vector3(0.6f, 0f, 0f);
        host.Frame();

        Assert.Equal(["4 Zone enter Bottle"], journal.Containing("enter"));
    }

    [Fact]
    public void Drag_and_release_go_to_the_pressed_object_wherever_the_pointer_is()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "A", new Vector3(-3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
            Fixture.Box(s, "B", new Vector3(3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();

        PressAt(host, new Vector2(-3f, 0f), true);
        PressAt(host, new Vector2(3f, 0f), true);
        PressAt(host, new Vector2(0f, 4f), true);
        PressAt(host, new Vector2(3f, 0f), false);
        PressAt(host, new Vector2(3f, 0f), false);

        Assert.Equal(
            ["2 A press", "3 A drag", "4 A drag", "5 A release"],
            journal.Entries.FindAll(e => !e.Contains("create") && !e.Contains("start")));
        Assert.Null(host.World.Router.Held);
    }

    [Fact]
    public void A_press_beside_every_object_reaches_nothing_and_a_later_release_on_one_does_not_count()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "A", Vector3.Zero).Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();

        PressAt(host, new Vector2(4f, 4f), true);
        PressAt(host, Vector2.Zero, true);
        PressAt(host, Vector2.Zero, false);

        Assert.Empty(journal.Entries.FindAll(e => !e.Contains("create") && !e.Contains("start")));
    }

    [Fact]
    public void Objects_without_pointer_hooks_do_not_take_the_press()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            // a plain collider in front, with no behaviour that wants the pointer
            Fixture.Box(s, "Glass", new Vector3(0f, 0f, -2f), size: 3f);
            Fixture.Box(s, "A", Vector3.Zero).Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();

        PressAt(host, Vector2.Zero, true);

        Assert.Equal(["2 A press"], journal.Containing("press"));
    }

    [Fact]
    public void The_overlay_takes_the_press_before_the_world_whatever_the_depth()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "World", new Vector3(0f, 0f, -5f), size: 2f).Add(new Recorder(journal, recordUpdates: false));
            var banner = Fixture.Box(s, "Banner", new Vector3(0f, 0f, 5f), size: 2f);
            banner.Layer = FoodFactory.Engine.Objects.Layer.Overlay;
            banner.Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();

        PressAt(host, Vector2.Zero, true);

        Assert.Equal(["2 Banner press"], journal.Containing("press"));
    }

    [Theory]
    [InlineData(1352f, 400f)]
    [InlineData(-40f, 400f)]
    [InlineData(600f, -1f)]
    [InlineData(600f, 800f)]
    public void A_press_outside_the_picture_reaches_nothing_even_where_an_object_lies_beyond_its_edge(float x, float y)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            // an object parked half out of view, reaching past every edge of the 1200 × 800 picture
            Fixture.Box(s, "Parked", Vector3.Zero, size: 30f).Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();

        host.PointerAt(new Vector2(x, y), down: true);
        host.Frame();
        host.PointerAt(new Vector2(600f, 400f), down: true);
        host.Frame();
        host.PointerAt(new Vector2(600f, 400f), down: false);
        host.Frame();

        Assert.Empty(journal.Entries.FindAll(e => !e.Contains("create") && !e.Contains("start")));
        Assert.Null(host.World.Router.Held);
    }

    [Fact]
    public void A_pointer_carried_out_of_the_picture_is_kept_at_its_edge()
    {
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "A", Vector3.Zero).Add(new Scripted());
        });
        host.Frame();

        host.PointerAt(new Vector2(600f, 400f), down: true);
        host.Frame();
        host.PointerAt(new Vector2(1500f, -90f), down: true);
        host.Frame();

        Assert.Equal(new Vector2(1200f, 0f), host.World.Pointer.Position);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_a_press_in_one_frame_and_a_release_in_the_next()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "A", new Vector3(-3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
            Fixture.Box(s, "B", new Vector3(3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
            Fixture.Box(s, "Btn", new Vector3(0f, 3f, 0f)).Add(new TapButton(new ButtonBinding("A", "Ping")));
        });
        host.Frame();
        PointerState pointer = host.World.Pointer;

        // a quick tap on A, the pointer already over B when the frame comes
        pointer.Press(host.ToScreen(new Vector2(-3f, 0f)));
        pointer.Release();
        pointer.Position = host.ToScreen(new Vector2(3f, 0f));
        host.Frame();
        host.Frame();
        // a quick tap on the button
        pointer.Press(host.ToScreen(new Vector2(0f, 3f)));
        pointer.Release();
        host.Frame();
        host.Frame();

        Assert.Equal(["2 A press", "3 A release", "4 A ping"], journal.Entries.FindAll(e => !e.Contains("create") && !e.Contains("start")));
        Assert.Equal(1, host.Get("Btn").Require<TapButton>().PressCount);
    }

    [Fact]
    public void A_release_and_new_press_between_two_frames_while_held_is_a_release_then_a_press()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "A", new Vector3(-3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
            Fixture.Box(s, "B", new Vector3(3f, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();
        PointerState pointer = host.World.Pointer;

        pointer.Press(host.ToScreen(new Vector2(-3f, 0f)));
        host.Frame();
        pointer.Release();
        pointer.Press(host.ToScreen(new Vector2(3f, 0f)));
        host.Frame();
        host.Frame();
        host.Frame();

        Assert.Equal(["2 A press", "3 A release", "4 B press", "5 B drag"], journal.Entries.FindAll(e => !e.Contains("create") && !e.Contains("start")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Quick_clicks_in_quick_succession_all_count_in_order_each_where_it_happened(int framesBetween)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            foreach ((string name, float x) in new[] { ("A", -4f), ("B", 0f), ("C", 4f) })
            {
                Fixture.Box(s, name, new Vector3(x, 0f, 0f)).Add(new Recorder(journal, recordUpdates: false));
                Fixture.Box(s, name + "Btn", new Vector3(x, 3f, 0f)).Add(new TapButton(new ButtonBinding(name, "Ping")));
            }
        });
        host.Frame();
        PointerState pointer = host.World.Pointer;

        // a press and its release together, then the next one so many frames later: none is lost,
        // whether it comes with the others, right after the last release or right after the last press
        foreach ((string name, float x) in new[] { ("A", -4f), ("B", 0f), ("C", 4f) })
        {
            pointer.Press(host.ToScreen(new Vector2(x, 0f)));
            pointer.Release();
            pointer.Press(host.ToScreen(new Vector2(x, 3f)));
            pointer.Release();
            for (int i = 0; i < framesBetween; i++) host.Frame();
        }
        for (int i = 0; i < 12; i++) host.Frame();

        string[] order = journal.Entries.FindAll(e => !e.Contains("create") && !e.Contains("start")).Select(e => e[(e.IndexOf(' ') + 1)..]).ToArray();
        Assert.Equal(["A press", "A release", "A ping", "B press", "B release", "B ping", "C press", "C release", "C ping"], order);
        Assert.All(["ABtn", "BBtn", "CBtn"], b => Assert.Equal(1, host.Get(b).Require<TapButton>().PressCount));
        Assert.Null(host.World.Router.Held);
    }
}
