using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Vestigial;

namespace FoodFactory.Game.Tests.Kit.Effects;

public class BlinkAndClipTests
{
    [Fact]
    public void The_blink_alternates_invisible_and_visible_phases_of_at_most_a_second()
    {
        var stage = new EffectStage();
        var sprite = stage.Thing.Require<Sprite>();
        stage.Thing.Add(new BlinkEffect());
        stage.Host.Frame();
        Assert.Equal(Colour.Clear, sprite.Tint);

        var phases = new List<float>();
        Colour last = sprite.Tint;
        float length = 0f;
        for (int i = 0; i < 60 * 30; i++)
        {
            stage.Host.Frame();
            length += 1f / 60f;
            if (sprite.Tint == last) continue;
            Assert.True(sprite.Tint == Colour.White || sprite.Tint == Colour.Clear);
            phases.Add(length);
            last = sprite.Tint;
            length = 0f;
        }

        Assert.True(phases.Count > 30);
        Assert.All(phases, p => Assert.True(p <= 1f + 1.5f / 60f, $"phase of {p} s"));
        Assert.True(phases.Max() - phases.Min() > 0.3f);
    }

    [Fact]
    public void The_number_clip_end_hides_the_number_and_resets_its_animator()
    {
        var stage = new EffectStage();
        var animator = stage.Thing.Add(new ClipAnimator { Enabled = true });
        var number = stage.Thing.Add(new NumberAn());
        stage.Host.Frame();

        number.NumberAnComplete();

        Assert.Equal(1, stage.Host.Log.Count(" In Complete "));
        Assert.False(animator.Enabled);
        Assert.Equal(0f, animator.Time);
        Assert.Equal(Colour.Clear, stage.Thing.Require<Sprite>().Tint);
    }

    [Fact]
    public void The_second_number_clip_end_puts_the_scale_back_to_one()
    {
        var stage = new EffectStage(scale: new Vector3(3f, 3f, 1f));
        var animator = stage.Thing.Add(new ClipAnimator { Enabled = true });
        var number = stage.Thing.Add(new NumberAn2());
        stage.Host.Frame();

        number.NumberAnComplete2();

        Assert.Equal(1, stage.Host.Log.Count(" In Complete 2 "));
        Assert.False(animator.Enabled);
        Assert.Equal(Vector3.One, stage.T.LocalScale);
        Assert.Equal(Colour.White, stage.Thing.Require<Sprite>().Tint);
    }
}
