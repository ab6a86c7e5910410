using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Flour;

public class FlourTests
{
    [Fact]
    public void A_child_plays_the_flour_stage_from_the_pan_to_the_mixing_stage()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Factory1 stage = game.Get(FlourNames.Controller).Require<Factory1>();
        Assert.Equal(0, GameManager.Instance.Counter);
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);

        // the first pan ends at the machine and the pick button comes alive
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.PickArrow), 5f), "the pick arrow never showed");
        Assert.Equal(-4.73f, game.Get(KitNames.MainCamera).Transform.LocalPosition.X, 3);
        Assert.Equal(new Vector3(1.1f, -0.51f, 0f), game.Get(FlourNames.Sack).Transform.LocalPosition);
        Assert.Equal("0", stage.text!.Text);

        game.Tap(FlourNames.PickButton);
        Assert.False(game.IsVisible(FlourNames.PickArrow));
        Assert.True(stage.anim!.Enabled);
        Assert.Equal(1, game.Get("Hit2").Require<ParticleEmitter>().PlayCount);

        // the machine runs, the camera pans to the display, the number climbs to the weight
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.SackArrow), 30f), "the sack never became draggable");
        Assert.Equal(4.75f, game.Get(KitNames.MainCamera).Transform.LocalPosition.X, 3);
        Assert.False(stage.anim.Enabled);
        Assert.True(stage.needleanim!.Enabled);
        Assert.Equal(stage.range.ToString(CultureInfo.InvariantCulture), stage.text.Text);
        Assert.Equal(stage.range, game.Log.Count("here"));
        Assert.Equal(1, game.Sound.CountOf(RewardNames.MagicChime));

        game.Drag(FlourNames.Sack, FlourNames.SackTarget);
        Vector3 target = game.Get(FlourNames.SackTarget).Transform.LocalPosition;
        Assert.Equal(target + new Vector3(0f, 0.75f, 0f), game.Get(FlourNames.Sack).Transform.LocalPosition);
        Assert.Null(game.Get(FlourNames.Sack).Get<s2_Drag1>());
        Assert.False(game.IsVisible(FlourNames.SackArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));

        // 1.5 s to the drop target's call, 1 s to the next button's move, 2 s of move
        game.Wait(4.6f);
        GameObjectAssert.At(game.Get(KitNames.NextButton), new Vector3(9f, 0f, 0f));
        Assert.True(game.Get(KitNames.NextButton).Require<TapButton>().Enabled);
        Assert.Equal(1, game.Get(RewardNames.CompletionStars).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(1, game.Sound.CountOf(RewardNames.Jingle9) - 0);
        Assert.True(game.Get(RewardNames.GreatBanner).Require<ClipAnimator>().Enabled);
        Assert.Equal(2, GameManager.Instance.Counter);

        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Flour + 1, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_sack_stands_on_the_scale_s_own_platform_all_the_time_the_number_counts()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.True(game.WaitUntil(() => game.IsUsable(FlourNames.PickButton), 5f));
        game.Tap(FlourNames.PickButton);
        GameObject sack = game.GetAny(FlourNames.Sack), plate = game.Get(FlourNames.ScalePlate);
        // the platform is the scale's, the very one whose number counts
        Assert.Same(game.Get(FlourNames.Scale), plate.Parent);
        Assert.Same(game.Get(FlourNames.Scale), game.Get(FlourNames.WeightText).Parent);

        int looked = 0;
        string wrong = "";
        long cursor = game.Log.Written;
        game.AfterFrame = () =>
        {
            if (!game.Log.WrittenSince(ref cursor, "here")) return;
            looked++;
            float foot = sack.Transform.Position.Y - FactoryArt.Sack.Size.Y / 2f + FactoryArt.SackFoot;
            float top = plate.Transform.Position.Y + FlourArt.PlateTopAbove;
            float left = plate.Transform.Position.X - FlourArt.PlateWidth / 2f + FlourArt.PlateLeft;
            float right = plate.Transform.Position.X - FlourArt.PlateWidth / 2f + FlourArt.PlateRight;
            float x = sack.Transform.Position.X;
            if (!sack.Require<Sprite>().IsVisible || MathF.Abs(foot - top) > 0.05f || x - FactoryArt.SackHalfWidth < left || x + FactoryArt.SackHalfWidth > right)
                wrong = $"at {game.SceneTime:0.00} s the sack stands at ({x:0.00}, {foot:0.00}), the platform's top at {top:0.00} from {left:0.00} to {right:0.00}";
        };
        Assert.True(game.WaitUntil(() => game.IsVisible(FlourNames.SackArrow), 30f), "the sack never became draggable");

        Assert.True(looked >= 30, $"the number counted {looked} times");
        Assert.True(wrong == "", wrong);
        Play.AssertNoErrors(game);
    }
}
