using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Stages.Baking;
using FoodFactory.Game.Tests.Stages.Drive;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Tools;

namespace FoodFactory.Game.Tests.Tools;

/// <summary>The game played by keys, a pad and one switch: through the same pointer, so the stages cannot tell.</summary>
public class KeyPlayTests
{
    [Fact]
    public void The_flour_stage_logs_and_sounds_the_same_at_the_same_times_whether_its_buttons_are_tapped_or_pressed_by_key()
    {
        Assert.Equal(Flour(byKeys: false), Flour(byKeys: true));
    }

    // the stage to the load of the next one; the keys' first press (which only shows the ring)
    // takes the two frames the taps' side idles
    private static string Flour(bool byKeys)
    {
        GameHost game = Play.At(SceneIndex.Flour, seed: 7);
        var heard = new List<string>();
        game.AfterFrame = () =>
        {
            for (int i = heard.Count; i < game.Sound.Played.Count; i++) heard.Add($"{game.Scene} {game.SceneTime:0.000} sound {game.Sound.Played[i].Object}");
        };
        void Press(string button)
        {
            if (!byKeys) { game.Tap(button); return; }
            Assert.Equal(button, game.World.Highlight.Target?.Name);
            game.Key(ScriptKey.Space);
        }
        void Show()
        {
            if (byKeys) game.Key(ScriptKey.Tab);
            else game.Frames(2);
        }

        game.Wait(1f);
        Show();
        game.RunTo(3.6f);
        Press("PickBtn");
        game.Wait(24.5f);
        game.Drag("Bori8", "BoriTarget");
        game.Wait(1f);
        Show();
        Assert.True(game.WaitUntil(() => game.IsUsable("NextBtn"), 5f));
        // the ring goes to what came new in the next frame's look round
        game.Frame();
        Press("NextBtn");
        Assert.True(game.WaitForScene(SceneIndex.Mixing, 2f));
        Play.AssertNoErrors(game);
        IEnumerable<string> logged = game.Log.Lines.Select(l => $"{l.SceneIndex} {l.SceneTime:0.000} {l.Level} {l.Text}");
        return string.Join("\n", logged.Concat(heard).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_bottle_carried_by_keys_to_the_cake_stand_goes_home_and_pours_once_carried_to_the_dough()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.AwaitDough(game, 1);
        game.Drag("Dough1", "CakeCollider");
        game.Key(ScriptKey.Tab);
        Assert.Equal("Bottle1", game.World.Highlight.Target?.Name);
        Vector3 home = game.Get("Bottle1").Transform.Position;

        game.Key(ScriptKey.Space);
        // the target arrow shows the dough: that place comes first, the cake stand after it
        Assert.Equal(["DoughCollider1", "CakeCollider"], Offered(game));
        game.Key(ScriptKey.Tab);
        Assert.Equal("CakeCollider", game.World.Highlight.Target?.Name);
        game.Key(ScriptKey.Space);
        // on round the dough to beside the stand, then in
        Assert.True(game.WaitUntil(() => game.World.Highlight.Carried is null, 2f));

        Assert.Equal(new Vector2(home.X, home.Y), Flat(game.Get("Bottle1").Transform.Position));
        Assert.True(game.Get("Bottle1").Has<s5_Drag1>());
        Assert.Equal(0, game.Log.Count(" Bottle 1 and Dough Collides "));

        Assert.Equal("Bottle1", game.World.Highlight.Target?.Name);
        game.Key(ScriptKey.Space);
        Assert.Equal("DoughCollider1", game.World.Highlight.Target?.Name);
        game.Key(ScriptKey.Space);
        Assert.True(game.WaitUntil(() => game.World.Highlight.Carried is null, 2f));

        Assert.Equal(1, game.Log.Count(" Bottle 1 and Dough Collides "));
        Assert.False(game.Get("Bottle1").Has<s5_Drag1>());
        Play.AssertNoErrors(game);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static List<string> Offered(GameHost game)
    {
        Highlight h = game.World.Highlight;
        return Enumerable.Range(0, h.Count).Select(i => h[i].Name).ToList();
    }

    // at every step the ring stays on a thing, that thing was one a tap would reach and act on in
    // the frame it stayed on: a press somewhere on its box reaches it, and it is a live button or
    // answers the pointer itself
    [Theory]
    [InlineData("keys-only.play")]
    [InlineData("switch-only.play")]
    public void Playing_the_whole_game_by_keys_the_ring_never_rests_on_something_a_tap_would_not_reach(string script)
    {
        string path = Path.Combine(PlayScriptTests.ScriptFolder(), script);
        GameHost game = GameBoot.CreateHost(3);
        GameBoot.Start(game.World);
        Highlight h = game.World.Highlight;
        GameObject? before = null;
        bool reachableBefore = true;
        int rests = 0;
        var unreachable = new List<string>();
        game.AfterFrame = () =>
        {
            GameObject? on = h.Carried is null ? h.Target : null;
            if (on is not null && on == before)
            {
                rests++;
                if (!reachableBefore) unreachable.Add($"{on.Name} in scene {game.Scene} at {game.SceneTime:0.00} s");
            }
            before = on;
            reachableBefore = on is null || TapWouldReach(game, on);
        };

        bool ok = new ScriptRunner(game, new StringWriter()).Run(PlayScript.ParseFile(path));

        Assert.True(ok);
        Assert.Empty(unreachable);
        Assert.True(rests > 1000, "the ring hardly rested anywhere");
    }

    private static bool TapWouldReach(GameHost game, GameObject o)
    {
        if (!PointerRouter.ActsOnPress(o) || o.Get<BoxCollider>() is not { IsLive: true } box) return false;
        (Vector3 min, Vector3 max) = box.PressBounds();
        // the part of its press area in view (a thing at the picture's edge while the camera pans is pressed there)
        Vector2 a = ToScreen(game, o.Layer, new Vector2(min.X, max.Y)), b = ToScreen(game, o.Layer, new Vector2(max.X, min.Y));
        Vector2 view = game.World.ViewportSize;
        Vector2 from = Vector2.Max(Vector2.Min(a, b), Vector2.Zero), to = Vector2.Min(Vector2.Max(a, b), view - Vector2.One);
        if (from.X > to.X || from.Y > to.Y) return false;
        for (int i = 0; i <= 8; i++)
            for (int j = 0; j <= 8; j++)
            {
                var at = new Vector2(from.X + (to.X - from.X) * i / 8f, from.Y + (to.Y - from.Y) * j / 8f);
                if (game.World.Router.PressTarget(at) == o) return true;
            }
        return false;
    }

    private static Vector2 ToScreen(GameHost game, Layer layer, Vector2 at)
    {
        if (layer == Layer.World) return game.ToScreen(at);
        Vector2 view = game.World.ViewportSize;
        float halfH = Engine.Rendering.Camera2D.BaseHalfHeight, halfW = halfH * game.World.OverlayAspect;
        return new Vector2((at.X / (2f * halfW) + 0.5f) * view.X, (0.5f - at.Y / (2f * halfH)) * view.Y);
    }

    [Fact]
    public void In_the_drive_the_arrows_press_the_lane_buttons_while_they_work_and_move_the_ring_otherwise()
    {
        GameHost game = DrivePlay.Start();
        game.RunTo(0.8f);
        game.Key(ScriptKey.Tab);
        Assert.Equal("ok", game.World.Highlight.Target?.Name);
        // the nearest thing to the left: the bird on the dashboard, a toy beside the road
        game.Key(ScriptKey.Left);
        Assert.Equal(DriveNames.Bird, game.World.Highlight.Target?.Name);
        game.Key(ScriptKey.Right);
        game.Key(ScriptKey.Space);
        Assert.True(game.IsUsable("left"));
        game.Wait(0.2f);
        string on = game.World.Highlight.Target!.Name;

        DriveTests.Press(game, ArrowKey.Up);
        game.Wait(0.2f);

        Assert.Equal(DriveLayout.UpperLane, DrivePlay.Van(game).Transform.Position.Y, 3);
        Assert.Equal(on, game.World.Highlight.Target?.Name);
        Assert.Equal(1, game.Get("left").Require<Engine.Input.TapButton>().PressCount);
        game.Key(ScriptKey.Tab);
        Assert.NotEqual(on, game.World.Highlight.Target?.Name);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_pads_start_button_opens_the_pause_panel_and_closes_it_again()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        void Start()
        {
            game.World.Keys.SetPad(PadReading.None with { Start = true });
            game.Frame();
            game.World.Keys.SetPad(PadReading.None);
            game.Frame();
        }

        Start();
        game.Wait(1.1f);
        Assert.Equal(Vector3.One, game.Get("P_Bg").Transform.LocalScale);
        Start();
        game.Wait(1.1f);

        Assert.Equal(Vector3.Zero, game.Get("P_Bg").Transform.LocalScale);
        Assert.Equal((1, 1), (game.Log.Count("Paused Fun Activate"), game.Log.Count("Resume Fun Activate")));
        Assert.True(game.IsUsable("Paused_Menu"));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_game_gives_the_ring_a_picture_of_its_art_book_and_the_target_arrow_as_its_hint()
    {
        GameHost game = Play.FromStart();

        Assert.NotNull(GameBooks.Art.Get(game.World.Highlight.Picture!));
        Assert.IsType<TargetArrowHint>(game.World.GetExtra<IDropHint>());
    }
}
