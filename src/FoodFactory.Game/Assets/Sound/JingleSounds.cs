using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>
/// The twelve reward jingles a completed step plays one of, once in each key the music is written
/// in: the music keeper gives a scene's reward sounds the set in the key of the tune it plays.
/// </summary>
internal static class JingleSounds
{
    /// <summary>How loud every jingle sounds (gated RMS), so none of the rewards is quieter than another.</summary>
    public const double Loudness = -16.5;

    /// <summary>The highest a jingle's peak may reach (about -3 dB full scale), leaving room for the music and the scene's sounds under it.</summary>
    public const float Ceiling = 0.7f;

    /// <summary>The jingles in C major, F major and G major; jingle n (1..12) is entry n - 1.</summary>
    public static readonly SoundRecipe[] InC = Make(MusicKey.C);
    public static readonly SoundRecipe[] InF = Make(MusicKey.F);
    public static readonly SoundRecipe[] InG = Make(MusicKey.G);

    /// <summary>The set scenes are built with, in C, until the music keeper gives them the key of its tune.</summary>
    public static SoundRecipe[] All => InC;

    /// <summary>The twelve jingles in a key of the music.</summary>
    public static SoundRecipe[] In(MusicKey key) =>
        key == MusicKey.C ? InC : key == MusicKey.F ? InF : key == MusicKey.G ? InG
            : throw new ArgumentOutOfRangeException(nameof(key), key, "no jingles are made in that key");

    private static SoundRecipe[] Make(MusicKey key)
    {
        var jingles = new SoundRecipe[JingleClips.Renderers.Length];
        for (int i = 0; i < jingles.Length; i++)
        {
            Func<int, int, float[]> render = JingleClips.Renderers[i];
            int shift = key.ShiftFrom(JingleClips.WrittenIn[i]);
            jingles[i] = new($"jingle{i + 1}.{key.Name}", JingleClips.Lengths[i], false, rate => Mixer.MatchLoudness(render(rate, shift), rate, Loudness, Ceiling));
        }
        return jingles;
    }
}
