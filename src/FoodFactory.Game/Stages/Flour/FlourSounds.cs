using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour stage's machines: the picking machine's working beat and the scale needle's tick.</summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class FlourSounds
{
    private const float LoopPeak = 0.5f;
    private const float MachineLength = 4.0f;
    private const float NeedleLength = 1.0f;

    public static readonly SoundRecipe Machine = new("machine", MachineLength, true, RenderMachine);
    public static readonly SoundRecipe Needle = new("needle", NeedleLength, true, RenderNeedle);

    /// <summary>Factory machine: a soft rumble with a steady clank-clank, ticking gears, a puff of steam and a friendly beep.</summary>
    private static float[] RenderMachine(int rate)
    {
        var t = new Track(rate, MachineLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(55, len);
        double pulse = MachineClips.Whole(2, len);
        double step = hz / rate;
        var rumble = new float[t.Length];
        for (int i = 0; i < rumble.Length; i++)
        {
            double s = (double)i / rate;
            rumble[i] = (Osc.Saw(i * step, step) * 0.6f + Osc.Sine(i * step * 2) * 0.4f) * (0.8f + 0.2f * Osc.Sine(s * pulse));
        }
        LowPass.ApplyCircular(rumble, 900f, rate);
        // the rumble's deep root would only shake a speaker it cannot play: its overtones carry it
        HighPass.ApplyCircular(rumble, 240f, rate);
        for (int i = 0; i < rumble.Length; i++) t.Add(i, rumble[i] * 0.9f);

        // 120 beats a minute: eight beats in the loop
        for (int beat = 0; beat < 8; beat++)
        {
            // the beat sits a little after the loop's start, so the loop begins on the calm rumble
            double at = 0.15 + beat * 0.5;
            if (beat % 2 == 0) Drums.Clank(t, at, 0.55f, 420);
            else Drums.Clank(t, at, 0.3f, 560);
            Drums.WoodBlock(t, at + 0.25, 0.18f, 1250);
        }
        Steam(t, 2.6, 0.22f);
        Instruments.Sine(t, 3.25, Note.Hz("G5"), 0.08, 0.16f);
        Instruments.Sine(t, 3.4, Note.Hz("C6"), 0.1, 0.16f);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Scale needle: a soft tick-tock, four ticks a second.</summary>
    private static float[] RenderNeedle(int rate)
    {
        var t = new Track(rate, NeedleLength, wrap: true);
        for (int i = 0; i < 4; i++) Drums.Tick(t, i * 0.25, i % 2 == 0 ? 1f : 0.75f, i % 2 == 0 ? 2400 : 2000);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    private static void Steam(Track t, double start, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var noise = new Noise(1906);
        var band = new BandPass(3000f, 1.2f, rate);
        int n = (int)(0.45 * rate);
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            float env = MathF.Sin(MathF.PI * x) * MathF.Sin(MathF.PI * x);
            t.Add(at + i, band.Next(noise.Next()) * env * gain);
        }
    }
}
