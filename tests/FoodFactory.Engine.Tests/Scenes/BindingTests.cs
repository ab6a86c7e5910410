using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Scenes;

public class BindingTests
{
    [Theory]
    [InlineData("Target", "Ping", null, null)]
    [InlineData("Target", "Pick", 2, null)]
    [InlineData("Nobody", "Ping", null, "scene \"Fixture\": button \"Btn\" is bound to missing object \"Nobody\"")]
    [InlineData("Target", "Pong", null, "scene \"Fixture\": button \"Btn\" is bound to unknown operation \"Target.Pong\"")]
    [InlineData("Target", "Ping", 1, "scene \"Fixture\": button \"Btn\" is bound to unknown operation \"Target.Ping\"")]
    [InlineData("Target", "Pick", null, "scene \"Fixture\": button \"Btn\" is bound to unknown operation \"Target.Pick\"")]
    public void Button_bindings_are_checked_when_the_scene_is_built(string target, string operation, int? argument, string? error)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Box(s, "Btn", default).Add(new TapButton(new ButtonBinding(target, operation, argument)));
            s.Object("Target").Add(new Recorder(journal));
        });

        if (error is null) Assert.Empty(host.World.BuildErrors);
        else
        {
            Assert.Equal([error], host.World.BuildErrors);
            Assert.Contains(error, host.Errors);
        }
    }

    [Fact]
    public void A_binding_may_name_an_inactive_object_built_later_in_the_scene()
    {
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Box(s, "Btn", default).Add(new TapButton(new ButtonBinding("Popup", "Ping")));
            var popup = s.Object("Popup");
            popup.Add(new Recorder(new Journal()));
            popup.SetActive(false);
        });

        Assert.Empty(host.World.BuildErrors);
    }

    [Fact]
    public void An_animation_event_with_an_unknown_operation_is_a_build_error()
    {
        var clip = new AnimationClip("wave", new AnimationTrack(AnimatedProperty.LocalPosition, new Keyframe(0f, 0f, 0f), new Keyframe(1f, 1f, 0f)))
        {
            Events = [new AnimationEvent(0.5f, "Ping"), new AnimationEvent(1f, "Wave")],
        };
        GameHost host = Fixture.Host(s =>
        {
            var o = s.Object("Flag");
            o.Add(new Recorder(new Journal()));
            o.Add(new ClipAnimator(clip));
        });

        Assert.Equal(["scene \"Fixture\": animation on \"Flag\" calls unknown operation \"Wave\""], host.World.BuildErrors);
    }
}
