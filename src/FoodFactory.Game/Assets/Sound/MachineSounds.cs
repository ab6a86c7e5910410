using FoodFactory.Game.Assets.Sound.Clips;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>Machines more than one stage has: the shop scanner, the oven's hum, the engine of the train and the van.</summary>
internal static class MachineSounds
{
    public static readonly SoundRecipe Scanner = new("scanner", MachineClips.ScannerLength, false, MachineClips.Scanner);
    public static readonly SoundRecipe OvenHum = new("oven.hum", MachineClips.OvenHumLength, true, MachineClips.OvenHum);
    public static readonly SoundRecipe Engine = new("engine", MachineClips.EngineLength, true, MachineClips.Engine);
}
