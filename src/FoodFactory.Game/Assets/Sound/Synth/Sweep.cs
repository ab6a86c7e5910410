namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>An exponential pitch glide from one frequency to another over a duration, then holding the end frequency.</summary>
internal readonly record struct Sweep(double From, double To, double Duration)
{
    /// <summary>Frequency at time <paramref name="t"/> seconds.</summary>
    public double Frequency(double t)
    {
        if (t <= 0) return From;
        if (t >= Duration) return To;
        return From * Math.Pow(To / From, t / Duration);
    }

    /// <summary>Factor the frequency grows by each sample during the glide, for renderers that step instead of calling <see cref="Phase"/>.</summary>
    public double StepFactor(int sampleRate) => Math.Pow(To / From, 1.0 / Math.Max(1.0, Duration * sampleRate));

    /// <summary>Phase in cycles at time <paramref name="t"/>: the exact integral of the frequency, so the glide has no steps.</summary>
    public double Phase(double t)
    {
        if (t <= 0) return From * t;
        double ratio = To / From;
        double glide = Math.Abs(ratio - 1.0) < 1e-9
            ? From * Math.Min(t, Duration)
            : From * Duration / Math.Log(ratio) * (Math.Pow(ratio, Math.Min(t, Duration) / Duration) - 1.0);
        return t > Duration ? glide + To * (t - Duration) : glide;
    }
}
