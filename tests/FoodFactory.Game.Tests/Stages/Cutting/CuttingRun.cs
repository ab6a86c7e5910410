using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Cutting;

/// <summary>The cutting stage played the way a child plays it, one phase at a time.</summary>
internal sealed class CuttingRun
{
    private CuttingRun(GameHost game)
    {
        Game = game;
        Stage = game.Get(CuttingNames.Controller).Require<Factory3>();
    }

    public GameHost Game { get; }

    public Factory3 Stage { get; }

    public static CuttingRun Start(int seed = 1) => new(Play.At(SceneIndex.Cutting, seed));

    /// <summary>Cake i (0..2): the draggable first child of holder i.</summary>
    public GameObject Cake(int i) => Stage.cakes[i].GetChild(0);

    public GameObject Slab(int i) => Stage.Baked[i];

    public int Jingles => Game.Sound.Played.Count(p => p.Object.StartsWith(RewardNames.Jingle, StringComparison.Ordinal) && p.Object != RewardNames.Cheer);

    /// <summary>Until the raw cakes can be carried (their drag has started and taken its home).</summary>
    public void ReachRawCakes() => Reach(() => Cake(2).Has<s4_Drag1>(), 6f, "the raw cakes");

    public void CakeIntoOven(int i) => Game.Drag(CuttingNames.RawCake + (i + 1), CuttingNames.Oven);

    public void ReachBakedCakes() => Reach(() => Cake(2).Has<s4_Drag2>(), 15f, "the baked cakes");

    public void CakeOntoBelt(int i) => Game.Drag(CuttingNames.BakedCake + (i + 1), CuttingNames.Tray);

    public void ReachSlabs() => Reach(() => Slab(2).Has<Drag>(), 10f, "the slabs");

    public void SlabOntoTable(int i) => Game.Drag(CuttingNames.BakedSlab + (i + 1), CuttingNames.Table);

    public void ReachCutter() => Reach(() => Game.IsUsable(CuttingNames.Cutter), 3f, "the cutter");

    public void ReachNextButton() => Reach(() => Game.IsUsable(KitNames.NextButton), 20f, "the next button");

    /// <summary>The whole oven half: raw cakes in, baked cakes out onto the belt.</summary>
    public void PlayOvenHalf()
    {
        ReachRawCakes();
        for (int i = 0; i < 3; i++) CakeIntoOven(i);
        ReachBakedCakes();
        for (int i = 0; i < 3; i++) CakeOntoBelt(i);
    }

    public void Reach(Func<bool> condition, float seconds, string what)
    {
        Assert.True(Game.WaitUntil(condition, seconds), $"the stage never reached {what}");
        Game.Frame(); // a drag attached this frame takes its home in the next
    }
}
