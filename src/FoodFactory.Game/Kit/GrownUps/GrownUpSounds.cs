using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>The rest card's sound: the baker's long, sleepy yawn.</summary>
internal static class GrownUpSounds
{
    public const float YawnLength = 1.7f;

    public static readonly SoundRecipe Yawn = new("grownups.yawn", YawnLength, false, RenderYawn);

    // a voice sung on "aah" that rises, then sinks into "ooh": harmonics of a wavering pitch, each as
    // loud as two moving vowel resonances let it be, with a breath of noise
    private static float[] RenderYawn(int rate)
    {
        var t = new Track(rate, YawnLength);
        int n = t.Length;
        double phase = 0;
        var breath = new Random(7);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate, u = s / YawnLength;
            double pitch = (u < 0.3 ? 230 + 110 * (u / 0.3) : 340 - 170 * ((u - 0.3) / 0.7)) * (1 + 0.012 * Math.Sin(s * 2 * Math.PI * 5.5));
            phase += pitch / rate;
            double f1 = 780 - 380 * u, f2 = 1250 - 450 * u;
            float voice = 0f;
            for (int k = 1; k <= 14; k++)
            {
                double hz = k * pitch;
                double loud = Math.Exp(-Math.Pow((hz - f1) / 180, 2)) + 0.5 * Math.Exp(-Math.Pow((hz - f2) / 260, 2)) + 0.25 / k;
                voice += (float)loud * Osc.Sine(phase * k);
            }
            float env = (float)(Math.Min(1, s / 0.25) * Math.Min(1, (YawnLength - s) / 0.5));
            t.Add(i, (voice * 0.3f + 0.05f * (float)(breath.NextDouble() - 0.5)) * env);
        }
        return Mixer.Finish(t, 0.5f, 0.02, 0.2);
    }
}
