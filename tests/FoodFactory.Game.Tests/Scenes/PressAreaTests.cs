using System.Numerics;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Stages.Menu;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Tools;

namespace FoodFactory.Game.Tests.Scenes;

/// <summary>
/// Every thing a child can press now, in every frame of the game played through: its press area
/// is at least a tenth of the screen's height on its smaller side, and it overlaps no other thing
/// that takes a press now (the things the stage waits for, and the scenery that answers a tap).
/// The game's picture keeps its shape (3:2) in any window, so on a 16:9 screen it fills the height
/// and on a 4:3 one it leaves bars above and below: there a tenth of the screen is more of the picture.
/// </summary>
public class PressAreaTests
{
    /// <summary>The least share of the screen's height a press area has on its smaller side.</summary>
    private const float Least = 0.10f;

    /// <summary>A press area this small on the screen is a thing scaled away: nothing can press it.</summary>
    private const float Vanished = 4f;

    public static TheoryData<string, string, int, int> Plays() => new()
    {
        { "whole-game.play", "16:9", 1920, 1080 },
        { "whole-game.play", "4:3", 1024, 768 },
        { "drive-crash.play", "4:3", 1024, 768 },
        { "menu.play", "4:3", 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Every_live_press_area_of_a_played_game_is_a_finger_wide_and_clear_of_the_others(string script, string screen, int width, int height)
    {
        _ = screen;
        GameHost host = GameBoot.CreateHost(3);
        var watch = new PressWatch(host, height);
        host.World.ViewportSize = PressWatch.Fit(width, height);
        host.AfterFrame = watch.Look;
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.ParseFile(Path.Combine(PlayScriptTests.ScriptFolder(), script)));

        Assert.True(ok, output.ToString());
        Assert.True(watch.Seen >= 5, $"only {watch.Seen} things to press were seen");
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Values));
    }

    public static TheoryData<string> Stages()
    {
        var data = new TheoryData<string>();
        foreach (StageEntry e in StageRegistry.Flow)
            if (StageRegistry.IsStage(SceneIndex.Of(e.Name))) data.Add(e.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_pause_panel_of_every_stage_is_pressed_as_easily(string stage)
    {
        GameHost host = Play.At(SceneIndex.Of(stage));
        var watch = new PressWatch(host, 768);
        host.World.ViewportSize = PressWatch.Fit(1024, 768);
        host.Wait(1f);
        if (host.World.Find("AdClose") is { } ad && ad.Get<TapButton>() is { CanPress: true }) host.Tap("AdClose");
        host.Tap(PauseNames.PauseButton);
        host.Wait(1.2f);
        Assert.True(host.IsUsable(PauseNames.Close));

        // the open card lies over the stage, which plays on under it: only the card's buttons are in reach
        watch.OnlyOverlay = true;
        for (int i = 0; i < 20; i++)
        {
            watch.Look();
            host.Frame();
        }

        Assert.True(watch.Seen >= 4, $"only {watch.Seen} things to press were seen on the pause panel");
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Values));
    }

    /// <summary>Looks at what can be pressed after every frame and notes each fault once.</summary>
    private sealed class PressWatch(GameHost host, int screenHeight)
    {
        private const float StillSeconds = 0.25f;

        private readonly Dictionary<GameObject, Vector2> _lastMiddle = new();
        private readonly Dictionary<GameObject, float> _stillFor = new();
        private readonly List<BoxCollider> _boxes = new();
        private readonly List<Area> _areas = new();
        private readonly HashSet<string> _names = new();

        public Dictionary<string, string> Faults { get; } = new();

        /// <summary>Looks only at the screen furniture over the picture (an open card).</summary>
        public bool OnlyOverlay { get; set; }

        /// <summary>How many different things to press were looked at.</summary>
        public int Seen => _names.Count;

        public void Look()
        {
            World world = host.World;
            _boxes.Clear();
            foreach (GameObject root in world.Roots) Collect(root);
            _areas.Clear();
            foreach (BoxCollider box in _boxes)
                if (Live(world, box) is { } area) _areas.Add(area);

            for (int i = 0; i < _areas.Count; i++)
            {
                Area a = _areas[i];
                _names.Add(a.Object.Name);
                // a thing on its way (a note flying into the till, a cake sliding in, a button jumping in)
                // is not one to aim at: a thing is still once it has not moved for a quarter of a second
                bool moved = !_lastMiddle.TryGetValue(a.Object, out Vector2 was) || Vector2.Distance(was, a.Middle) >= 0.5f;
                _lastMiddle[a.Object] = a.Middle;
                _stillFor[a.Object] = moved ? 0f : _stillFor.GetValueOrDefault(a.Object) + world.DeltaTime;
                bool still = _stillFor[a.Object] >= StillSeconds - 1e-4f;
                _areas[i] = a = a with { Still = still && a.Object != world.Router.Held };
                if (!a.Still || !a.Measured) continue;
                float side = MathF.Min(a.Whole.X, a.Whole.Y) / screenHeight;
                if (side < Least)
                    Note($"{world.CurrentSceneName} {a.Object.Name} small",
                        $"{world.CurrentSceneName}: {a.Object.Name}'s press area is {side * 100f:0.0} % of the screen's height at {world.TimeSinceSceneLoad:0.00} s");
            }
            for (int i = 0; i < _areas.Count; i++)
            for (int j = i + 1; j < _areas.Count; j++)
            {
                Area a = _areas[i], b = _areas[j];
                if (!a.Still || !b.Still) continue;
                if (a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y)
                    Note($"{world.CurrentSceneName} {a.Object.Name} {b.Object.Name}",
                        $"{world.CurrentSceneName}: the press areas of {a.Object.Name} {Pixels(a)} and {b.Object.Name} {Pixels(b)} overlap at {world.TimeSinceSceneLoad:0.00} s");
            }
        }

        private void Note(string key, string fault) => Faults.TryAdd(key, fault);

        private static string Pixels(Area a) => $"({a.Min.X:0}, {a.Min.Y:0})–({a.Max.X:0}, {a.Max.Y:0})";

        private void Collect(GameObject o)
        {
            if (!o.ActiveInHierarchy) return;
            if (o.Get<BoxCollider>() is { } box) _boxes.Add(box);
            for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i));
        }

        // the screen's part of the picture that a press on the box reaches, if a press would act there now
        private Area? Live(World world, BoxCollider box)
        {
            if (!box.IsLive) return null;
            GameObject o = box.GameObject;
            if ((world.Paused || OnlyOverlay) && o.Layer != Layer.Overlay) return null;
            bool task = PointerRouter.ActsOnPress(o);
            bool scenery = !task && o.Get<IBackgroundPress>() is Behaviour { IsLive: true };
            if (!task && !scenery) return null;
            (Vector3 min, Vector3 max) = box.PressBounds();
            Vector2 a = ToScreen(world, o.Layer, new Vector2(min.X, max.Y)), b = ToScreen(world, o.Layer, new Vector2(max.X, min.Y));
            Vector2 view = world.ViewportSize;
            Vector2 whole = Vector2.Abs(b - a), middle = (a + b) * 0.5f;
            Vector2 lo = Vector2.Max(Vector2.Min(a, b), Vector2.Zero), hi = Vector2.Min(Vector2.Max(a, b), view);
            if (hi.X - lo.X < Vanished || hi.Y - lo.Y < Vanished) return null;
            // the box that catches taps on nothing lies behind the whole view
            if (scenery && lo == Vector2.Zero && hi == view) return null;
            bool inView = middle.X >= 0f && middle.Y >= 0f && middle.X <= view.X && middle.Y <= view.Y;
            return new Area(o, lo, hi, whole, inView && !ForGrownUps(o));
        }

        private static Vector2 ToScreen(World world, Layer layer, Vector2 p)
        {
            Vector2 view = world.ViewportSize;
            if (layer == Layer.Overlay)
            {
                float halfH = Camera2D.BaseHalfHeight, halfW = halfH * world.OverlayAspect;
                return new Vector2((p.X / (2f * halfW) + 0.5f) * view.X, (0.5f - p.Y / (2f * halfH)) * view.Y);
            }
            return world.MainCamera!.WorldToScreen(new Vector3(p, 0f));
        }

        // the picture as the window shows it: the largest 3:2 rectangle in the screen
        public static Vector2 Fit(int width, int height)
        {
            float w = width, h = MathF.Round(width / 1.5f);
            if (h > height) { h = height; w = MathF.Round(height * 1.5f); }
            return new Vector2(w, h);
        }

        /// <summary>
        /// The grown-ups' things, small on purpose: the gears and the links out of the game (each
        /// brings up the grown-up's gate), and whatever is on the gate's, the corner's and the
        /// reminder's cards.
        /// </summary>
        private static bool ForGrownUps(GameObject o)
        {
            if (o.Name is MenuContent.CornerButton or PausePanel.CornerButton || o.Name.StartsWith(PauseNames.Social, StringComparison.Ordinal)) return true;
            for (GameObject? p = o; p is not null; p = p.Parent)
                if (p.Name is GrownUpGate.ObjectName or GrownUpCorner.ObjectName or PlayTimeReminder.ObjectName) return true;
            return false;
        }
    }

    /// <summary>A press area on the screen: its part in view, its whole size, and whether its size is a child's concern.</summary>
    private readonly record struct Area(GameObject Object, Vector2 Min, Vector2 Max, Vector2 Whole, bool Measured, bool Still = false)
    {
        public Vector2 Middle => (Min + Max) * 0.5f;
    }
}
