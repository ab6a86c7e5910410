using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>The belts of the shop and the checkout: the soft whirr of the motor with the rollers ticking under the band.</summary>
/// <remarks>The loop uses frequencies with a whole number of cycles in it and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class BeltSounds
{
    private const float BeltLength = 1.0f;

    public static readonly SoundRecipe Belt = new("belt.motor", BeltLength, true, RenderBelt);

    /// <summary>A gentle motor whirr with a little wobble, rollers ticking softly eight times a second.</summary>
    private static float[] RenderBelt(int rate)
    {
        var t = new Track(rate, BeltLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(330, len);
        double wobble = MachineClips.Whole(4, len);
        double step = hz / rate;
        var whirr = new float[t.Length];
        var noise = new Noise(3141);
        for (int i = 0; i < whirr.Length; i++)
        {
            double s = (double)i / rate;
            float swell = 0.85f + 0.15f * Osc.Sine(s * wobble);
            whirr[i] = (Osc.Saw(i * step, step) * 0.5f + Osc.Sine(i * step * 2) * 0.35f + noise.Next() * 0.25f) * swell;
        }
        LowPass.ApplyCircular(whirr, 2200f, rate);
        for (int i = 0; i < whirr.Length; i++) t.Add(i, whirr[i]);
        for (int i = 0; i < 8; i++) Drums.Tick(t, 0.03 + i * 0.125, i % 2 == 0 ? 0.22f : 0.16f, 1700);
        return Mixer.FinishLoop(t, 0.5f);
    }
}
