using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Mixing;

/// <summary>Plays the mixing stage up to a phase the way a child would, failing clearly if a phase never comes.</summary>
internal static class MixingPlay
{
    public static GameHost Start(int seed = 1) => Play.At(SceneIndex.Mixing, seed);

    public static Factory2 Stage(GameHost game) => game.Get(MixingNames.Controller).Require<Factory2>();

    public static void ReachFlour(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get(MixingNames.FlourSack).Has<Drag>(), 4f), "the sack never became draggable");

    public static void PourFlour(GameHost game)
    {
        ReachFlour(game);
        game.Drag(MixingNames.FlourSack, MixingNames.Tub);
    }

    public static void ReachMilk(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get(MixingNames.MilkTub).Has<Drag>(), 9f), "the milk tub never became draggable");

    public static void PourMilk(GameHost game)
    {
        ReachMilk(game);
        game.Drag(MixingNames.MilkTub, MixingNames.Tub);
    }

    public static void ReachValves(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.IsUsable(MixingNames.WaterValve), 8f), "the water valve never came alive");

    public static void TurnValves(GameHost game)
    {
        ReachValves(game);
        game.Tap(MixingNames.WaterValve);
        Assert.True(game.WaitUntil(() => game.IsUsable(MixingNames.MixerValve), 4f), "the mixer valve never came alive");
        game.Tap(MixingNames.MixerValve);
    }

    public static void ReachHandles(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.IsUsable("Handle1"), 15f), "the handles never came alive");

    public static void PlayToHandles(GameHost game)
    {
        PourFlour(game);
        PourMilk(game);
        TurnValves(game);
        ReachHandles(game);
    }

    public static void ReachLamp(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get(MixingNames.GasLamp).Has<Drag>(), 8f), "the gas lamp never became draggable");

    public static void PlayToLamp(GameHost game)
    {
        PlayToHandles(game);
        for (int n = 1; n <= 4; n++) game.Tap(MixingNames.Handle + n);
        ReachLamp(game);
    }
}
