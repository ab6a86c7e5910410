namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>
/// Two cascaded one-pole high-pass stages (12 dB per octave): takes away the deep rumble a tablet
/// or laptop speaker cannot play, so the sound's energy goes where it is heard.
/// </summary>
internal struct HighPass
{
    private LowPass _first;
    private LowPass _second;

    public HighPass(float cutoffHz, int sampleRate)
    {
        // each stage is the input minus its own one-pole low part
        _first = new LowPass(cutoffHz, sampleRate);
        _second = new LowPass(cutoffHz, sampleRate);
    }

    /// <summary>The filtered value of the next sample.</summary>
    public float Next(float x)
    {
        float a = x - _first.NextSingle(x);
        return a - _second.NextSingle(a);
    }

    /// <summary>Filters a looping buffer in place so the result loops too: a first pass warms the state up on the loop itself.</summary>
    public static void ApplyCircular(float[] samples, float cutoffHz, int sampleRate)
    {
        var hp = new HighPass(cutoffHz, sampleRate);
        for (int i = 0; i < samples.Length; i++) hp.Next(samples[i]);
        for (int i = 0; i < samples.Length; i++) samples[i] = hp.Next(samples[i]);
    }
}
