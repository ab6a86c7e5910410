using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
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
