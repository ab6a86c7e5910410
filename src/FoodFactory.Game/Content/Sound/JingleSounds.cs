using FoodFactory.Game.Content.Sound.Clips;

namespace FoodFactory.Game.Content.Sound;

/// <summary>The twelve reward jingles a completed step plays one of.</summary>
public static class JingleSounds
{
    /// <summary>Jingle n (1..12) is entry n - 1.</summary>
    public static readonly SoundRecipe[] All = Make();

    private static SoundRecipe[] Make()
    {
        var jingles = new SoundRecipe[JingleClips.Renderers.Length];
        for (int i = 0; i < jingles.Length; i++) jingles[i] = new("jingle" + (i + 1), JingleClips.Lengths[i], false, JingleClips.Renderers[i]);
        return jingles;
    }
}
