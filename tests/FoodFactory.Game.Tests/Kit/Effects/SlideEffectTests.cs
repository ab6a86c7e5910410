using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Vestigial;

namespace FoodFactory.Game.Tests.Kit.Effects;

public class SlideEffectTests
{
    [Fact]
    public void A_slide_waits_half_a_second_turns_at_its_speed_reports_done_and_removes_itself()
    {
        SlideEffect.isSlideEffectDone = true;
        var stage = new EffectStage();
        SlideEffect slide = stage.Attach(new SlideEffect(90f, 3f, 45f, "z"));

        slide.StartRoutine(slide.slideEffect(90f, 3f, 45f, "z"));
        Assert.False(SlideEffect.isSlideEffectDone);
        stage.Run(0.4f);
        Assert.Equal(0f, stage.T.EulerAngles.Z);

        // 90 degrees at 45 per second: the speed decides over the 3 s given
        stage.Run(2.2f);
        Assert.True(SlideEffect.isSlideEffectDone);
        Assert.Equal(90f, stage.T.EulerAngles.Z, 3);
        Assert.True(stage.Thing.Has<SlideEffect>());

        stage.Run(1f);
        Assert.False(stage.Thing.Has<SlideEffect>());
        Assert.False(HashTween.IsRunning(stage.Thing, TweenKind.Rotate));
        Assert.Empty(stage.Host.Log.Errors);
    }

    [Fact]
    public void The_collider_leftovers_do_nothing()
    {
        var stage = new EffectStage();
        stage.Attach(new CollisionScript());
        stage.Attach(new temp());
        stage.Run(1f);

        Assert.Equal(0, stage.Host.World.Tweens.Count);
        Assert.Empty(stage.Host.Log.Errors);
    }
}
