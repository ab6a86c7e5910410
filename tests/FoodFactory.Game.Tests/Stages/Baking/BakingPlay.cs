using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Baking;

/// <summary>The baking stage played the way a child would, a step at a time, so each test can start where it needs to.</summary>
internal static class BakingPlay
{
    /// <summary>One pour: 1 s slide, 1.5 s tip, 2.5 s sauce, 0.5 + 1 s back upright, 1 s home.</summary>
    public const float Pour = 7.5f;

    public static GameHost Start(int seed = 1) => Play.At(SceneIndex.Baking, seed);

    public static BakingScene Stage(GameHost game) => game.Get(BakingNames.Controller).Require<BakingScene>();

    /// <summary>Waits until dough <paramref name="n"/> has arrived on the belt and can be dragged.</summary>
    public static void AwaitDough(GameHost game, int n) =>
        Assert.True(game.WaitUntil(() => game.Get(BakingNames.Dough + n).Has<s5_Drag1>(), 30f), $"dough {n} never arrived");

    /// <summary>Drags dough n onto the board and gives it both sauces; the next dough is then on its way.</summary>
    public static void TopDough(GameHost game, int n)
    {
        AwaitDough(game, n);
        game.Drag(BakingNames.Dough + n, BakingNames.Board);
        game.Drag(BakingNames.TomatoBottle, BakingNames.SauceTarget + n);
        Assert.True(game.WaitUntil(() => game.Get(BakingNames.CheeseBottle).Has<s5_Drag1>(), Pour + 1f), $"bottle 2 never came for dough {n}");
        game.Drag(BakingNames.CheeseBottle, BakingNames.SauceTarget + n);
        game.Wait(Pour + 0.1f);
    }

    /// <summary>All three doughs topped with both sauces; waits until the plates come alive.</summary>
    public static void TopAllDoughs(GameHost game)
    {
        for (int n = 1; n <= 3; n++) TopDough(game, n);
        Assert.True(game.WaitUntil(() => game.IsUsable("PlateBtn6"), 2f), "the plates never came alive");
    }

    /// <summary>Taps all six plates, one after another, each after the one before has landed; waits until the lid can be tapped.</summary>
    public static void ThrowToppings(GameHost game)
    {
        for (int i = 1; i <= 6; i++)
        {
            game.Tap(BakingNames.Plate + i);
            game.Wait(1.6f);
        }
        Assert.True(game.WaitUntil(() => game.IsUsable(BakingNames.OvenLid), 2f), "the lid never became tappable");
    }

    /// <summary>Opens the lid and waits until the tray can be dragged.</summary>
    public static void OpenLid(GameHost game)
    {
        game.Tap(BakingNames.OvenLid);
        Assert.True(game.WaitUntil(() => game.Get(BakingNames.Tray).Has<s5_Drag1>(), 4f), "the tray never became draggable");
    }

    /// <summary>The tray into the oven; waits until the bake is done and the tray can go to the exit.</summary>
    public static void Bake(GameHost game)
    {
        game.Drag(BakingNames.Tray, BakingNames.InOven);
        Assert.True(game.WaitUntil(() => game.Get(BakingNames.Tray).Has<s5_Drag1>(), 12f), "the baked tray never became draggable");
    }

    /// <summary>From the start to the tray waiting, baked, in the open oven.</summary>
    public static GameHost ToBaked(int seed = 1)
    {
        GameHost game = Start(seed);
        TopAllDoughs(game);
        ThrowToppings(game);
        OpenLid(game);
        Bake(game);
        return game;
    }

    public static bool ColliderOn(GameHost game, string name) => game.GetAny(name).Require<BoxCollider>().Enabled;
}
