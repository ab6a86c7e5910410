using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Shell.Music;

/// <summary>Keeps one music object alive across all scenes, so the music neither restarts nor doubles.</summary>
public sealed class BgSoundController : Behaviour
{
    private static BgSoundController? _instance;

    public static BgSoundController? Instance => _instance;

    internal static void Reset() => _instance = null;

    // runs at creation, before any controller's set-up can ask for the music
    protected override void OnCreate() => SingleInstance.Claim(ref _instance, this);
}
