using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit.Effects;

namespace FoodFactory.Game.Tests.Kit.Effects;

public class PulseTests
{
    [Theory]
    [InlineData(nameof(DownArrowEffect), 0f, -0.2f)]
    [InlineData(nameof(LeftArrowEffect), 0.2f, 0f)]
    public void Arrows_bob_away_and_back_every_second(string effect, float dx, float dy)
    {
        var stage = new EffectStage(new Vector3(2f, 1f, 0f));
        stage.Attach<Behaviour>(effect == nameof(DownArrowEffect) ? new DownArrowEffect() : new LeftArrowEffect());

        stage.Run(0.5f);
        Assert.Equal(2f + dx, stage.T.Position.X, 3);
        Assert.Equal(1f + dy, stage.T.Position.Y, 3);
        stage.Run(0.5f);
        Assert.Equal(2f, stage.T.Position.X, 3);
        Assert.Equal(1f, stage.T.Position.Y, 3);
    }

    [Fact]
    public void The_arrow_squeeze_changes_only_the_x_scale_at_its_speed()
    {
        var stage = new EffectStage(scale: new Vector3(1f, 1.5f, 1f));
        stage.Attach(new ArrowEffect());

        stage.Run(0.2f);
        Near(new Vector3(0.98f, 1.5f, 1f), stage.T.LocalScale);
        stage.Run(0.2f);
        Assert.Equal(1f, stage.T.LocalScale.X, 4);
    }

    [Fact]
    public void The_play_button_drives_its_z_scale_to_0_and_back()
    {
        var stage = new EffectStage();
        stage.Attach(new PlayButtonTween());

        stage.Run(0.5f);
        Near(new Vector3(1.06f, 1.06f, 0f), stage.T.LocalScale);
        stage.Run(0.5f);
        Near(Vector3.One, stage.T.LocalScale);
    }

    [Fact]
    public void The_button_pulse_grows_from_the_scale_it_started_at()
    {
        var stage = new EffectStage(scale: new Vector3(2f, 3f, 1f));
        stage.Attach(new ScaleBtnEffect());

        stage.Run(0.5f);
        Near(new Vector3(2.1f, 3.1f, 1f), stage.T.LocalScale);
        stage.Run(0.5f);
        Near(new Vector3(2f, 3f, 1f), stage.T.LocalScale);
    }

    [Fact]
    public void A_pulse_attached_again_mid_pulse_replaces_the_old_one_around_the_scale_of_that_moment()
    {
        var stage = new EffectStage();
        ScaleBtnEffect first = stage.Attach(new ScaleBtnEffect());
        stage.Run(0.05f);
        stage.Thing.Remove(first);
        stage.Run(0.1f);
        Assert.True(HashTween.IsRunning(stage.Thing, TweenKind.Scale));

        stage.Thing.Add(new ScaleBtnEffect());
        stage.Host.Frame();
        Vector3 rest = stage.T.LocalScale;
        stage.Run(0.5f);

        Assert.NotEqual(1f, rest.X, 3);
        Assert.Equal(rest.X + 0.1f, stage.T.LocalScale.X, 4);
        stage.Run(0.5f);
        Assert.Equal(rest.X, stage.T.LocalScale.X, 4);
    }

    // frame times are float sums, so a turning point may be passed by a hair
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
