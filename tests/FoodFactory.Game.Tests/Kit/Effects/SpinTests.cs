using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit.Effects;

namespace FoodFactory.Game.Tests.Kit.Effects;

public class SpinTests
{
    private static Behaviour Make(string name) => name switch
    {
        nameof(LoopRotate) => new LoopRotate(),
        nameof(LoopRotateFast) => new LoopRotateFast(),
        nameof(Rotation) => new Rotation(),
        _ => new ButtonEffect(),
    };

    [Theory]
    [InlineData(nameof(LoopRotate), 16f)]
    [InlineData(nameof(LoopRotateFast), 2.0571f)]
    [InlineData(nameof(Rotation), 732.25f)]
    [InlineData(nameof(ButtonEffect), 0.1556f)]
    public void The_speed_sets_the_duration_of_each_turn_from_the_adjusted_angle(string effect, float seconds)
    {
        var stage = new EffectStage();
        stage.Attach(Make(effect));
        stage.Host.Frame();

        Assert.Equal(seconds, HashTween.CycleDuration(stage.Thing, TweenKind.Rotate), 3);
    }

    // waits a whole number of cycles: one of 16 s, seven of 720/350 s
    [Theory]
    [InlineData(nameof(LoopRotate), 16f, -45f)]
    [InlineData(nameof(LoopRotateFast), 14.4f, 10f)]
    public void A_looping_spin_turns_clockwise_and_restarts_from_its_start_angle(string effect, float wholeCycles, float afterOneSecond)
    {
        var stage = new EffectStage();
        stage.Attach(Make(effect));

        stage.Run(1f);
        Assert.Equal(afterOneSecond, stage.SignedZ, 1);
        stage.Run(wholeCycles);
        Assert.Equal(afterOneSecond, stage.SignedZ, 1);
    }

    [Fact]
    public void The_slow_rotation_turns_from_5_degrees_to_minus_14640_and_stops()
    {
        var stage = new EffectStage();
        stage.Attach(new Rotation());
        Assert.Equal(5f, stage.T.EulerAngles.Z, 3);

        stage.Run(733f);

        Assert.False(HashTween.IsRunning(stage.Thing, TweenKind.Rotate));
        Assert.Equal(120f, stage.T.EulerAngles.Z, 2);
    }

    [Fact]
    public void The_button_wiggle_swings_between_5_and_minus_2_degrees()
    {
        var stage = new EffectStage();
        stage.Attach(new ButtonEffect());
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 120; i++)
        {
            stage.Host.Frame();
            low = MathF.Min(low, stage.SignedZ);
            high = MathF.Max(high, stage.SignedZ);
        }

        Assert.Equal(-2f, low, 0);
        Assert.Equal(5f, high, 0);
    }

    [Fact]
    public void Removing_the_behaviour_leaves_its_spin_running()
    {
        var stage = new EffectStage();
        LoopRotateFast spin = stage.Attach(new LoopRotateFast());
        stage.Thing.Remove(spin);
        stage.Run(0.5f);

        Assert.True(HashTween.IsRunning(stage.Thing, TweenKind.Rotate));
        Assert.NotEqual(0f, stage.SignedZ, 1);
    }
}
