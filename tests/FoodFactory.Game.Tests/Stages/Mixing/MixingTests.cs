using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Stages.Mixing;

public class MixingTests
{
    [Fact]
    public void A_child_plays_the_mixing_stage_from_the_stand_to_the_cutting_stage()
    {
        var ads = new FakeAds();
        GameHost game = Play.At(SceneIndex.Mixing, ads: ads.Create);
        Factory2 stage = MixingPlay.Stage(game);
        Assert.Equal(0, GameManager.Instance.Counter);
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);

        // the stand brings the sack, which then belongs to the stage, not the stand
        MixingPlay.ReachFlour(game);
        Assert.InRange(game.SceneTime, 1.9f, 2.2f);
        Assert.Equal(MixingLayout.StandStopX, game.Get(MixingNames.Stand).Transform.Position.X, 3);
        Assert.Same(game.Get(MixingNames.Controller), stage.Bori!.Parent);
        Assert.True(game.IsVisible(MixingNames.SackArrow));

        // flour: the sack is taken, tipped over the tub, pours, is emptied and flies out
        game.Drag(MixingNames.FlourSack, MixingNames.Tub);
        Assert.Equal(1, game.Log.Count(" Bori and tub Collides "));
        Assert.Null(stage.Bori.Get<Drag>());
        Assert.False(stage.Bori.Require<BoxCollider>().Enabled);
        Assert.False(game.IsVisible(MixingNames.SackArrow));
        Assert.Equal(MixingLayout.PourPoint, stage.Bori.Transform.LocalPosition);
        game.Wait(1f);
        Assert.Equal(360f + MixingLayout.SackTip, stage.Bori.Transform.EulerAngles.Z, 1);
        Assert.True(game.Get(MixingNames.FlourStream).Require<ParticleEmitter>().IsEmitting);
        Assert.Equal(1, game.Sound.CountOf(MixingNames.FlourStream));

        MixingPlay.ReachMilk(game);
        Assert.Equal(Vector3.One, game.Get(MixingNames.FlourLayer).Transform.LocalScale);
        Assert.False(game.Get(MixingNames.FlourStream).Require<ParticleEmitter>().IsEmitting);
        Assert.False(game.IsVisible(MixingNames.FlourSack));
        Assert.True(game.IsVisible(MixingNames.EmptySack));
        Assert.Equal(MixingLayout.FlyOutX, stage.Bori.Transform.Position.X, 3);
        Assert.Equal(MixingLayout.MilkRestY, stage.MilkBalti!.Transform.Position.Y, 3);
        Assert.True(game.IsVisible(MixingNames.MilkArrow));

        // milk: the same road, held further left and tipped right over
        game.Drag(MixingNames.MilkTub, MixingNames.Tub);
        Assert.Equal(1, game.Log.Count(" Milk and Tub Collides "));
        Assert.False(game.IsVisible(MixingNames.MilkArrow));
        MixingPlay.ReachValves(game);
        Assert.Equal(Vector3.One, game.Get(MixingNames.MilkLayer).Transform.LocalScale);
        Assert.Equal(MixingLayout.FlyOutX, stage.MilkBalti.Transform.Position.X, 3);
        Assert.Equal(1, game.Sound.CountOf(MixingNames.MilkStream));
        Assert.True(game.IsVisible(MixingNames.WaterArrow));
        Assert.False(game.IsUsable(MixingNames.MixerValve));

