using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The cutting stage's machines: the oven's sliding front, its done-ding, the cutter's whirring motor and its chop.</summary>
/// <remarks>The motor loop uses frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class CuttingSounds
{
    private const float LoopPeak = 0.5f;
    private const float DoorLength = 3.0f;
    private const float DingLength = 1.6f;
    private const float MotorLength = 1.0f;
    private const float ChopLength = 0.45f;

    public static readonly SoundRecipe OvenDoor = new("oven.door", DoorLength, false, RenderDoor);
    public static readonly SoundRecipe BakeDing = new("oven.ding", DingLength, false, RenderDing);
    public static readonly SoundRecipe CutterMotor = new("cutter.motor", MotorLength, true, RenderMotor);
    public static readonly SoundRecipe Chop = new("cutter.chop", ChopLength, false, RenderChop);

    /// <summary>The oven front sliding on its rollers: a rolling rattle of little clicks, then a soft clunk as it stops.</summary>
    private static float[] RenderDoor(int rate)
    {
        var t = new Track(rate, DoorLength);
        const double slide = 2.85;
        var noise = new Noise(4711);
        var band = new BandPass(1400f, 0.9f, rate);
        var low = new LowPass(240f, rate);
        int n = t.IndexOf(slide);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            float env = (float)Math.Min(1.0, s / 0.2) * (float)Math.Min(1.0, (slide - s) / 0.25);
            float w = noise.Next();
            // a gentle wobble, as the rollers run over the joins of the rail
            float wobble = 0.75f + 0.25f * Osc.Sine(s * 7.0);
            t.Add(i, (band.Next(w) * 0.5f + low.Next(w) * 1.6f) * env * wobble * 0.6f);
        }
        for (double at = 0.12; at < slide - 0.1; at += 0.085)
            Drums.Tick(t, at, 0.12f, 1700 + 300 * Math.Sin(at * 11.0));
        Drums.Clank(t, slide, 0.55f, 330);
        Drums.Kick(t, slide, 0.5f, 130, 60);
        return Mixer.Finish(t, 0.6f, 0.01, 0.05);
    }

    /// <summary>The oven is done: a bright two-note ding, like a kitchen timer, with a sparkle.</summary>
    private static float[] RenderDing(int rate)
    {
        var t = new Track(rate, DingLength);
        Instruments.Chime(t, 0.0, Note.Hz("E6"), 1.2, 0.8f);
        Instruments.Chime(t, 0.22, Note.Hz("C6"), 1.2, 0.7f);
        Mallet.Glockenspiel(t, 0.22, Note.Hz("G6"), 1.0, 0.25f);
        Instruments.Tinkle(t, 0.3, Note.Hz("C7"), 0.4, 0.2f);
        Instruments.Tinkle(t, 0.38, Note.Hz("E7"), 0.4, 0.18f);
        return Mixer.Finish(t, 0.75f, 0.003, 0.2);
    }

    /// <summary>The cutter's motor: a busy whirr with the blades' singing whine on top.</summary>
    private static float[] RenderMotor(int rate)
    {
        var t = new Track(rate, MotorLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(190, len);
        double whine = MachineClips.Whole(1320, len);
        double wobble = MachineClips.Whole(9, len);
        double step = hz / rate;
        var buzz = new float[t.Length];
        for (int i = 0; i < buzz.Length; i++) buzz[i] = Osc.Saw(i * step, step) * 0.7f + Osc.Square(i * step * 2, step * 2) * 0.3f;
        // keep the buzz between a few hundred hertz and a few thousand, where a small speaker plays it
        var under = (float[])buzz.Clone();
        LowPass.ApplyCircular(under, 420f, rate);
        LowPass.ApplyCircular(buzz, 2600f, rate);
        for (int i = 0; i < buzz.Length; i++) buzz[i] -= under[i] * 0.8f;

        var hiss = new float[t.Length];
        var noise = new Noise(1312);
        for (int i = 0; i < hiss.Length; i++) hiss[i] = noise.Next();
        var hissLow = (float[])hiss.Clone();
        LowPass.ApplyCircular(hissLow, 2500f, rate);
        LowPass.ApplyCircular(hiss, 5000f, rate);

        for (int i = 0; i < t.Length; i++)
        {
            double s = (double)i / rate;
            float w = 0.8f + 0.2f * Osc.Sine(s * wobble);
            float sing = Osc.Sine(s * whine) * 0.22f + Osc.Sine(s * whine * 1.5) * 0.08f;
            t.Add(i, (buzz[i] * 0.8f + sing + (hiss[i] - hissLow[i]) * 0.6f) * w);
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>A blade through sponge: a quick swish, then a soft thock on the table.</summary>
    private static float[] RenderChop(int rate)
    {
        var t = new Track(rate, ChopLength);
        var noise = new Noise(909);
        var band = new BandPass(2500f, 1.4f, rate);
        int n = t.IndexOf(0.11);
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            band.SetCentre(2200f + 3000f * x, rate);
            float env = MathF.Sin(MathF.PI * x);
            t.Add(i, band.Next(noise.Next()) * env * env * 0.9f);
        }
        Drums.WoodBlock(t, 0.1, 0.7f, 620);
        Drums.Kick(t, 0.1, 0.55f, 220, 90);
        Instruments.Tinkle(t, 0.12, Note.Hz("A6"), 0.3, 0.12f);
        return Mixer.Finish(t, 0.7f, 0.003, 0.08);
    }
}
