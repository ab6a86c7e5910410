using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.Stages.Shopping;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Dragging;

public class TargetArrowTests
{
    [Theory]
    [InlineData(nameof(s1_Drag1))]
    [InlineData(nameof(s5_Drag1))]
    [InlineData(nameof(s6_Drag1))]
    public void Pointing_again_restarts_the_bobbing_at_the_new_point_with_one_effect_left(string member)
    {
        Behaviour drag = member switch { nameof(s1_Drag1) => new s1_Drag1(), nameof(s5_Drag1) => new s5_Drag1(), _ => new s6_Drag1() };
        var s = new DragStage(scene => DragStage.Thing(scene, "Thing", new Vector3(5f, 5f, 0f), drag));
        GameObject arrow = s.Get(KitNames.TargetArrow);
        arrow.Add(new LeftArrowEffect());
        s.Host.Frame();
        Action<float, float> point = member switch
        {
            nameof(s1_Drag1) => ((s1_Drag1)drag).downArrow,
            nameof(s5_Drag1) => ((s5_Drag1)drag).downArrow,
            _ => ((s6_Drag1)drag).downArrow,
        };

        point(1f, 1f);
        Assert.True(s.Visible(KitNames.TargetArrow));
        GameObjectAssert.At(arrow, new Vector3(1f, 1f, 0f));
        s.Host.Wait(0.3f);

        point(-3f, -2f);
        GameObjectAssert.At(arrow, new Vector3(-3f, -2f, 0f));
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 90; i++)
        {
            s.Host.Frame();
            Vector3 p = arrow.Transform.Position;
            Assert.Equal(-3f, p.X, 4);
            Assert.Equal(0f, p.Z, 4);
            low = MathF.Min(low, p.Y);
            high = MathF.Max(high, p.Y);
        }
        Assert.InRange(low, -2.201f, -2.19f);
        Assert.InRange(high, -2.01f, -1.999f);
        Assert.True(HashTween.IsRunning(arrow, TweenKind.Move));
        Assert.Equal(0.5f, HashTween.CycleDuration(arrow, TweenKind.Move), 3);
        Assert.Equal(0, Components.CountAndRemove<LeftArrowEffect>(arrow));
        Assert.Equal(1, Components.CountAndRemove<DownArrowEffect>(arrow));
        Assert.Empty(s.Host.Log.Errors);
    }

    [Fact]
    public void A_second_press_while_the_arrow_bobs_leaves_one_bobbing()
    {
        var s = new DragStage(scene => DragStage.Thing(scene, "Product", new Vector3(2f, 2f, 0f), new s1_Drag1()));
        s.Tap(new Vector2(2f, 2f));
        s.Press(new Vector2(2f, 2f));
        s.Host.Wait(0.2f);
        s.Release(new Vector2(2f, 2f));
        s.Press(new Vector2(2f, 2f));
        s.Host.Wait(1f);
        Assert.Equal(-2.4f, s.Get(KitNames.TargetArrow).Transform.Position.X, 3);
        Assert.InRange(s.Get(KitNames.TargetArrow).Transform.Position.Y, -1.301f, -1.099f);
        Assert.Equal(1, Components.CountAndRemove<DownArrowEffect>(s.Get(KitNames.TargetArrow)));
    }
}
