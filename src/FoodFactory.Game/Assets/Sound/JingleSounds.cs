using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>The twelve reward jingles a completed step plays one of.</summary>
internal static class JingleSounds
{
    /// <summary>How loud every jingle sounds (gated RMS), so none of the rewards is quieter than another.</summary>
    public const double Loudness = -16.5;

    /// <summary>Jingle n (1..12) is entry n - 1.</summary>
    public static readonly SoundRecipe[] All = Make();

    private static SoundRecipe[] Make()
    {
        var jingles = new SoundRecipe[JingleClips.Renderers.Length];
        for (int i = 0; i < jingles.Length; i++)
        {
            Func<int, float[]> render = JingleClips.Renderers[i];
            jingles[i] = new("jingle" + (i + 1), JingleClips.Lengths[i], false, rate => Mixer.MatchLoudness(render(rate), rate, Loudness));
        }
        return jingles;
    }
}
