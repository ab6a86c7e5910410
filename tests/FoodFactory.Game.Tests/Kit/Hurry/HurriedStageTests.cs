using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Hurry;

public class HurriedStageTests
{
    [Theory]
    [InlineData("flour.play", SceneNames.Flour)]
    [InlineData("mixing.play", SceneNames.Mixing)]
    [InlineData("cutting.play", SceneNames.Cutting)]
    [InlineData("baking.play", SceneNames.Baking)]
    [InlineData("packing.play", SceneNames.Packing)]
    public void A_child_tapping_what_is_busy_once_a_second_sees_every_log_line_at_its_scene_time_in_at_most_55_percent_of_the_time(
        string script, string stage)
    {
        ScriptPlay.Outcome untouched = ScriptPlay.Run(script);
        HurryTapper? tapper = null;
        ScriptPlay.Outcome tapping = ScriptPlay.Run(script, host => tapper = new HurryTapper(host));

        Assert.True(untouched.Passed, untouched.Printed);
        Assert.True(tapping.Passed, tapping.Printed);
        // every log line, with its scene and scene time, and every check of the script, the same
        Assert.Equal(untouched.Printed, tapping.Printed);
        Assert.True(tapper!.Taps >= 5, $"only {tapper.Taps} taps hurried the stage");
        int scene = StageRegistry.IndexOf(stage);
        double quiet = untouched.RealTimeIn[scene], hurried = tapping.RealTimeIn[scene];
        Assert.True(hurried <= 0.55 * quiet, $"{script}: {hurried:0.0} s tapping against {quiet:0.0} s untouched");
    }

    [Fact]
    public void No_busy_box_takes_a_tap_while_a_step_of_the_task_can_be_done_and_none_in_the_drive()
    {
        var wrong = new List<string>();
        int open = 0;
        HurryTapper? tapper = null;
        ScriptPlay.Outcome played = ScriptPlay.Run("whole-game.play", host =>
        {
            tapper = new HurryTapper(host);
            host.AfterFrame += () =>
            {
                bool drive = host.Scene == SceneIndex.Driving;
                if (drive && host.World.Hurry.IsOn) wrong.Add($"the drive hurried at {host.SceneTime:0.00} s");
                foreach (GameObject box in OpenBoxes(host.World))
                {
                    open++;
                    if (host.World.TaskInReach) wrong.Add($"{box.Name} open in scene {host.Scene} at {host.SceneTime:0.00} s with a step to do");
                    if (drive) wrong.Add($"{box.Name} open in the drive");
                }
            };
        });

        Assert.True(played.Passed, played.Printed);
        Assert.Empty(wrong);
        Assert.True(open > 1000 && tapper!.Taps > 50, $"{open} frames with a box open, {tapper!.Taps} taps");
    }

    [Theory]
    [InlineData(SceneNames.Flour, "PickBtn", "HurryMachine", "PickingMachine")]
    [InlineData(SceneNames.Selection, null, "HurryTrain", "TrainEngine")]
    public void A_hurried_machine_screws_up_its_eyes_and_clenches_its_teeth_and_smiles_again_once_it_is_left_be(
        string scene, string? start, string box, string machine)
    {
        GameHost game = Play.At(StageRegistry.IndexOf(scene));
        if (start is not null)
        {
            Assert.True(game.WaitUntil(() => game.IsUsable(start), 10f));
            game.Tap(start);
        }
        Assert.True(game.WaitUntil(() => game.Get(box).Get<BoxCollider>() is { IsLive: true }, 10f), $"{box} never opened");
        Sprite lids = game.Get(machine + "Lids").Require<Sprite>(), mouth = game.Get(machine + "Smile").Require<Sprite>();
        Sprite eyes = game.Get(machine + "Eyes").Require<Sprite>();

        game.Tap(box);
        int frames = 0, screwedUp = 0;
        game.WaitUntil(() =>
        {
            frames++;
            if (lids.Tint.A > 0f) screwedUp++;
            Assert.Equal((FaceArt.Squint.Id, FaceArt.Grit.Id), (lids.Recipe, mouth.Recipe));
            Assert.True(mouth.Tint.A > 0f, "the clenched teeth do not show");
            return frames >= 40;
        }, 1f);
        Assert.True(screwedUp > frames / 2, $"eyes screwed up in {screwedUp} of {frames} frames");

        // left be, it smiles again and its eyes open
        Assert.True(game.WaitUntil(() => !game.World.Hurry.IsOn, 5f), "the hurry never ended");
        game.Wait(0.1f);
        Assert.Equal((FaceArt.Lids.Id, FaceArt.Smile.Id), (lids.Recipe, mouth.Recipe));
        Assert.True(game.WaitUntil(() => eyes.Tint.A > 0f && lids.Tint.A == 0f, 1f));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(SceneNames.Selection, null, "HurryTrain", "TrainEngine", true)]  // rolling in along the line
    [InlineData(SceneNames.MainMenu, null, "HurryTitle", "text", true)]          // jumping in from above
    [InlineData(SceneNames.Flour, "PickBtn", "HurryMachine", "PickingMachine", false)]
    public void A_hurried_machine_s_puffs_and_drops_of_effort_start_on_it_and_follow_it_as_it_moves(
        string scene, string? start, string box, string machine, bool moves)
    {
        GameHost game = Play.At(StageRegistry.IndexOf(scene));
        if (start is not null)
        {
            Assert.True(game.WaitUntil(() => game.IsUsable(start), 10f));
            game.Tap(start);
        }
        Assert.True(game.WaitUntil(() => game.Get(box).Get<BoxCollider>() is { IsLive: true }, 10f), $"{box} never opened");
        GameObject thing = game.Get(machine);
        Vector2 drawn = thing.Require<Sprite>().Size;
        ParticleEmitter[] effort = [game.Get(box + "Puffs").Require<ParticleEmitter>(), game.Get(box + "Sweat").Require<ParticleEmitter>()];

        game.Tap(box);
        int fresh = 0;
        Vector3 from = thing.Transform.Position, to = from;
        var far = new List<string>();
        game.WaitUntil(() =>
        {
            Vector3 at = thing.Transform.Position;
            foreach (ParticleEmitter e in effort)
                foreach (Particle p in e.Particles)
                {
                    // born in this frame's steps (three while hurried)
                    if (p.Age > 3.5f * GameHost.FrameTime) continue;
                    fresh++;
                    to = at;
                    // on the machine: no further from its middle than its half width and half height together
                    if (Vector2.Distance(p.Position, new Vector2(at.X, at.Y)) > (drawn.X + drawn.Y) / 2f)
                        far.Add($"{e.GameObject.Name} at {p.Position} with {machine} at {at}");
                }
            return !game.World.Hurry.IsOn;
        }, 5f);

        Assert.True(fresh > 20, $"only {fresh} puffs and drops");
        Assert.Empty(far);
        if (moves) Assert.True(Vector3.Distance(from, to) > 1f, $"{machine} moved from {from} to {to} only");
        Play.AssertNoErrors(game);
    }

    private static IEnumerable<GameObject> OpenBoxes(Engine.World world)
    {
        var found = new List<GameObject>();
        foreach (GameObject root in world.Roots) Collect(root, found);
        return found;
    }

    private static void Collect(GameObject o, List<GameObject> found)
    {
        if (o.Name.StartsWith(HurryBox.Prefix, StringComparison.Ordinal) && o.Get<BoxCollider>() is { IsLive: true }) found.Add(o);
        for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), found);
    }
}
