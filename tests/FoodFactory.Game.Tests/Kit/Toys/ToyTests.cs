using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Toys;

public class ToyTests
{
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Selection)]
    [InlineData(SceneNames.Shopping)]
    [InlineData(SceneNames.Checkout)]
    [InlineData(SceneNames.Flour)]
    [InlineData(SceneNames.Mixing)]
    [InlineData(SceneNames.Cutting)]
    [InlineData(SceneNames.Baking)]
    [InlineData(SceneNames.Driving)]
    [InlineData(SceneNames.Packing)]
    public void Every_scene_has_three_toys_or_more_that_answer_a_tap_with_their_own_motion_and_sound_and_nothing_else(string scene)
    {
        GameHost game = Play.At(StageRegistry.IndexOf(scene));
        List<Toy> toys = [.. Objects(game.World).Select(o => o.Get<Toy>()).OfType<Toy>()];
        Assert.True(toys.Count >= 3, $"{scene} has {toys.Count} toys");
        // each with a voice of its own
        Assert.Equal(toys.Count, toys.Select(t => t.Sound!.Clip).Distinct().Count());

        foreach (Toy toy in toys)
        {
            GameObject o = toy.GameObject;
            Play.LookAt(game, o.Transform.Position.X);
            int lines = game.Log.Lines.Count, played = game.Sound.CountOf(o.Name);
            Picture before = Look(o);

            game.Tap(o.Name);
            game.Wait(0.15f);

            Assert.Equal(1, toy.Taps);
            Assert.Equal(played + 1, game.Sound.CountOf(o.Name));
            Assert.NotEqual(before, Look(o));
            Assert.Equal(lines, game.Log.Lines.Count);
            Assert.True(o.Require<BoxCollider>().PressOnly, $"{o.Name} could touch a drop target");
            game.Wait(1.3f);
            Assert.Equal(before, Look(o));
        }
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("menu.play")]          // the menu, its exit pop-up and the station
    [InlineData("flour.play")]
    [InlineData("cutting.play")]
    [InlineData("drive-win.play")]
    [InlineData("drive-crash.play")]
    [InlineData("packing.play")]
    public void A_child_who_pokes_every_toy_in_sight_while_the_stage_runs_changes_nothing_of_it(string script)
    {
        ScriptPlay.Outcome untouched = ScriptPlay.Run(script);
        int pokes = 0;
        ScriptPlay.Outcome poked = ScriptPlay.Run(script, host =>
        {
            int frame = 0;
            host.WhileWaiting += () =>
            {
                // a poke every fifth of a second, round the toys in sight
                if (++frame % 12 != 0) return;
                foreach (GameObject toy in Objects(host.World).Where(o => o.Get<Toy>() is not null))
                {
                    Vector2 at = host.ScreenPointOf(toy);
                    if (host.World.Router.HitTest(at) != toy || !InView(host, at)) continue;
                    if (host.World.Router.TapBetweenFrames(at) == toy) pokes++;
                }
            };
        });

        Assert.True(poked.Passed, poked.Printed);
        Assert.Equal(untouched.Printed, poked.Printed);
        Assert.True(pokes > 20, $"only {pokes} pokes");
    }

    [Theory]
    [InlineData("menu.play")]
    [InlineData("drive-win.play")]
    [InlineData("drive-crash.play")]
    public void The_toys_of_the_menu_the_station_and_the_drive_are_a_finger_wide_and_never_lie_on_anything_else_a_tap_reaches_even_as_they_answer(string script)
    {
        string[] scenes = [SceneNames.MainMenu, SceneNames.Selection, SceneNames.Driving];
        var faults = new SortedSet<string>();
        int looks = 0;
        ScriptPlay.Outcome run = ScriptPlay.Run(script, host => host.AfterFrame += () =>
        {
            Engine.World world = host.World;
            // while a card holds the game nothing in it takes a press
            if (world.Paused || world.FrameCount % 5 != 0 || !scenes.Contains(StageRegistry.Scenes[host.Scene].Name)) return;
            Assert.Equal(Vector2.Zero, Flat(world.MainCamera!.Transform.Position));
            // now and then a poke, so a toy is looked at while it answers too (a bird in flight)
            if (world.FrameCount % 60 == 0)
                foreach (GameObject o in Objects(world).Where(o => o.Get<Toy>() is not null)) world.Router.TapBetweenFrames(host.ScreenPointOf(o));
            List<BoxCollider> boxes = [.. Objects(world).Select(o => o.Get<BoxCollider>()).OfType<BoxCollider>().Where(c => c.IsLive)];
            foreach (BoxCollider toy in boxes.Where(c => c.GameObject.Get<Toy>() is not null))
            {
                looks++;
                (Vector3 min, Vector3 max) = toy.PressBounds();
                if (MathF.Min(max.X - min.X, max.Y - min.Y) < FoodFactory.Game.Kit.Toys.Toys.FingerSize - 0.001f)
                    faults.Add($"{toy.GameObject.Name} is {max.X - min.X:0.00} × {max.Y - min.Y:0.00}");
                foreach (BoxCollider other in boxes)
                {
                    if (other == toy || !(other.IsTrigger || PointerRouter.ActsOnPress(other.GameObject))) continue;
                    (Vector3 omin, Vector3 omax) = other.PressBounds();
                    if (min.X < omax.X && omin.X < max.X && min.Y < omax.Y && omin.Y < max.Y)
                        faults.Add($"{toy.GameObject.Name} lies on {other.GameObject.Name} in {StageRegistry.Scenes[host.Scene].Name} at {host.SceneTime:0.00} s");
                }
            }
        });

        Assert.True(run.Passed, run.Printed);
        Assert.True(looks > 100, $"only {looks} looks at a toy");
        Assert.Empty(faults);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    // what the toy looks like now: its parts' turns and places and its sprites' squash and colours
    private readonly record struct Picture(string Value);

    private static Picture Look(GameObject toy)
    {
        var parts = new List<string>();
        Describe(toy, parts);
        return new Picture(string.Join(";", parts));
    }

    private static void Describe(GameObject o, List<string> into)
    {
        into.Add($"{o.Transform.LocalPosition} {o.Transform.LocalEulerAngles.Z:0.00} {o.Get<Sprite>()?.Flex} {o.Get<Sprite>()?.Tint}");
        for (int i = 0; i < o.ChildCount; i++) Describe(o.GetChild(i), into);
    }

    private static bool InView(GameHost host, Vector2 at) =>
        at.X >= 0f && at.Y >= 0f && at.X < host.World.ViewportSize.X && at.Y < host.World.ViewportSize.Y;

    private static IEnumerable<GameObject> Objects(Engine.World world)
    {
        var all = new List<GameObject>();
        foreach (GameObject root in world.Roots) Collect(root, all);
        return all;
    }

    private static void Collect(GameObject o, List<GameObject> into)
    {
        into.Add(o);
        for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), into);
    }
}
