using FoodFactory.Game.Assets.Sound.Clips;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>Bigger moments: the magic-wand shimmer and the end-of-stage flourish.</summary>
internal static class EffectSounds
{
    public static readonly SoundRecipe Magic = new("magic", EffectClips.MagicLength, false, EffectClips.Magic);
    public static readonly SoundRecipe Cheer = new("cheer", EffectClips.CheerLength, false, EffectClips.Cheer);
}
