using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Audio;

/// <summary>
/// The last step before the speakers: everything the game plays at once, bent smoothly under
/// -1 dB full scale where it would add up past it (a reward, a click and the music on the same
/// instant), and left alone below a knee a little lower, where nearly all of it stays.
/// </summary>
public static class OutputLimiter
{
    /// <summary>The highest any sample can reach: a little under -1 dB full scale.</summary>
    public const float Ceiling = 0.88f;

    /// <summary>Below this nothing is touched (about -2.5 dB full scale).</summary>
    public const float Knee = 0.75f;

    /// <summary>One sample through the limiter: itself under the knee, bent towards the ceiling (never reaching it) above.</summary>
    public static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Knee) return x;
        const float room = Ceiling - Knee;
        float bent = Knee + room * MathF.Tanh((a - Knee) / room);
        return x < 0f ? -bent : bent;
    }

    public static void Limit(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Limit(samples[i]);
    }

    /// <summary>The audio device's mixed stereo output, frame by frame (two float samples a frame), on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    internal static unsafe void OnMixed(void* buffer, uint frames) => Limit(new Span<float>(buffer, (int)frames * 2));
}
