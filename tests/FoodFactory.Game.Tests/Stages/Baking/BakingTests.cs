using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Baking;

public class BakingTests
{
    [Fact]
    public void The_six_plates_pop_in_one_after_the_other_then_the_first_dough_rides_the_belt_in()
    {
        GameHost game = BakingPlay.Start();
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);
        Assert.Equal("00", BakingPlay.Stage(game).NumberText2!.Text);
        var grown = new float[6];
        GameObject dough = game.Get("Dough1");
        float doughMoves = 0f;
        Vector3 doughStart = dough.Transform.Position;
        while (game.SceneTime < 5.2f)
        {
            game.Frame();
            for (int i = 0; i < 6; i++)
                if (grown[i] == 0f && game.Get(BakingNames.Plate + (i + 1)).Transform.LocalScale == Vector3.One) grown[i] = game.SceneTime;
            if (doughMoves == 0f && dough.Transform.Position != doughStart) doughMoves = game.SceneTime;
        }

        // each plate grows in half a second after the one before; the dough sets off a second after the last
        for (int i = 0; i < 6; i++) Assert.InRange(grown[i], 1.5f + 0.5f * i - 0.05f, 1.5f + 0.5f * i + 0.05f);
        Assert.InRange(doughMoves, 4.95f, 5.05f);
        Assert.False(game.IsUsable("PlateBtn1"));
        Assert.True(game.Get(BakingNames.Belt).Require<SpriteAnimation>().IsPlaying);
        Assert.True(game.Get(BakingNames.Belt).Require<SoundSource>().IsPlaying);

