using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Baking;

public class BakingEdgeTests
{
    [Fact]
    public void The_toppings_land_on_the_top_of_the_third_dough()
    {
        float top = BakingLayout.Board.Y + 2f * BakingLayout.StackStep + BakingLayout.DoughTop;
        Assert.Equal(new Vector3(BakingLayout.Board.X, top, 0f), BakingLayout.IngredientLanding);
    }

    [Fact]
    public void ScaleUp_pops_six_plates_and_its_seventh_call_sends_for_the_dough_instead()
    {
        GameHost game = BakingPlay.Start();
        BakingScene stage = BakingPlay.Stage(game);
        game.Wait(4.05f);
        Assert.Equal(0, stage.c);
        for (int i = 1; i <= 6; i++) Assert.Equal(Vector3.One, game.Get(BakingNames.Plate + i).Transform.LocalScale);
        Assert.Equal(0, stage.counter);
        game.Wait(1f);
        Assert.Equal(1, stage.counter);
    }

    [Fact]
    public void A_fourth_dough_call_moves_no_dough_and_brings_the_plates_to_life_for_dough_1()
    {
        GameHost game = BakingPlay.Start();
        BakingScene stage = BakingPlay.Stage(game);
        BakingPlay.AwaitDough(game, 1);
        stage.counter = 3;
        Vector3[] before = [.. Enumerable.Range(1, 3).Select(n => game.Get(BakingNames.Dough + n).Transform.Position)];

        stage.DoughIn();
        game.Wait(2.2f);

        Assert.Equal(1, stage.counter);
        Assert.Equal(1, GameManager.Instance.Counter);
        Assert.Equal(0, GameManager.Instance.DragNum);
        Assert.Equal(before, Enumerable.Range(1, 3).Select(n => game.Get(BakingNames.Dough + n).Transform.Position));
        Assert.False(game.Get(BakingNames.Belt).Require<SpriteAnimation>().IsPlaying);
        Assert.False(BakingPlay.ColliderOn(game, BakingNames.Board));
        for (int i = 1; i <= 6; i++) Assert.True(game.IsUsable(BakingNames.Plate + i));
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0.4f)]
    [InlineData(3, 0.8f)]
    public void The_board_stacks_each_dough_0_4_above_the_one_before(int counter, float lift)
    {
        GameHost game = BakingPlay.Start();
        GameManager.Instance.Counter = counter;
        GameObject dough = Stray(game, BakingNames.Dough + counter, BakingLayout.Board);
        Assert.Equal(BakingLayout.Board + new Vector3(0f, lift, 0f), dough.Transform.LocalPosition);
        Assert.Equal(1, game.Log.Count(" Dough and Cake Collides "));
        Assert.False(dough.Require<BoxCollider>().Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_dough_taken_with_no_stack_place_stays_where_it_entered(int counter)
    {
        GameHost game = BakingPlay.Start();
        GameManager.Instance.Counter = counter;
        Vector3 at = BakingLayout.Board + new Vector3(0.3f, 0.1f, 0f);
        GameObject dough = Stray(game, BakingNames.Dough + counter, at);
        Assert.Equal(1, game.Log.Count(" Dough and Cake Collides "));
        Assert.Equal(at, dough.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("Dough2")]   // not the current dough
    [InlineData("Bottle1")]
    [InlineData("DoughDrag")]
    public void The_board_ignores_anything_but_the_current_dough(string name)
    {
        GameHost game = BakingPlay.Start();
        GameManager.Instance.Counter = 1;
        Stray(game, name, BakingLayout.Board);
        Assert.Equal(0, game.Log.Count(" Dough and Cake Collides "));
        Assert.False(game.Get(BakingNames.TomatoBottle).Has<s5_Drag1>());
    }

    [Theory]
    [InlineData("Dough1", 1, 1)]      // not a bottle
    [InlineData("Bottle1", 2, 1)]     // the trigger of another dough than the current one
    [InlineData("Bottle3", 1, 1)]
    public void A_sauce_trigger_ignores_what_is_not_a_bottle_for_its_own_dough(string name, int trigger, int counter)
    {
        GameHost game = BakingPlay.Start();
        GameManager.Instance.Counter = counter;
        game.Get(BakingNames.SauceTarget + trigger).Require<BoxCollider>().Enabled = true;
        game.Frame();
        Stray(game, name, BakingLayout.SauceSpot);
        Assert.DoesNotContain(game.Log.Lines, l => l.Text.Contains("Dough Collides", StringComparison.Ordinal) && l.Text.Contains("Bottle", StringComparison.Ordinal));
        Assert.True(BakingPlay.ColliderOn(game, BakingNames.SauceTarget + trigger));
    }

    [Fact]
    public void A_sauce_trigger_takes_bottle_1_once_and_waits_for_bottle_2()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.AwaitDough(game, 1);
        game.Drag("Dough1", "CakeCollider");
        game.Drag(BakingNames.TomatoBottle, "DoughCollider1");
        Assert.False(BakingPlay.ColliderOn(game, "DoughCollider1"));

        // bottle 1 pushed back in while it pours starts nothing more
        GameObject bottle = game.Get(BakingNames.TomatoBottle);
        bottle.Require<BoxCollider>().Enabled = true;
        game.Wait(0.5f);
        Assert.Equal(1, game.Log.Count(" Bottle 1 and Dough Collides "));
        bottle.Require<BoxCollider>().Enabled = false;

        Assert.True(game.WaitUntil(() => BakingPlay.ColliderOn(game, "DoughCollider1"), BakingPlay.Pour));
        Assert.True(game.Get(BakingNames.CheeseBottle).Has<s5_Drag1>());
        Assert.False(game.Get(BakingNames.TomatoBottle).Has<s5_Drag1>());
        Assert.Equal(1, game.Get("SauseP1").Require<ParticleEmitter>().PlayCount);
    }

    public static TheoryData<string> Draggables() => ["dough", "bottle", "tray"];

    [Theory]
    [MemberData(nameof(Draggables))]
    public void Something_let_go_away_from_its_target_goes_back_and_its_arrow_shows_again(string what)
    {
        GameHost game = BakingPlay.Start();
        string name, arrow;
        if (what == "tray")
        {
            BakingPlay.TopAllDoughs(game);
            BakingPlay.ThrowToppings(game);
            BakingPlay.OpenLid(game);
            (name, arrow) = ("DoughDrag", BakingNames.OvenArrow);
        }
        else
        {
            BakingPlay.AwaitDough(game, 1);
            if (what == "bottle") game.Drag("Dough1", "CakeCollider");
            (name, arrow) = what == "bottle" ? ("Bottle1", BakingNames.TomatoArrow) : ("Dough1", BakingNames.DoughArrow);
        }
        game.Frame();
        GameObject o = game.Get(name);
        Vector3 home = o.Transform.Position;
        (int counter, bool doughCome, int dragNum) = (GameManager.Instance.Counter, GameManager.Instance.DoughCome, GameManager.Instance.DragNum);

        // away from every trigger on the way
        game.DragTo(name, what == "dough" ? new Vector2(-5.5f, 1.5f) : new Vector2(5.5f, -1.2f));

        Assert.Equal(home with { Z = 0f }, o.Transform.Position);
        Assert.True(game.IsVisible(arrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.True(o.Has<s5_Drag1>());
        Assert.Equal((counter, doughCome, dragNum), (GameManager.Instance.Counter, GameManager.Instance.DoughCome, GameManager.Instance.DragNum));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Each_plate_and_the_lid_act_on_one_press_only()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.TopAllDoughs(game);
        game.Tap("PlateBtn3");
        game.Tap("PlateBtn3");
        game.Wait(1.6f);
        Assert.Equal(1, BakingPlay.Stage(game).IngredientCounter);
        Assert.Equal(1, game.Sound.CountOf("Ingredient13"));

        for (int i = 1; i <= 6; i++)
        {
            if (i == 3) continue;
            game.Tap(BakingNames.Plate + i);
        }
        Assert.True(game.WaitUntil(() => game.IsUsable(BakingNames.OvenLid), 4f));
        game.Tap(BakingNames.OvenLid);
        game.Wait(1f);
        game.Tap(BakingNames.OvenLid);
        Assert.True(game.WaitUntil(() => game.Get(BakingNames.Tray).Has<s5_Drag1>(), 3f));
        game.Wait(3.5f);
        Assert.Equal(1, Components.CountAndRemove<s5_Drag1>(game.Get(BakingNames.Tray)));
        Assert.Equal(BakingLayout.LidOpenY, game.Get(BakingNames.OvenLid).Transform.Position.Y, 4);
    }

    [Fact]
    public void Plates_tapped_at_once_throw_with_the_same_order_and_the_lid_waits_for_the_last_landing()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.TopAllDoughs(game);
        for (int i = 1; i <= 6; i++) game.Tap(BakingNames.Plate + i);
        float lastTap = game.SceneTime;

        // the counter rises only on landing, so every topping thrown before the first landing gets 15
        for (int i = 1; i <= 6; i++) Assert.Equal(15, game.Get("Ingredient1" + i).Require<Sprite>().SortingOrder);
        Assert.True(game.WaitUntil(() => game.Get("Ingredient16").Parent is not null, 2f));
        Assert.False(game.IsUsable(BakingNames.OvenLid));
        Assert.True(game.WaitUntil(() => game.IsUsable(BakingNames.OvenLid), 1.1f));
        Assert.InRange(game.SceneTime - lastTap, 1.5f + 1f - 0.05f, 1.5f + 1f + 0.05f);
        for (int i = 1; i <= 6; i++) Assert.Same(game.Get("Dough1"), game.Get("Ingredient1" + i).Parent);
    }

    [Fact]
    public void The_clock_rests_at_its_target_and_a_second_oven_request_changes_nothing()
    {
        GameHost game = BakingPlay.ToBaked();
        BakingScene stage = BakingPlay.Stage(game);
        game.Wait(2f);
        Assert.Equal(stage.range2, stage.b);
        int steps = game.Log.Count("Number Text 2 ... Time wala ");

        GameManager.Instance.OvenBool = true;
        game.Wait(1f);

        Assert.False(GameManager.Instance.OvenBool);
        Assert.Equal(stage.range2, stage.b);
        Assert.Equal(steps, game.Log.Count("Number Text 2 ... Time wala "));
        Assert.Equal(stage.range2.ToString("00", System.Globalization.CultureInfo.InvariantCulture), stage.NumberText2!.Text);
    }

    [Fact]
    public void The_exit_takes_the_tray_only_after_the_bake()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.TopAllDoughs(game);
        BakingPlay.ThrowToppings(game);
        BakingPlay.OpenLid(game);
        Assert.False(BakingPlay.ColliderOn(game, BakingNames.AtExit));

        game.Drag(BakingNames.Tray, BakingNames.AtExit);

        Assert.Equal(0, game.Log.Count(" DoughDrag and Oven 2  Collides "));
        GameObjectAssert.At(game.Get(BakingNames.Tray), BakingLayout.Tray);
        Assert.False(game.Get(BakingNames.ExitBelt).Require<ClipAnimator>().Enabled);
    }

    [Theory]
    [InlineData("OvenCollider1")]
    [InlineData("OvenCollider2")]
    public void The_oven_triggers_take_nothing_but_the_tray(string trigger)
    {
        GameHost game = BakingPlay.Start();
        game.Get(trigger).Require<BoxCollider>().Enabled = true;
        game.Frame();
        Stray(game, "Dough1", game.Get(trigger).Transform.Position);
        Stray(game, BakingNames.CheeseBottle, game.Get(trigger).Transform.Position);
        Assert.Equal(0, game.Log.Lines.Count(l => l.Text.Contains("DoughDrag and Oven", StringComparison.Ordinal)));
        Assert.True(BakingPlay.ColliderOn(game, trigger));
    }

    [Fact]
    public void The_back_key_during_the_bake_returns_to_the_menu()
    {
        GameHost game = BakingPlay.Start();
        BakingPlay.TopAllDoughs(game);
        BakingPlay.ThrowToppings(game);
        BakingPlay.OpenLid(game);
        game.Drag(BakingNames.Tray, BakingNames.InOven);
        game.Wait(4f);
        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
    }

    // a stray object of that name, collider on, put straight into a trigger (a fixture where a drag cannot reach)
    private static GameObject Stray(GameHost game, string name, Vector3 at)
    {
        GameObject o = game.World.CreateObject(name);
        o.Transform.Position = new Vector3(8f, 8f, 0f);
        o.WithBox(0.5f, 0.5f);
        game.Frame();
        o.Transform.Position = at;
        game.Frame();
        return o;
    }
}
