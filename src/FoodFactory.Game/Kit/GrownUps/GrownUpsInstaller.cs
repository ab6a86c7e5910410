using FoodFactory.Engine;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Platform.Gate;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>Puts what grown-ups choose into a world: their choices from the store, the corner behind the gate, the play-time reminder.</summary>
internal static class GrownUpsInstaller
{
    /// <param name="world">the game's world, its store, sound, settings and highlight ready</param>
    /// <param name="gate">the gate in front of the corner and the reminder's way on</param>
    /// <param name="direct">the platform without the gate, for the corner's links</param>
    /// <param name="isStage">whether the scene of that build index is a stage, whose end the reminder waits for</param>
    public static void Install(World world, GrownUpGate gate, IPlatform direct, Func<int, bool> isStage)
    {
        GrownUpChoices choices = GrownUpChoices.Read(world);
        world.SetExtra(choices);
        GrownUpCorner.Install(world, gate, choices, direct);
        PlayTimeReminder.Install(world, gate, choices, isStage);
    }
}
