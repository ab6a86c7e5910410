
namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>A mono buffer that voices are added into; a wrapping track folds sound past its end back to its start, for loops.</summary>
internal sealed class Track
{
    public Track(int sampleRate, float seconds, bool wrap = false)
    {
        Rate = sampleRate;
        Samples = new float[SampleCount(seconds, sampleRate)];
        Wrap = wrap;
    }

    public int Rate { get; }

    public float[] Samples { get; }

    public bool Wrap { get; }

    public int Length => Samples.Length;

    /// <summary>Length in seconds.</summary>
    public double Seconds => (double)Samples.Length / Rate;

    /// <summary>Number of samples in a clip of <paramref name="seconds"/> at <paramref name="sampleRate"/>.</summary>
    public static int SampleCount(float seconds, int sampleRate) => (int)Math.Round((double)seconds * sampleRate);

    /// <summary>Sample index of a time in seconds.</summary>
    public int IndexOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds a value at an index; outside the buffer it wraps (looping track) or is dropped.</summary>
    public void Add(int index, float value)
    {
        var s = Samples;
        if ((uint)index < (uint)s.Length)
        {
            s[index] += value;
            return;
        }
        if (!Wrap) return;
        index %= s.Length;
        if (index < 0) index += s.Length;
        s[index] += value;
    }

    /// <summary>Adds a run of samples starting at an index, wrapping or dropping what falls outside like <see cref="Add"/>.</summary>
    public void AddSpan(int index, ReadOnlySpan<float> values)
    {
        var s = Samples;
        int n = s.Length;
        while (values.Length > 0)
        {
            if (Wrap)
            {
                index %= n;
                if (index < 0) index += n;
            }
            else if (index < 0)
            {
                int skip = Math.Min(-index, values.Length);
                values = values[skip..];
                index += skip;
                continue;
            }
            else if (index >= n) return;
            int run = Math.Min(values.Length, n - index);
            var dst = s.AsSpan(index, run);
            var src = values[..run];
            for (int i = 0; i < run; i++) dst[i] += src[i];
            values = values[run..];
            index += run;
        }
    }

    /// <summary>Mixes another track in, scaled, starting at a time in seconds.</summary>
    public void Mix(Track other, float gain, double at = 0)
    {
        int offset = IndexOf(at);
        var src = other.Samples;
        if (gain == 1f)
        {
            AddSpan(offset, src);
            return;
        }
        for (int i = 0; i < src.Length; i++) Add(offset + i, src[i] * gain);
    }
}
