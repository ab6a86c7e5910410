using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Kit.GrownUps;

namespace FoodFactory.Screenshot;

/// <summary>Brings up one of the grown-ups' screens as a grown-up would reach it, for a picture of it.</summary>
internal static class GrownUpScreens
{
    public static void Bring(GameHost host, string screen)
    {
        var gate = host.GetAny(GrownUpGate.ObjectName).Require<GrownUpGate>();
        switch (screen)
        {
            case "gate":
                gate.Ask(() => { });
                break;
            case "corner":
                host.GetAny(GrownUpCorner.ObjectName).Require<GrownUpCorner>().Open();
                foreach (int digit in gate.Asked.ToArray()) host.Tap("GateKey" + digit);
                break;
            case "reminder":
                host.GetAny(PlayTimeReminder.ObjectName).Require<PlayTimeReminder>().Show();
                break;
        }
        // the card's own motion: the reminder's baker in the middle of his yawn
        host.Wait(0.8f);
    }
}
