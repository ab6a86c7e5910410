using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Platform;

/// <summary>The rule of the objects that live for the whole run (the ad controller, the music keeper).</summary>
internal static class SingleInstance
{
    /// <summary>
    /// Registers the candidate and keeps its object through scene loads, unless another one is
    /// registered already: then the candidate's own object is destroyed and false returned.
    /// </summary>
    public static bool Claim<T>(Slot<T, T> slot, T candidate) where T : Behaviour
    {
        if (slot.Value is not null && slot.Value != candidate)
        {
            candidate.World.Destroy(candidate.GameObject);
            return false;
        }
        slot.Value = candidate;
        candidate.World.KeepAcrossLoads(candidate.GameObject);
        return true;
    }
}