        // the water valve: water runs while the wheel spins, then the mixer valve comes alive
        game.Tap(MixingNames.WaterValve);
        Assert.False(game.IsVisible(MixingNames.WaterArrow));
        Assert.False(game.IsUsable(MixingNames.WaterValve));
        Assert.Equal(1, game.Get(RewardNames.MagicPoof).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(1, stage.WaterParticle!.PlayCount);
        Assert.Equal(1, game.Sound.CountOf(MixingNames.ValveSqueak));
        Assert.Equal(1, game.Sound.CountOf(MixingNames.Water));
        game.Wait(2.5f);
        Assert.False(game.IsUsable(MixingNames.MixerValve));
        game.Wait(0.6f);
        Assert.True(game.IsUsable(MixingNames.MixerValve));
        Assert.True(game.IsVisible(MixingNames.MixerArrow));

        // the mixer: 3 s after the press the blade turns, dips into the tub and comes back up
        game.Tap(MixingNames.MixerValve);
        Assert.False(game.IsVisible(MixingNames.MixerArrow));
        Assert.False(game.IsUsable(MixingNames.MixerValve));
        ClipAnimator blade = game.Get(MixingNames.Blade).Require<ClipAnimator>();
        game.Wait(2.9f);
        Assert.False(blade.Enabled);
        game.Wait(1.2f);
        Assert.True(blade.Enabled);
        Assert.Equal(MixingLayout.BladeDownY, game.Get(MixingNames.Blade).Transform.Position.Y, 3);
        Assert.Equal(1, game.Sound.CountOf(MixingNames.Blade));
        Assert.True(game.WaitUntil(() => !blade.Enabled, 5f), "the mixer never stopped");
        Assert.Equal(MixingLayout.BladeUpY, game.Get(MixingNames.Blade).Transform.Position.Y, 3);
        Assert.True(game.IsVisible(MixingNames.BatterLayer));

        // the pan to the stove, then the four handles
        MixingPlay.ReachHandles(game);
        Assert.Equal(MixingLayout.StoveViewX, game.Get(KitNames.MainCamera).Transform.LocalPosition.X, 3);
        for (int n = 1; n <= 4; n++)
        {
            Assert.True(game.IsVisible(MixingNames.HandleArrow + n));
            game.Tap(MixingNames.Handle + n);
            Assert.False(game.IsVisible(MixingNames.HandleArrow + n));
        }
        MixingPlay.ReachLamp(game);
        GameObjectAssert.At(game.Get(MixingNames.GasLamp), MixingLayout.LampRest);
        for (int n = 1; n <= 4; n++) Assert.Equal(Vector3.One, stage.FillLayers[n - 1].Transform.LocalScale);
        Assert.Equal(0, GameManager.Instance.Counter);

        // the lamp lights the burners one by one and leaves; the next button comes in
        for (int n = 1; n <= 4; n++)
        {
            Assert.False(game.IsVisible(MixingNames.Fire + n));
            game.Drag(MixingNames.GasLamp, MixingNames.Fire + n);
            Assert.True(game.IsVisible(MixingNames.Fire + n));
            Assert.Equal(n, game.Log.Count(" Cholha and Gas Lamp  Collides "));
        }
        int cheers = game.Sound.CountOf(RewardNames.Jingle3);
        game.Wait(0.2f);
        Assert.Equal(4, game.Sound.CountOf(MixingNames.GasClick));
        Assert.Equal(1, game.Sound.CountOf("Fire4"));
        Assert.True(game.Get("Flames4").Require<ParticleEmitter>().IsEmitting);
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 3.5f), "the next button never came");
        GameObjectAssert.At(game.Get(KitNames.NextButton), MixingLayout.NextRest);
        Assert.True(game.Get(MixingNames.GasLamp).Transform.Position.X < -14.9f);
        Assert.Equal(1, game.Get(RewardNames.FairyDust).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(cheers + 1, game.Sound.CountOf(RewardNames.Jingle3));
        Assert.True(stage.FuntasticAnim!.Require<ClipAnimator>().Enabled);
        Assert.False(stage.GreatAnim!.Require<ClipAnimator>().Enabled);

        int requests = ads.A.Interstitials.Count;
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Mixing + 1, game.Scene);
        Assert.Equal(requests + 1, ads.A.Interstitials.Count);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_flour_stage_leaves_the_counter_at_2_and_the_mixing_stage_starts_its_handle_count_at_0()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Assert.True(game.WaitUntil(() => game.IsUsable("PickBtn"), 6f));
        game.Tap("PickBtn");
        Assert.True(game.WaitUntil(() => game.Get("Bori8").Has<FoodFactory.Game.Stages.Flour.s2_Drag1>(), 40f));
        game.Drag("Bori8", "BoriTarget");
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 6f));
        Assert.Equal(2, GameManager.Instance.Counter);

        game.Tap(KitNames.NextButton);
        // the stand-in interstitial the next button asked for holds the game until it is closed
        if (game.World.Find("AdClose") is not null) game.Tap("AdClose");
        Assert.Equal(SceneIndex.Mixing, game.Scene);
        game.Frames(2);
        Assert.Equal(0, GameManager.Instance.Counter);

        // so two fills are not enough to call the lamp: it takes all four
        MixingPlay.PlayToHandles(game);
        game.Tap("Handle1");
        game.Tap("Handle2");
        game.Wait(6f);
        Assert.Equal(2, GameManager.Instance.Counter);
        Assert.False(game.Get(MixingNames.GasLamp).Has<Drag>());
        Assert.True(game.Get(MixingNames.GasLamp).Transform.Position.Y > 5f);
        game.Tap("Handle3");
        game.Tap("Handle4");
        MixingPlay.ReachLamp(game);
        Play.AssertNoErrors(game);
    }
}
