using System.Numerics;
using FoodFactory.Engine.Hosting;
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
    [InlineData(SceneNames.Shopping)]
    [InlineData(SceneNames.Checkout)]
    [InlineData(SceneNames.Flour)]
    [InlineData(SceneNames.Mixing)]
    [InlineData(SceneNames.Cutting)]
    [InlineData(SceneNames.Baking)]
    [InlineData(SceneNames.Packing)]
    public void Every_stage_but_the_drive_has_three_toys_or_more_that_answer_a_tap_with_their_own_motion_and_sound_and_nothing_else(string scene)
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
    [InlineData("flour.play")]
    [InlineData("cutting.play")]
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
