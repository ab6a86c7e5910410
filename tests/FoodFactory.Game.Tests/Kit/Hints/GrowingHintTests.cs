using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Hints;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.Hints;

public class GrowingHintTests
{
    [Fact]
    public void A_step_left_alone_grows_its_arrow_at_6_s_and_the_hand_shows_it_at_12_s_and_every_12_s_until_the_child_acts()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.True(game.WaitUntil(() => game.IsUsable(FlourNames.PickButton), 5f));
        Sprite arrow = game.Get(FlourNames.PickArrow).Require<Sprite>();
        HandDemo hand = Hand(game);

        game.Wait(5.9f);
        Assert.Equal(Vector2.One, arrow.OwnScale);
        Assert.False(game.IsVisible(HintNames.Glow));
        game.Wait(0.6f);
        Assert.True(arrow.OwnScale.X > 1.2f, $"the arrow is at {arrow.OwnScale.X}");
        Assert.True(game.IsVisible(HintNames.Glow));

        game.Wait(5.4f);
        Assert.Equal(0, hand.Shown);
        Assert.False(game.IsVisible(HintNames.Hand));
        game.Wait(0.5f);
        Assert.Equal(1, hand.Shown);
        Assert.True(game.IsVisible(HintNames.Hand));
        // it presses the pick button itself
        game.Wait(0.2f);
        Assert.True(Vector2.Distance(hand.Fingertip, OnOverlay(game, FlourNames.PickButton)) < 0.1f, $"the finger is at {hand.Fingertip}");
        Assert.Null(game.Get(HintNames.Hand).Get<BoxCollider>());
        game.Wait(12f);
        Assert.Equal(2, hand.Shown);

        game.Tap(FlourNames.PickButton);
        game.Frames(10);
        Assert.False(game.IsVisible(HintNames.Hand));
        Assert.Equal(Vector2.One, arrow.OwnScale);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_hand_carries_a_ghost_of_the_sack_to_the_pallet_and_never_shows_while_the_child_carries_the_sack()
    {
        GameHost game = FlourAtTheSack();
        HandDemo hand = Hand(game);
        Assert.True(game.WaitUntil(() => hand.Carrying, 13f), "the hand never carried the sack");
        Sprite ghost = game.Get(HintNames.Ghost).Require<Sprite>();
        Assert.Equal(game.Get(FlourNames.Sack).Require<Sprite>().Recipe, ghost.Recipe);
        Assert.True(game.WaitUntil(() => !hand.Carrying, 2f));
        Assert.True(Vector2.Distance(hand.Fingertip, OnOverlay(game, FlourNames.SackTarget)) < 0.3f, $"the finger let go at {hand.Fingertip}");
        Vector3 sackAt = game.Get(FlourNames.Sack).Transform.Position;

        // the child picks the sack up and holds it a long while: no hand
        Vector2 sack = game.ScreenPointOf(game.Get(FlourNames.Sack));
        game.PointerAt(sack, down: true);
        game.Frame();
        game.PointerAt(sack + new Vector2(30f, 0f), down: true);
        int demonstrations = hand.Shown;
        bool shown = false;
        // what was on show fades at once
        game.Wait(0.2f);
        for (int i = 0; i < 60 * 30; i++)
        {
            game.Frame();
            shown |= hand.Showing || game.IsVisible(HintNames.Hand);
        }
        Assert.False(shown, "the hand showed while the child carried the sack");
        Assert.Equal(demonstrations, hand.Shown);
        game.PointerAt(sack, down: false);
        game.Frame();
        Assert.Equal(sackAt, game.Get(FlourNames.Sack).Transform.Position);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_gas_lamp_gets_an_arrow_and_the_hand_takes_it_to_the_next_burner_still_cold()
    {
        GameHost game = Play.At(SceneIndex.Mixing);
        StepHints hints = game.Get(HintNames.Keeper).Require<StepHints>();
        foreach (string step in new[] { "flour", "milk" })
        {
            Assert.True(game.WaitUntil(() => hints.Step is not null, 20f), $"no {step} step");
            game.Drag(hints.Step!.Name, MixingNames.Tub);
        }
        Assert.True(game.WaitUntil(() => game.IsUsable(MixingNames.WaterValve), 20f));
        game.Tap(MixingNames.WaterValve);
        Assert.True(game.WaitUntil(() => game.IsUsable(MixingNames.MixerValve), 20f));
        game.Tap(MixingNames.MixerValve);
        Assert.True(game.WaitUntil(() => game.IsUsable(MixingNames.Handle + 1), 20f));
        for (int n = 1; n <= 4; n++) game.Tap(MixingNames.Handle + n);
        Assert.True(game.WaitUntil(() => hints.Step?.Name == MixingNames.GasLamp, 20f), "the lamp never became the step");

        Assert.True(game.IsVisible(HintNames.Arrow));
        Assert.True(game.Get(HintNames.Arrow).Transform.Position.Y > game.Get(MixingNames.GasLamp).Transform.Position.Y);
        StepHint lamp = game.Get(MixingNames.GasLamp).Require<StepHint>();
        Assert.Equal(MixingNames.Fire + 1, lamp.Target!.Name);
        game.Drag(MixingNames.GasLamp, MixingNames.Fire + 1);
        Assert.Equal(MixingNames.Fire + 2, lamp.Target!.Name);
        Assert.True(game.IsVisible(HintNames.Arrow), "the arrow comes back once the lamp is let go");
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(SceneNames.Flour, 1f)]    // the baker in the bottom-left corner, the sack to his right
    [InlineData(SceneNames.Cutting, -1f)] // the baker in the bottom-right corner, the cakes to his left
    public void The_baker_turns_to_face_the_first_step_wherever_it_is(string scene, float facing)
    {
        GameHost game = Play.At(StageRegistry.IndexOf(scene));
        StepHints hints = game.Get(HintNames.Keeper).Require<StepHints>();
        Assert.True(game.WaitUntil(() => hints.Step is not null, 10f));
        game.Wait(1f);
        Assert.Equal(facing, MathF.Sign(game.Get("Baker").Transform.LocalScale.X));
        // his hand points at the step: the arm is raised from hanging down
        Assert.InRange(game.Get("BakerShoulder").Transform.LocalEulerAngles.Z, 20f, 160f);
    }

    private static GameHost FlourAtTheSack()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.True(game.WaitUntil(() => game.IsUsable(FlourNames.PickButton), 5f));
        game.Tap(FlourNames.PickButton);
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.SackArrow), 30f));
        return game;
    }

    private static HandDemo Hand(GameHost game) => game.Get(HintNames.Hand).Require<HandDemo>();

    private static Vector2 OnOverlay(GameHost game, string name) =>
        game.World.OverlayToWorld(game.ScreenPointOf(game.Get(name)));
}
