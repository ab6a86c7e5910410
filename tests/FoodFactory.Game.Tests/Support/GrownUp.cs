using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Stages.Menu;

namespace FoodFactory.Game.Tests.Support;

/// <summary>What a grown-up does at the gate before a link or the corner: read the card and tap its numbers.</summary>
internal static class GrownUp
{
    public static GrownUpGate Gate(GameHost game) => game.GetAny(GrownUpGate.ObjectName).Require<GrownUpGate>();

    /// <summary>Taps the menu's gear (in a stage, the pause panel's) and passes the gate: the grown-ups' corner is open.</summary>
    public static GrownUpCorner OpenCorner(GameHost game)
    {
        if (game.World.Find(MenuContent.CornerButton) is not null) game.Tap(MenuContent.CornerButton);
        else
        {
            game.Tap("Paused_Menu");
            game.Wait(1.1f);
            game.Tap(PausePanel.CornerButton);
        }
        PassGate(game);
        GrownUpCorner corner = game.GetAny(GrownUpCorner.ObjectName).Require<GrownUpCorner>();
        Assert.True(corner.IsShowing, "the corner did not open");
        return corner;
    }

    /// <summary>Taps the numbers the card asks for, in order.</summary>
    public static void PassGate(GameHost game)
    {
        Assert.True(Gate(game).IsShowing, "no grown-up's gate is showing");
        foreach (int digit in Gate(game).Asked.ToArray()) game.Tap("GateKey" + digit);
    }
}
