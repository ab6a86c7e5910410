namespace FoodFactory.Desktop.Audio;

/// <summary>A synthesised clip as 16-bit mono samples.</summary>
internal sealed record PcmClip(string Id, bool Loop, short[] Samples)
{
    public const int SampleRate = 44100;

    /// <summary>Floats in -1..1 to 16-bit samples (clipped).</summary>
    public static short[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            x = x > 1f ? 1f : x < -1f ? -1f : x;
            pcm[i] = (short)MathF.Round(x * 32767f);
        }
        return pcm;
    }
}
