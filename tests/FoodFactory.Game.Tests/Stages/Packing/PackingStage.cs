using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Stages.Packing;

namespace FoodFactory.Game.Tests.Stages.Packing;

/// <summary>Takes the packing stage to the moments a test starts from, playing it as a child would.</summary>
internal static class PackingStage
{
    public static PackingScene Of(GameHost game) => game.Get("PackingScene").Require<PackingScene>();

    /// <summary>Waits until the tray has come in on the belt and can be picked up.</summary>
    public static void TrayReady(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get("DoughDrag").Has<s6_Drag1>(), 10f), "the tray never became draggable");

    /// <summary>Waits until the truck has parked and the closed box can be picked up.</summary>
    public static void TruckParked(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.IsActive("BoxDrag") && game.Get("BoxDrag").Has<s6_Drag1>(), 12f), "the box never became draggable");

    /// <summary>Waits until the truck has driven off and the end buttons have begun to pop in.</summary>
    public static void TruckGone(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get("Replay").Transform.LocalScale.X > 0f, 12f), "the end buttons never came");

    /// <summary>From the first frame to the truck waiting for the box.</summary>
    public static void ToLoading(GameHost game)
    {
        TrayReady(game);
        game.Drag("DoughDrag", "PackingBoxCollider");
        TruckParked(game);
    }

    /// <summary>From the first frame to the end buttons popping in.</summary>
    public static void ToEndButtons(GameHost game)
    {
        ToLoading(game);
        game.Drag("BoxDrag", "BusCollider");
        TruckGone(game);
    }
}
