using System.Numerics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.Stages.Shopping;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Dragging;

public class DragEventTests
{
    [Fact]
    public void The_events_come_at_the_end_of_each_step_in_subscription_order()
    {
        var drag = new s1_Drag1();
        var s = new DragStage(scene => DragStage.Thing(scene, "Product", new Vector3(1f, 1f, 2f), drag));
        var seen = new List<string>();
        drag.ActionDownEvent += () => seen.Add($"down1 arrow1:{s.Visible("Arrow1")} arrow:{s.Visible(KitNames.TargetArrow)}");
        drag.ActionDownEvent += () => seen.Add("down2");
        drag.ActionMoveEvent += () => seen.Add($"move {s.Get("Product").Transform.Position.X:0.0}");
        drag.ActionUpEvent += () => seen.Add($"up z:{s.Get("Product").Transform.Position.Z:0} arrow:{s.Visible(KitNames.TargetArrow)}");

        s.Press(new Vector2(1f, 1f));
        s.MoveTo(new Vector2(2f, 1f));
        s.MoveTo(new Vector2(3f, 1f));
        s.Release(new Vector2(3f, 1f));

        Assert.Equal(["down1 arrow1:False arrow:True", "down2", "move 2.0", "move 3.0", "up z:2 arrow:False"], seen);
    }

    [Fact]
    public void Unsubscribing_removes_the_most_recent_equal_callback_and_a_missing_one_is_ignored()
    {
        var drag = new Drag();
        var s = new DragStage(scene => DragStage.Thing(scene, "Thing", new Vector3(1f, 1f, 0f), drag));
        var seen = new List<string>();
        Action a = () => seen.Add("a");
        Action b = () => seen.Add("b");
        Action never = () => seen.Add("never");
        drag.ActionUpEvent += a;
        drag.ActionUpEvent += b;
        drag.ActionUpEvent += a;
        drag.ActionUpEvent -= a;
        drag.ActionUpEvent -= never;

        s.Tap(new Vector2(1f, 1f));
        Assert.Equal(["a", "b"], seen);

        drag.ActionUpEvent -= a;
        drag.ActionUpEvent -= a;
        drag.ActionUpEvent -= b;
        seen.Clear();
        s.Tap(new Vector2(1f, 1f));
        Assert.Empty(seen);
        Assert.Empty(s.Host.Log.Errors);
    }

    [Fact]
    public void A_callback_that_subscribes_takes_effect_from_the_next_raise()
    {
        var drag = new s6_Drag1();
        var s = new DragStage(scene => DragStage.Thing(scene, "BoxDrag", new Vector3(1f, 1f, 0f), drag));
        int outer = 0, inner = 0;
        drag.ActionDownEvent += () =>
        {
            outer++;
            if (outer == 1) drag.ActionDownEvent += () => inner++;
        };

        s.Tap(new Vector2(1f, 1f));
        Assert.Equal((1, 0), (outer, inner));
        s.Tap(new Vector2(1f, 1f));
        Assert.Equal((2, 1), (outer, inner));
    }

    [Fact]
    public void With_no_subscribers_the_steps_still_run_and_nothing_fails()
    {
        var s = new DragStage(scene => DragStage.Thing(scene, "Cake", new Vector3(1f, 1f, 0f), new s4_Drag1()));
        s.Press(new Vector2(1f, 1f));
        s.MoveTo(new Vector2(2f, 2f));
        s.Release(new Vector2(2f, 2f));
        GameObjectAssert.At(s.Get("Cake"), new Vector3(1f, 1f, 0f));
        Assert.Empty(s.Host.Log.Errors);
        Assert.Equal(7, s.Get("Cake").Require<Sprite>().SortingOrder);
    }
}
