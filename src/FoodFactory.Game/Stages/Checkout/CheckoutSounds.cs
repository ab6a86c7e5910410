using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>The checkout's sounds: the trolley's rattling roll, a soft till chime for each note, the wallet's flap opening.</summary>
/// <remarks>The roll loops: its frequencies have a whole number of cycles in the loop and its filters warm up on the loop itself.</remarks>
internal static class CheckoutSounds
{
    private const float RollLength = 1.0f;
    private const float CashLength = 0.8f;
    private const float WalletLength = 0.45f;

    public static readonly SoundRecipe TrolleyRoll = new("trolley.roll", RollLength, true, RenderRoll);
    public static readonly SoundRecipe Cash = new("cash.note", CashLength, false, RenderCash);
    public static readonly SoundRecipe WalletOpen = new("wallet.open", WalletLength, false, RenderWalletOpen);

    /// <summary>Little wheels on tiles: a rolling grumble that bumps at every tile joint, with the wire basket rattling.</summary>
    private static float[] RenderRoll(int rate)
    {
        var t = new Track(rate, RollLength, wrap: true);
        double len = t.Seconds;
        double bump = MachineClips.Whole(6, len);
        var grumble = new float[t.Length];
        var noise = new Noise(6007);
        for (int i = 0; i < grumble.Length; i++) grumble[i] = noise.Next();
        var band = new BandPass(520f, 1.4f, rate);
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < grumble.Length; i++)
            {
                float v = band.Next(grumble[i]);
                if (pass == 1) grumble[i] = v;
            }
        for (int i = 0; i < grumble.Length; i++)
        {
            double s = (double)i / rate;
            float c = 0.5f + 0.5f * Osc.Sine(s * bump);
            t.Add(i, grumble[i] * (0.35f + 0.65f * c * c * c) * 1.4f);
        }
        // the basket's wires clink now and then, a little off the beat
        double[] clinks = [0.07, 0.29, 0.41, 0.58, 0.74, 0.9];
        for (int i = 0; i < clinks.Length; i++)
            Drums.Clank(t, clinks[i], i % 2 == 0 ? 0.18f : 0.12f, 1150 + i * 130);
        for (int i = 0; i < 6; i++) Drums.Tick(t, 0.02 + i / 6.0, 0.2f, 2200);
        return Mixer.FinishLoop(t, 0.5f);
    }

    /// <summary>A note into the till: a paper flick, then a soft two-bell "ching".</summary>
    private static float[] RenderCash(int rate)
    {
        var t = new Track(rate, CashLength);
        var noise = new Noise(808);
        var band = new BandPass(2600f, 1.1f, rate);
        int n = (int)(0.09 * rate);
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            float env = MathF.Sin(MathF.PI * x) * (0.6f + 0.4f * MathF.Sin(x * 40f));
            t.Add(i, band.Next(noise.Next()) * env * 0.9f);
        }
        Mallet.Glockenspiel(t, 0.08, Note.Hz("E6"), 0.6, 0.45f);
        Mallet.Glockenspiel(t, 0.15, Note.Hz("G6"), 0.6, 0.35f);
        Instruments.Tinkle(t, 0.15, Note.Hz("C7"), 0.4, 0.12f);
        return Mixer.Finish(t, 0.55f, 0.002, 0.15);
    }

    /// <summary>The flap lifts: a short soft rip of its fastening, then a round pop.</summary>
    private static float[] RenderWalletOpen(int rate)
    {
        var t = new Track(rate, WalletLength);
        var noise = new Noise(4711);
        var band = new BandPass(1800f, 0.9f, rate);
        int n = (int)(0.16 * rate);
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            // many tiny tears, dying away
            float grain = 0.5f + 0.5f * MathF.Sin(x * 90f + 3f * MathF.Sin(x * 23f));
            t.Add(i, band.Next(noise.Next()) * grain * grain * (1f - x) * 1.2f);
        }
        int at = t.IndexOf(0.17);
        var rise = new Sweep(330, 990, 0.06);
        int m = (int)(0.14 * rate);
        for (int i = 0; i < m; i++)
        {
            double s = (double)i / rate;
            float env = MathF.Exp(-(float)s / 0.04f) * Math.Min(1f, i / (0.002f * rate));
            t.Add(at + i, Osc.Sine(rise.Phase(s)) * env * 0.8f);
        }
        return Mixer.Finish(t, 0.6f, 0.002, 0.05);
    }
}
