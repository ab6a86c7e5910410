using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class HighlightTests
{
    /// <summary>A button that notes where the pointer was at each press and release.</summary>
    private sealed class PressNoter(Journal journal) : Behaviour
    {
        protected internal override void OnPress() => journal.Add(World.FrameCount, GameObject.Name, $"press at {World.Pointer.Position}");
        protected internal override void OnRelease() => journal.Add(World.FrameCount, GameObject.Name, "release");
    }

    private sealed class Scenery : Behaviour, IBackgroundPress
    {
        protected internal override void OnPress() { }
    }

    /// <summary>A toy: it answers a tap at any time, beside the task.</summary>
    private sealed class Plaything : Behaviour, IOffTask
    {
        protected internal override void OnPress() { }
    }

    private static GameObject Button(SceneBuilder s, string name, float x, float y, float size = 1f, float z = 0f)
    {
        GameObject o = Fixture.Box(s, name, new Vector3(x, y, z), size);
        o.Add(new TapButton(new ButtonBinding("Target", nameof(Recorder.Ping))));
        return o;
    }

    private static GameHost Scene(Action<SceneBuilder> build, Journal? journal = null)
    {
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            s.Object("Target").Add(new Recorder(journal ?? new Journal(), recordUpdates: false));
            build(s);
        });
        host.Frame();
        return host;
    }

    private static List<string> Offered(GameHost host)
    {
        Highlight h = host.World.Highlight;
        return Enumerable.Range(0, h.Count).Select(i => h[i].Name).ToList();
    }

    [Theory]
    [InlineData("a live button", true)]
    [InlineData("a button switched off", false)]
    [InlineData("a button whose box is off", false)]
    [InlineData("a button bound to nothing", false)]
    [InlineData("a button not interactable", false)]
    [InlineData("a thing to carry", true)]
    [InlineData("a button under another", false)]
    [InlineData("a button half under another", true)]
    [InlineData("a button out of the view", false)]
    [InlineData("a button half out of the view", true)]
    [InlineData("a panel's button scaled to nothing", false)]
    [InlineData("a button on a hidden object", false)]
    [InlineData("scenery that answers taps on nothing else", false)]
    [InlineData("a toy", true)]
    [InlineData("a busy machine to hurry", true)]
    public void The_ring_is_offered_exactly_what_a_tap_would_reach_and_act_on(string what, bool offered)
    {
        GameHost host = Scene(s =>
        {
            Button(s, "Other", -5f, -3f);
            GameObject c = what switch
            {
                "a thing to carry" => Fixture.Box(s, "Candidate", new Vector3(1f, 1f, 0f)),
                "scenery that answers taps on nothing else" or "a toy" or "a busy machine to hurry" => Fixture.Box(s, "Candidate", new Vector3(1f, 1f, 0f)),
                "a button not interactable" => Fixture.Box(s, "Candidate", new Vector3(1f, 1f, 0f)),
                "a button out of the view" => Button(s, "Candidate", 9f, 1f),
                "a button half out of the view" => Button(s, "Candidate", 7.4f, 1f),
                _ => Button(s, "Candidate", 1f, 1f),
            };
            switch (what)
            {
                case "a button switched off": c.Require<TapButton>().Enabled = false; break;
                case "a button whose box is off": c.Require<BoxCollider>().Enabled = false; break;
                case "a button bound to nothing": c.Require<TapButton>().Binding = null; break;
                case "a button not interactable": c.Add(new UiButton(new ButtonBinding("Target", nameof(Recorder.Ping))) { Interactable = false }); break;
                case "a thing to carry": c.Add(new HomeDrag()); break;
                case "a button under another": Button(s, "Cover", 1f, 1f, size: 1.5f, z: -1f); break;
                case "a button half under another": Button(s, "Cover", 1.5f, 1f, z: -1f); break;
                case "a panel's button scaled to nothing": c.Transform.LocalScale = Vector3.Zero; break;
                case "a button on a hidden object": c.SetActive(false); break;
                case "scenery that answers taps on nothing else": c.Add(new Scenery()); break;
                case "a toy": c.Add(new Plaything()); break;
                // it is open only while nothing of the task can be done
                case "a busy machine to hurry": c.Add(new HurryTarget()); s.Named("Other")!.Require<TapButton>().Enabled = false; break;
            }
        });

        host.Key(ScriptKey.Tab);

        Assert.Equal(offered, Offered(host).Contains("Candidate"));
        // and a press where the ring would press reaches it, or nothing of it is offered
        Assert.All(Offered(host), name => Assert.NotNull(host.World.Router.PressTarget(host.World.Highlight.PressPointOf(host.Get(name))!.Value)));
    }

    [Fact]
    public void While_the_world_is_paused_only_the_overlay_is_offered()
    {
        GameHost host = Scene(s =>
        {
            Button(s, "InTheWorld", 0f, 0f);
            Button(s, "OnTheOverlay", 3f, 0f).Layer = Layer.Overlay;
        });
        host.Key(ScriptKey.Tab);
        Assert.Equal(["InTheWorld", "OnTheOverlay"], Offered(host).Order());

        host.World.Pause(this);
        host.Frame();

        Assert.Equal(["OnTheOverlay"], Offered(host));
        Assert.Equal("OnTheOverlay", host.World.Highlight.Target?.Name);
    }

    [Fact]
    public void The_act_key_presses_as_a_tap_at_the_middle_does_down_in_one_frame_and_up_in_the_next()
    {
        var tapped = new Journal();
        GameHost byTap = Scene(s => Button(s, "Btn", 2f, 1f).Add(new PressNoter(tapped)), tapped);
        var keyed = new Journal();
        GameHost byKey = Scene(s => Button(s, "Btn", 2f, 1f).Add(new PressNoter(keyed)), keyed);
        byKey.Key(ScriptKey.Tab);
        long keysFrom = byKey.World.FrameCount - byTap.World.FrameCount;

        byTap.Tap("Btn");
        byKey.Key(ScriptKey.Space);

        // the same press at the same point, the button acting once, then the release a frame later
        List<string> byTapSaw = Pressing(tapped), byKeySaw = Pressing(keyed).Select(e => Shifted(e, -keysFrom)).ToList();
        Assert.Equal(["2 Btn press at <760, 320>", "2 Target ping", "3 Btn release"], byTapSaw);
        Assert.Equal(byTapSaw, byKeySaw);
        Assert.Equal(1, byKey.Get("Btn").Require<TapButton>().PressCount);
    }

    private static List<string> Pressing(Journal j) => j.Entries.FindAll(e => !e.EndsWith(" create", StringComparison.Ordinal) && !e.EndsWith(" start", StringComparison.Ordinal));

    private static string Shifted(string entry, long frames)
    {
        int space = entry.IndexOf(' ');
        return $"{long.Parse(entry[..space]) + frames}{entry[space..]}";
    }

    // a grid whose rows are not quite level, read row by row from the left
    [Fact]
    public void Tab_goes_round_in_reading_order()
    {
        GameHost host = Scene(s =>
        {
            Button(s, "C", 4f, 2.1f);
            Button(s, "A", -4f, 2f);
            Button(s, "B", 0f, 1.8f);
            Button(s, "E", 1f, -1f);
            Button(s, "D", -2f, -1.2f);
        });
        host.Key(ScriptKey.Tab);
        string first = host.World.Highlight.Target!.Name;
        var seen = new List<string> { first };
        for (int i = 0; i < 5; i++)
        {
            host.Key(ScriptKey.Tab);
            seen.Add(host.World.Highlight.Target!.Name);
        }

        List<string> order = ["A", "B", "C", "D", "E"];
        Assert.Equal(order, Offered(host));
        int at = order.IndexOf(first);
        Assert.Equal([.. order.Skip(at), .. order.Take(at), first], seen);
    }

    [Theory]
    [InlineData("Middle", ScriptKey.Right, "Right")]
    [InlineData("Middle", ScriptKey.Left, "Left")]
    [InlineData("Middle", ScriptKey.Up, "Up")]
    [InlineData("Middle", ScriptKey.Down, "Down")]
    [InlineData("FarUpRight", ScriptKey.Right, "FarUpRight")]
    [InlineData("Up", ScriptKey.Right, "FarUpRight")]
    [InlineData("Down", ScriptKey.Up, "Middle")]
    public void An_arrow_goes_to_the_nearest_thing_that_way_straight_ahead_before_off_to_the_side(string from, ScriptKey arrow, string expected)
    {
        GameHost host = Scene(s =>
        {
            Button(s, "Middle", 0f, 0f);
            Button(s, "Right", 3f, 0.4f);
            Button(s, "Left", -3f, -0.2f);
            Button(s, "Up", 0.3f, 2.5f);
            Button(s, "Down", -0.5f, -2.5f);
            // nearer to the middle than the right one, but well off to the side
            Button(s, "Aside", 1.5f, -2.2f);
            Button(s, "FarUpRight", 5f, 2.6f);
        });
        host.Key(ScriptKey.Tab);
        for (int i = 0; i < 8 && host.World.Highlight.Target?.Name != from; i++) host.Key(ScriptKey.Tab);
        Assert.Equal(from, host.World.Highlight.Target?.Name);

        host.Key(arrow);

        Assert.Equal(expected, host.World.Highlight.Target?.Name);
    }

    [Fact]
    public void A_mouse_move_hides_the_ring_and_the_next_key_only_shows_it_again()
    {
        var journal = new Journal();
        GameHost host = Scene(s => Button(s, "Btn", 0f, 0f), journal);
        Assert.False(host.World.Highlight.IsShown);

        host.Key(ScriptKey.Space);
        Assert.True(host.World.Highlight.IsShown);
        host.PointerAt(new Vector2(10f, 10f), down: false);
        host.Frame();
        Assert.False(host.World.Highlight.IsShown);
        host.Key(ScriptKey.Space);
        Assert.True(host.World.Highlight.IsShown);

        Assert.Empty(journal.Containing("ping"));
        host.Key(ScriptKey.Space);
        Assert.Single(journal.Containing("ping"));
    }

    [Fact]
    public void What_comes_new_takes_the_ring_unless_the_child_put_it_somewhere()
    {
        GameHost host = Scene(s =>
        {
            Button(s, "First", -4f, 0f);
            Button(s, "Second", 4f, 0f);
            Button(s, "Next", 0f, -3f).SetActive(false);
            Button(s, "Later", 0f, 3f).SetActive(false);
        });
        host.Key(ScriptKey.Tab);
        host.Key(ScriptKey.Space);
        host.Get("First").SetActive(false);
        host.Frame();
        Assert.Equal("Second", host.World.Highlight.Target?.Name);

        host.GetAny("Next").SetActive(true);
        host.Frame();
        Assert.Equal("Next", host.World.Highlight.Target?.Name);

        host.Key(ScriptKey.Right);
        host.GetAny("Later").SetActive(true);
        host.Frame();
        Assert.Equal("Second", host.World.Highlight.Target?.Name);
    }

    [Fact]
    public void One_switch_shows_the_ring_from_the_start_steps_it_on_and_presses_with_the_act_key()
    {
        var journal = new Journal();
        GameHost host = Scene(s =>
        {
            Button(s, "A", -3f, 0f);
            Button(s, "B", 3f, 0f);
        }, journal);
        host.World.Highlight.Mode = InputMode.OneSwitch;
        host.World.Highlight.StepSeconds = 1f;
        host.Frame();
        string first = host.World.Highlight.Target!.Name;
        host.Wait(0.1f);

        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            host.Wait(1f);
            seen.Add(host.World.Highlight.Target!.Name);
        }
        host.PointerAt(Vector2.Zero, down: false);
        host.Frame();
        host.Key(ScriptKey.Space);

        Assert.Equal(first == "A" ? ["B", "A", "B"] : ["A", "B", "A"], seen);
        Assert.True(host.World.Highlight.IsShown);
        Assert.Single(journal.Containing("ping"));
    }

    [Fact]
    public void By_itself_the_ring_goes_to_the_tasks_things_before_the_toys_and_a_switch_steps_over_the_toys_while_the_task_is_on_offer()
    {
        GameHost host = Scene(s =>
        {
            Button(s, "First", -4f, 0f);
            Fixture.Box(s, "Toy", new Vector3(-3.5f, 1.5f, 0f)).Add(new Plaything());
            Button(s, "Far", 5f, 0f);
            Fixture.Box(s, "OtherToy", new Vector3(0f, -3f, 0f)).Add(new Plaything());
        });
        host.Key(ScriptKey.Tab);
        Assert.Contains("Toy", Offered(host));
        host.Key(ScriptKey.Space);
        host.Get("First").SetActive(false);
        host.Frame();
        // the toy is nearer, but the task comes first
        Assert.Equal("Far", host.World.Highlight.Target?.Name);

        host.World.Highlight.Mode = InputMode.OneSwitch;
        host.World.Highlight.StepSeconds = 0.5f;
        var seen = new HashSet<string>();
        for (int i = 0; i < 8; i++)
        {
            host.Wait(0.5f);
            seen.Add(host.World.Highlight.Target!.Name);
        }
        Assert.Equal(["Far"], seen);

        // nothing of the task left: the switch goes round the toys
        host.Get("Far").SetActive(false);
        seen.Clear();
        for (int i = 0; i < 8; i++)
        {
            host.Wait(0.5f);
            seen.Add(host.World.Highlight.Target!.Name);
        }
        Assert.Equal(["OtherToy", "Toy"], seen.Order());
    }

    [Theory]
    [InlineData(0.2f, 0.5f)]
    [InlineData(2f, 2f)]
    [InlineData(30f, 10f)]
    [InlineData(float.NaN, 1.5f)]
    public void The_switchs_step_is_kept_between_half_a_second_and_ten(float asked, float kept)
    {
        Highlight h = Scene(_ => { }).World.Highlight;
        h.StepSeconds = asked;
        Assert.Equal(kept, h.StepSeconds);
    }

    [Fact]
    public void The_arrows_are_left_to_a_behaviour_that_uses_them_while_it_does()
    {
        var user = new ArrowUser { Using = true };
        GameHost host = Scene(s =>
        {
            Button(s, "Left", -3f, 0f);
            Button(s, "Right", 3f, 0f);
            s.Object("Lanes").Add(user);
        });
        host.Key(ScriptKey.Tab);
        string on = host.World.Highlight.Target!.Name;

        host.Key(on == "Left" ? ScriptKey.Right : ScriptKey.Left);
        Assert.Equal(on, host.World.Highlight.Target!.Name);
        host.Key(ScriptKey.Tab);
        Assert.NotEqual(on, host.World.Highlight.Target!.Name);

        user.Using = false;
        host.Key(on == "Left" ? ScriptKey.Left : ScriptKey.Right);
        Assert.Equal(on, host.World.Highlight.Target!.Name);
    }

    private sealed class ArrowUser : Behaviour, IArrowKeyUser
    {
        public bool Using;

        public bool UsesArrows => Using;
    }
}
