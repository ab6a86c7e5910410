using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The drive's sounds: the van's engine in two layers (a chugging idle, and a busier rev that is
/// faded in with the speed), its horn, the whoosh of a lane change, the bump on an obstacle and
/// the fanfare of a win; and the dashboard's toys: a squeeze-bulb horn's honk and a radio's tune.
/// </summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class DriveSounds
{
    private const float LoopPeak = 0.5f;
    private const float EngineLength = 1.0f;
    private const float HornLength = 0.62f;
    private const float LaneLength = 0.32f;
    private const float BumpLength = 0.75f;
    private const float FanfareLength = 2.3f;
    private const float HonkLength = 0.62f;
    private const float RadioLength = 1.3f;

    public static readonly SoundRecipe EngineIdle = new("drive.engine.idle", EngineLength, true, RenderIdle);
    public static readonly SoundRecipe EngineRev = new("drive.engine.rev", EngineLength, true, RenderRev);
    public static readonly SoundRecipe Horn = new("drive.horn", HornLength, false, RenderHorn);
    public static readonly SoundRecipe Lane = new("drive.lane", LaneLength, false, RenderLane);
    public static readonly SoundRecipe Bump = new("drive.bump", BumpLength, false, RenderBump);
    public static readonly SoundRecipe Fanfare = new("drive.fanfare", FanfareLength, false, RenderFanfare);
    public static readonly SoundRecipe Honk = new("drive.honk", HonkLength, false, RenderHonk);
    public static readonly SoundRecipe Radio = new("drive.radio", RadioLength, false, RenderRadio);

    /// <summary>Idle: a friendly putt-putt; its pitch lives in the overtones and a rattle around 600 Hz, so a tablet's speaker plays it.</summary>
    private static float[] RenderIdle(int rate) => Engine(rate, hz: 88, putts: 12, band: 620f, top: 1700f, seed: 3301);

    /// <summary>Revving: higher, quicker and brighter, so fading it in sounds like the engine working harder.</summary>
    private static float[] RenderRev(int rate) => Engine(rate, hz: 132, putts: 26, band: 1150f, top: 2600f, seed: 3302);

    private static float[] Engine(int rate, double hz, double putts, float band, float top, uint seed)
    {
        var t = new Track(rate, EngineLength, wrap: true);
        double len = t.Seconds;
        double tone = MachineClips.Whole(hz, len);
        double step = tone / rate;
        double beat = MachineClips.Whole(putts, len);
        var body = new float[t.Length];
        var rattle = new float[t.Length];
        var noise = new Noise(seed);
        for (int i = 0; i < body.Length; i++)
        {
            double s = (double)i / rate;
            // each putt: a quick swell and fall, like one stroke of a little engine
            double p = s * beat;
            float c = (float)(p - Math.Floor(p));
            float putt = MathF.Exp(-c * 5f) * (1f - MathF.Exp(-c * 60f));
            body[i] = (Osc.Saw(i * step, step) * 0.8f + Osc.Square(i * step * 2, step * 2) * 0.3f) * (0.35f + putt);
            rattle[i] = (Osc.Saw(i * step, step) + noise.Next() * 0.6f) * putt;
        }
        // the deep root goes: a small speaker cannot play it, and the overtones carry the pitch
        LowPass.ApplyCircular(body, top, rate);
        HighPass.ApplyCircular(body, 240f, rate);
        // the rattle: a resonant band over the buzz, warmed up on the loop itself
        var bp = new BandPass(band, 2.2f, rate);
        for (int i = 0; i < rattle.Length; i++) bp.Next(rattle[i]);
        for (int i = 0; i < rattle.Length; i++) t.Add(i, body[i] + bp.Next(rattle[i]) * 1.2f);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Horn: a cheerful two-tone "beep beep".</summary>
    private static float[] RenderHorn(int rate)
    {
        var t = new Track(rate, HornLength);
        Beep(t, 0.0, 0.16);
        Beep(t, 0.24, 0.26);
        return Mixer.Finish(t, 0.6f, 0.003, 0.04);
    }

    private static void Beep(Track t, double start, double seconds)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var env = new Adsr(0.008f, 0.05f, 0.85f, 0.05f);
        int n = (int)(env.Length((float)seconds) * rate);
        var lp = new LowPass(2600f, rate);
        double a = Note.Hz("A4") / rate, b = Note.Hz("C#5") / rate;
        for (int i = 0; i < n; i++)
        {
            // two reeds a major third apart, a little square, like a toy car's horn
            float v = 0.5f * Osc.Square(i * a, a) + 0.45f * Osc.Square(i * b, b) + 0.3f * Osc.Saw(i * a * 2, a * 2);
            t.Add(at + i, lp.Next(v) * env.Level((float)i / rate, (float)seconds));
        }
    }

    /// <summary>Lane change: a quick airy swish that rises, with a soft blip on top.</summary>
    private static float[] RenderLane(int rate)
    {
        var t = new Track(rate, LaneLength);
        var noise = new Noise(808);
        var bp = new BandPass(900f, 2.4f, rate);
        int n = t.Length;
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            float env = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(x, 0.6f)), 2f);
            bp.SetCentre(700f + 2600f * x, rate);
            t.Add(i, bp.Next(noise.Next()) * env);
        }
        var glide = new Sweep(Note.Hz("E5"), Note.Hz("B5"), 0.12);
        int m = (int)(0.14 * rate);
        for (int i = 0; i < m; i++)
        {
            double s = (double)i / rate;
            float env = MathF.Sin(MathF.PI * (float)i / m);
            t.Add(i + t.IndexOf(0.05), Osc.Sine(glide.Phase(s)) * env * 0.12f);
        }
        return Mixer.Finish(t, 0.55f, 0.004, 0.05);
    }

    /// <summary>Bump: a padded thud, a wooden knock and a wobbly cartoon "boing".</summary>
    private static float[] RenderBump(int rate)
    {
        var t = new Track(rate, BumpLength);
        Drums.Kick(t, 0.0, 1f, 190, 55);
        Drums.WoodBlock(t, 0.005, 0.5f, 640);
        Drums.Clank(t, 0.01, 0.2f, 520);
        int at = t.IndexOf(0.06);
        int n = (int)(0.6 * rate);
        double phase = 0;
        for (int i = 0; i < n && at + i < t.Length; i++)
        {
            double s = (double)i / rate;
            // a spring: the pitch wobbles down as it dies away
            double hz = 330 * Math.Pow(0.55, s / 0.6) * (1 + 0.12 * Osc.Sine(s * 14));
            phase += hz / rate;
            float env = MathF.Exp(-(float)s / 0.18f) * MathF.Min(1f, (float)s / 0.01f);
            t.Add(at + i, (Osc.Sine(phase) * 0.8f + Osc.Triangle(phase * 2) * 0.2f) * env * 0.5f);
        }
        return Mixer.Finish(t, 0.8f, 0.001, 0.08);
    }

    /// <summary>Win: a horn fanfare climbing to a held chord, a drum roll under it and bells on top.</summary>
    private static float[] RenderFanfare(int rate)
    {
        var t = new Track(rate, FanfareLength);
        var horns = new Sequence(150);
        horns.Add(0, "G4", 0.4, 0.8f);
        horns.Add(0.5, "C5", 0.4, 0.85f);
        horns.Add(1, "E5", 0.4, 0.9f);
        horns.Add(1.5, "G5", 2.6, 1f);
        horns.Add(1.5, "E5", 2.6, 0.6f);
        horns.Add(1.5, "C5", 2.6, 0.55f);
        horns.Play(t, Instruments.Brass);
        for (int i = 0; i < 12; i++) Drums.Shaker(t, 0.02 + i * 0.05, 0.12f + i * 0.02f);
        Drums.Kick(t, 0.6, 0.9f);
        Drums.Kick(t, 1.6, 0.6f);
        foreach ((double at, string note) in new[] { (0.65, "C7"), (0.8, "E7"), (0.95, "G7"), (1.1, "C8") })
            Instruments.Tinkle(t, at, Note.Hz(note), 0.5, 0.3f);
        return Mixer.Finish(t, 0.8f, 0.003, 0.4);
    }

    /// <summary>A squeeze-bulb horn: two reedy honks, each bending up as the bulb is squeezed and down as it lets go (not the van's own horn).</summary>
    private static float[] RenderHonk(int rate)
    {
        var t = new Track(rate, HonkLength);
        foreach ((double start, double seconds) in new[] { (0.0, 0.2), (0.3, 0.26) })
        {
            int at = t.IndexOf(start);
            int n = (int)(seconds * rate);
            var nasal = new BandPass(1100f, 2.5f, rate);
            var lp = new LowPass(3200f, rate);
            double phase = 0;
            for (int i = 0; i < n; i++)
            {
                float x = (float)i / n;
                double hz = 300 * (1 + 0.12 * Math.Sin(Math.PI * x)) * (x > 0.8f ? 1 - 0.25 * (x - 0.8f) : 1);
                double step = hz / rate;
                phase += step;
                float reed = Osc.Saw(phase, step) * 0.6f + Osc.Square(phase, step) * 0.3f;
                float env = MathF.Min(1f, x / 0.06f) * MathF.Min(1f, (1f - x) / 0.15f);
                t.Add(at + i, lp.Next(reed * 0.5f + nasal.Next(reed) * 1.1f) * env);
            }
        }
        return Mixer.Finish(t, 0.6f, 0.002, 0.04);
    }

    /// <summary>The radio: a bright little tune in the drive's key on a music box, over a soft plucked bass and a tick.</summary>
    private static float[] RenderRadio(int rate)
    {
        var t = new Track(rate, RadioLength);
        (double At, string Note)[] tune = [(0.0, "G5"), (0.15, "B5"), (0.3, "D6"), (0.45, "B5"), (0.6, "C6"), (0.75, "A5"), (0.9, "G5")];
        foreach ((double at, string note) in tune) Mallet.MusicBox(t, at + 0.01, Note.Hz(note), 0.25, 0.7f);
        Instruments.Ukulele(t, 0.01, Note.Hz("G3"), 0.4, 0.35f);
        Instruments.Ukulele(t, 0.61, Note.Hz("D3"), 0.4, 0.3f);
        for (int i = 0; i < 4; i++) Drums.Tick(t, 0.01 + i * 0.3, 0.12f, 3200);
        return Mixer.Finish(t, 0.55f, 0.002, 0.2);
    }
}
