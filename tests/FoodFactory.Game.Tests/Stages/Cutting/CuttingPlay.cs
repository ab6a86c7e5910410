using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Cutting;

/// <summary>The cutting stage played the way a child plays it, one phase at a time.</summary>
internal static class CuttingPlay
{
    public static GameHost Start(int seed = 1) => Play.At(SceneIndex.Cutting, seed);

    public static Factory3 Stage(GameHost game) => game.Get(CuttingNames.Controller).Require<Factory3>();

    /// <summary>Cake i (0..2): the draggable first child of holder i.</summary>
    public static GameObject Cake(GameHost game, int i) => Stage(game).cakes[i].GetChild(0);

    public static GameObject Slab(GameHost game, int i) => Stage(game).Baked[i];

    public static int Jingles(GameHost game) =>
        game.Sound.Played.Count(p => p.Object.StartsWith(RewardNames.Jingle, StringComparison.Ordinal) && p.Object != RewardNames.Cheer);

    /// <summary>Until the raw cakes can be carried (their drag has started and taken its home).</summary>
    public static void ReachRawCakes(GameHost game) => Reach(game, () => Cake(game, 2).Has<s4_Drag1>(), 6f, "the raw cakes");

    public static void CakeIntoOven(GameHost game, int i) => game.Drag(CuttingNames.RawCake + (i + 1), CuttingNames.Oven);

    public static void ReachBakedCakes(GameHost game) => Reach(game, () => Cake(game, 2).Has<s4_Drag2>(), 15f, "the baked cakes");

    public static void CakeOntoBelt(GameHost game, int i) => game.Drag(CuttingNames.BakedCake + (i + 1), CuttingNames.Tray);

    public static void ReachSlabs(GameHost game) => Reach(game, () => Slab(game, 2).Has<Drag>(), 10f, "the slabs");

    public static void SlabOntoTable(GameHost game, int i) => game.Drag(CuttingNames.BakedSlab + (i + 1), CuttingNames.Table);

    public static void ReachCutter(GameHost game) => Reach(game, () => game.IsUsable(CuttingNames.Cutter), 3f, "the cutter");

    public static void ReachNextButton(GameHost game) => Reach(game, () => game.IsUsable(KitNames.NextButton), 20f, "the next button");

    /// <summary>The whole oven half: raw cakes in, baked cakes out onto the belt.</summary>
    public static void PlayOvenHalf(GameHost game)
    {
        ReachRawCakes(game);
        for (int i = 0; i < 3; i++) CakeIntoOven(game, i);
        ReachBakedCakes(game);
        for (int i = 0; i < 3; i++) CakeOntoBelt(game, i);
    }

    public static void Reach(GameHost game, Func<bool> condition, float seconds, string what)
    {
        Assert.True(game.WaitUntil(condition, seconds), $"the stage never reached {what}");
        game.Frame(); // a drag attached this frame takes its home in the next
    }
}
