using FoodFactory.Engine.Objects;
using FoodFactory.Game.Platform;

namespace FoodFactory.Game.Kit.Music;

/// <summary>Keeps one music object alive across all scenes, so the music neither restarts nor doubles.</summary>
internal sealed class BgSoundController : Behaviour
{
    private static Slot<BgSoundController, BgSoundController> Registered => ClassWide.Of<Slot<BgSoundController, BgSoundController>>();

    /// <summary>The music keeper registered for this run, if any (nothing in the game asks for it).</summary>
    public static BgSoundController? Instance => Registered.Value;

    // runs at creation, before any controller's set-up can ask for the music
    protected override void OnCreate() => SingleInstance.Claim(Registered, this);
}