        BakingPlay.AwaitDough(game, 1);
        GameObjectAssert.At(dough, BakingLayout.DoughArrival);
        Assert.True(game.IsVisible(BakingNames.DoughArrow));
        Assert.True(GameManager.Instance.DoughCome);
        Assert.Equal(1, GameManager.Instance.Counter);
        game.Frame();
        Assert.False(game.Get(BakingNames.Belt).Require<SpriteAnimation>().IsPlaying);
        Assert.False(game.Get(BakingNames.Belt).Require<SoundSource>().IsPlaying);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Each_dough_goes_onto_the_stack_and_gets_the_tomato_then_the_cheese()
    {
        GameHost game = BakingPlay.Start();
        for (int n = 1; n <= 3; n++)
        {
            BakingPlay.AwaitDough(game, n);
            GameObject dough = game.Get(BakingNames.Dough + n);
            game.Drag(BakingNames.Dough + n, BakingNames.Board);

            float lift = (n - 1) * BakingLayout.StackStep;
            Assert.Equal(BakingLayout.Board + new Vector3(0f, lift, 0f), dough.Transform.LocalPosition);
            Assert.Equal(n, game.Log.Count(" Dough and Cake Collides "));
            Assert.False(game.IsVisible(BakingNames.DoughArrow));
            Assert.True(game.IsVisible(BakingNames.TomatoArrow));
            Assert.True(BakingPlay.ColliderOn(game, BakingNames.SauceTarget + n));

            foreach ((string bottle, int layer, Vector3 rest) in new[] { ("Bottle1", 0, BakingLayout.Bottle1Rest), ("Bottle2", 1, BakingLayout.Bottle2Rest) })
            {
                GameObject b = game.Get(bottle);
                Assert.True(b.Has<s5_Drag1>(), $"{bottle} is not draggable for dough {n}");
                game.Drag(bottle, BakingNames.SauceTarget + n);
                Assert.False(BakingPlay.ColliderOn(game, BakingNames.SauceTarget + n));

                // it tips over the stack: 0.5 right of the sauce trigger, raised as the doughs are
                Assert.True(game.WaitUntil(() => b.Transform.EulerAngles.Z > 1f, 2f));
                GameObjectAssert.At(b, BakingLayout.SauceSpot + new Vector3(BakingLayout.PourSlide, lift, 0f));
                Assert.True(game.WaitUntil(() => game.Get(bottle == BakingNames.TomatoBottle ? "SauseP1" : "SauseP2").Require<ParticleEmitter>().IsEmitting, 2f));
                game.Frame(); // the squeeze sounds with the sauce's first frame
                Assert.Equal(n, game.Sound.CountOf(bottle == BakingNames.TomatoBottle ? "SauseP1" : "SauseP2"));

                Assert.True(game.WaitUntil(() => b.Transform.Position == rest, BakingPlay.Pour));
                // the tomato first, the cheese only with the second bottle
                Assert.Equal(Vector3.One, dough.GetChild(0).Transform.LocalScale);
                Assert.Equal(layer == 0 ? 0f : 1f, dough.GetChild(1).Transform.LocalScale.X);
                Assert.Equal(Vector3.Zero, b.Transform.EulerAngles);
                game.Frame();
            }
        }

        // the fourth call ends the dough phase: back to dough 1, the belt still, the board closed
        Assert.True(game.WaitUntil(() => game.IsUsable("PlateBtn1"), 2f));
        Assert.Equal(1, BakingPlay.Stage(game).counter);
        Assert.Equal(1, GameManager.Instance.Counter);
        Assert.False(BakingPlay.ColliderOn(game, BakingNames.Board));
        Assert.False(game.Get(BakingNames.Belt).Require<SpriteAnimation>().IsPlaying);
        Assert.Equal(new[] { " Bottle 1 and Dough Collides ", " Bottle 2 and Dough Collides " },
            game.Log.Lines.Select(l => l.Text).Where(t => t.Contains("Bottle", StringComparison.Ordinal)).Take(2));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_six_toppings_land_on_the_first_dough_in_rising_order_and_only_then_the_lid_can_be_tapped()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.TopAllDoughs(game);
        for (int i = 1; i <= 6; i++)
        {
            Assert.False(game.IsUsable(BakingNames.OvenLid));
            GameObject topping = game.Get("Ingredient1" + i);
            Assert.False(game.IsVisible("Ingredient1" + i));
            game.Tap(BakingNames.Plate + i);
            Assert.True(game.IsVisible("Ingredient1" + i));
            Assert.False(game.IsVisible(BakingNames.Plate + i + "Heap"));
            Assert.False(game.IsUsable(BakingNames.Plate + i));
            game.Wait(1.6f);

            Assert.Same(game.Get("Dough1"), topping.Parent);
            GameObjectAssert.At(topping, BakingLayout.IngredientLanding);
            Assert.Equal(Vector3.Zero, topping.Transform.EulerAngles);
            Assert.Equal(14 + i, topping.Require<Sprite>().SortingOrder);
            Assert.Equal(1, game.Sound.CountOf("Ingredient1" + i));
        }
        Assert.Equal(0, BakingPlay.Stage(game).IngredientCounter);
        Assert.False(game.IsUsable(BakingNames.OvenLid));
        Assert.True(game.WaitUntil(() => game.IsUsable(BakingNames.OvenLid), 1.1f));
        Assert.True(game.IsVisible(BakingNames.LidArrow));

        game.Tap(BakingNames.OvenLid);
        Assert.False(game.IsVisible(BakingNames.LidArrow));
        Assert.False(game.IsUsable(BakingNames.OvenLid));
        game.Frame();
        Assert.True(game.Get(BakingNames.OvenLid).Require<SoundSource>().IsPlaying);
        Assert.True(game.WaitUntil(() => game.Get(BakingNames.Tray).Has<s5_Drag1>(), 3.1f));
        Assert.Equal(BakingLayout.LidOpenY, game.Get(BakingNames.OvenLid).Transform.Position.Y, 4);
        Assert.True(game.IsVisible(BakingNames.OvenArrow));
        Assert.False(GameManager.Instance.DoughCome);
        for (int n = 1; n <= 3; n++) Assert.Same(game.Get(BakingNames.Tray), game.Get(BakingNames.Dough + n).Parent);
        Assert.True(BakingPlay.ColliderOn(game, BakingNames.InOven));
        game.Wait(0.1f);
        Assert.False(game.Get(BakingNames.OvenLid).Require<SoundSource>().IsPlaying);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void The_tray_bakes_while_the_clock_counts_in_two_digits_and_comes_out_baked(int seed)
    {
        GameHost game = BakingPlay.Start(seed);
        BakingScene stage = BakingPlay.Stage(game);
        Assert.InRange(stage.range2, 10, 14);
        BakingPlay.TopAllDoughs(game);
        BakingPlay.ThrowToppings(game);
        BakingPlay.OpenLid(game);

        var shown = new List<string>();
        void Record()
        {
            string text = stage.NumberText2!.Text;
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
        }
        game.AfterFrame = Record;
        game.Drag(BakingNames.Tray, BakingNames.InOven);
        GameObject tray = game.Get(BakingNames.Tray);
        Assert.Equal(BakingLayout.InOven, tray.Transform.LocalPosition);
        Assert.False(game.IsVisible(BakingNames.OvenArrow));
        Assert.Equal(1, game.Log.Count(" DoughDrag and Oven Collides "));

        Assert.True(game.WaitUntil(() => game.Get("FireP1").Require<ParticleEmitter>().IsEmitting, 3.2f));
        game.Frame(); // the crackle follows the flames
        Assert.Equal(BakingLayout.LidClosedY, game.Get(BakingNames.OvenLid).Transform.Position.Y, 4);
        for (int i = 1; i <= 5; i++) Assert.True(game.Get(BakingNames.Fire + i).Require<ParticleEmitter>().IsEmitting);
        Assert.True(game.Get(BakingNames.OvenSound).Require<SoundSource>().IsPlaying);
        Assert.True(game.Get("FireP1").Require<SoundSource>().IsPlaying);
        Assert.False(game.IsVisible(BakingNames.Tray));

        // 5 s later the raw doughs give way to the baked tray, with a ding
        Assert.True(game.WaitUntil(() => game.IsVisible(BakingNames.Tray), 5.1f));
        Assert.Equal(0, game.Sound.CountOf(BakingNames.Tray));
        game.Frame();
        Assert.Equal(1, game.Sound.CountOf(BakingNames.Tray));
        for (int n = 1; n <= 3; n++) Assert.False(game.IsActive(BakingNames.Dough + n));
        Assert.False(game.Get("FireP1").Require<ParticleEmitter>().IsEmitting);
        Assert.False(game.Get(BakingNames.OvenSound).Require<SoundSource>().IsPlaying);

        Assert.True(game.WaitUntil(() => tray.Has<s5_Drag1>(), 3.1f));
        Assert.Equal(BakingLayout.LidOpenY, game.Get(BakingNames.OvenLid).Transform.Position.Y, 4);
        Assert.True(game.IsVisible(BakingNames.ExitArrow));
        Assert.Equal(1, GameManager.Instance.DragNum);
        Assert.True(BakingPlay.ColliderOn(game, BakingNames.AtExit));

        game.AfterFrame = null;
        var expected = Enumerable.Range(0, stage.range2 + 1).Select(n => n.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, shown);
        Assert.Equal(stage.range2, game.Log.Count("Number Text 2 ... Time wala "));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_baked_tray_rides_away_and_the_next_button_leads_on_to_the_next_scene()
    {
        GameHost game = BakingPlay.ToBaked();
        GameObject tray = game.Get(BakingNames.Tray);

        game.Drag(BakingNames.Tray, BakingNames.AtExit);
        int jingles = game.Sound.CountOf(RewardNames.Jingle9);
        Assert.Equal(BakingLayout.AtExit, tray.Transform.LocalPosition);
        Assert.False(game.IsVisible(BakingNames.ExitArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.False(BakingPlay.ColliderOn(game, BakingNames.AtExit));
        Assert.Equal(1, game.Log.Count(" DoughDrag and Oven 2  Collides "));
        ClipAnimator conveyor = game.Get(BakingNames.ExitBelt).Require<ClipAnimator>();
        Assert.True(conveyor.Enabled);

        game.Wait(5.05f);
        Assert.Equal(BakingLayout.ExitRideX, tray.Transform.Position.X, 3);
        Assert.True(game.WaitUntil(() => !conveyor.Enabled, 2.1f));
        Assert.Equal(BakingLayout.LidClosedY, game.Get(BakingNames.OvenLid).Transform.Position.Y, 4);

        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 2.1f));
        GameObjectAssert.At(game.Get(KitNames.NextButton), BakingLayout.NextRest);
        Assert.Equal(1, game.Get(RewardNames.FairyDust).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(jingles + 1, game.Sound.CountOf(RewardNames.Jingle9));
        Assert.True(game.Get(RewardNames.GreatBanner).Require<ClipAnimator>().Enabled);

        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Baking + 1, game.Scene);
        Play.AssertNoErrors(game);
    }
}
