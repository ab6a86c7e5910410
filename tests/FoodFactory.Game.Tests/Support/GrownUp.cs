using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Platform.Gate;

namespace FoodFactory.Game.Tests.Support;

/// <summary>What a grown-up does at the gate before a link: read the card and tap its numbers.</summary>
internal static class GrownUp
{
    public static GrownUpGate Gate(GameHost game) => game.GetAny(GrownUpGate.ObjectName).Require<GrownUpGate>();

    /// <summary>Taps the numbers the card asks for, in order.</summary>
    public static void PassGate(GameHost game)
    {
        Assert.True(Gate(game).IsShowing, "no grown-up's gate is showing");
        foreach (int digit in Gate(game).Asked.ToArray()) game.Tap("GateKey" + digit);
    }
}
