using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Packing;

/// <summary>Takes the packing stage to the moments a test starts from, playing it as a child would.</summary>
internal static class PackingPlay
{
    public static GameHost Start(int seed = 1) => Play.At(SceneIndex.Packing, seed);

    public static PackingScene Stage(GameHost game) => game.Get(PackingNames.Controller).Require<PackingScene>();

    /// <summary>Waits until the tray has come in on the belt and can be picked up.</summary>
    public static void TrayReady(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get(PackingNames.Tray).Has<s6_Drag1>(), 10f), "the tray never became draggable");

    /// <summary>Waits until the truck has parked and the closed box can be picked up.</summary>
    public static void TruckParked(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.IsActive(PackingNames.ClosedBox) && game.Get(PackingNames.ClosedBox).Has<s6_Drag1>(), 12f), "the box never became draggable");

    /// <summary>Waits until the truck has driven off and the end buttons have begun to pop in.</summary>
    public static void TruckGone(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get(PackingNames.Replay).Transform.LocalScale.X > 0f, 12f), "the end buttons never came");

    /// <summary>From the first frame to the truck waiting for the box.</summary>
    public static void ToLoading(GameHost game)
    {
        TrayReady(game);
        game.Drag(PackingNames.Tray, PackingNames.BoxTarget);
        TruckParked(game);
    }

    /// <summary>From the first frame to the end buttons popping in.</summary>
    public static void ToEndButtons(GameHost game)
    {
        ToLoading(game);
        game.Drag(PackingNames.ClosedBox, PackingNames.TruckTarget);
        TruckGone(game);
    }
}
