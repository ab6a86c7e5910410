using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>The menu's own sounds: the apple tree shaken, its leaves rustling and an apple bumping onto the grass.</summary>
internal static class MenuSounds
{
    private const float AppleLength = 0.95f;

    public static readonly SoundRecipe Apple = new("menu.apple", AppleLength, false, RenderApple);

    /// <summary>Leaves shaken (soft airy swishes), then the apple's soft bonk on the grass and a smaller one as it bounces.</summary>
    private static float[] RenderApple(int rate)
    {
        var t = new Track(rate, AppleLength);
        var noise = new Noise(5150);
        var leaves = new BandPass(3600f, 0.9f, rate);
        int n = (int)(0.4 * rate);
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            // the crown shakes a few times, each shake a swish
            float shake = 0.5f + 0.5f * MathF.Sin(s * 2f * MathF.PI * 11f);
            float env = MathF.Min(1f, s / 0.02f) * MathF.Exp(-s / 0.16f);
            t.Add(i, leaves.Next(noise.Next()) * shake * shake * env * 0.8f);
        }
        // the apple lands as it is drawn to: 0.45 s after the tap, and again after its bounce
        Drums.WoodBlock(t, 0.45, 0.55f, 520);
        Drums.Kick(t, 0.45, 0.5f, 260, 110);
        Drums.WoodBlock(t, 0.7, 0.25f, 600);
        return Mixer.Finish(t, 0.6f, 0.002, 0.06);
    }
}
