using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// What every tune of the game's music shares: one tempo and bars of four beats, so one tune fades
/// into the next on the beat; and how a tune's parts become a seamless loop.
/// </summary>
internal static class TuneScore
{
    public const double Bpm = 150;
    public const int BeatsPerBar = 4;

    /// <summary>One bar in seconds (1.6).</summary>
    public const float Bar = (float)(BeatsPerBar * 60 / Bpm);

    /// <summary>The loudness (gated RMS) of a tune's soft layer: a quiet bed some nine decibels under the tunes.</summary>
    public const double SoftLoudness = -29;

    /// <summary>One part of a tune: its notes, the instrument that plays them and how loud it sits in the mix.</summary>
    public readonly record struct Part(Sequence Notes, Voice Voice, float Gain);

    /// <summary>The length of so many bars, in seconds.</summary>
    public static float Length(int bars) => (float)(bars * BeatsPerBar * 60 / Bpm);

    /// <summary>A sequence at the music's tempo.</summary>
    public static Sequence Notes() => new(Bpm);

    /// <summary>Renders the parts side by side, and the drums, into a loop at the loops' peak; notes ringing past the end fold back onto the start.</summary>
    public static float[] Loop(int rate, int bars, IReadOnlyList<Part> parts, Action<Track>? drums = null)
    {
        float length = Length(bars);
        var layers = new Track[parts.Count + 1];
        for (int i = 0; i < layers.Length; i++) layers[i] = new Track(rate, length, wrap: true);
        Parallel.For(0, layers.Length, i =>
        {
            if (i < parts.Count) parts[i].Notes.Play(layers[i], parts[i].Voice);
            else drums?.Invoke(layers[i]);
        });
        var t = new Track(rate, length, wrap: true);
        for (int i = 0; i < parts.Count; i++) t.Mix(layers[i], parts[i].Gain);
        t.Mix(layers[^1], 1f);
        return Mixer.FinishLoop(t, 0.5f);
    }

    /// <summary>Renders a soft layer of a tune: its parts as a loop, set to <see cref="SoftLoudness"/>.</summary>
    public static float[] SoftLoop(int rate, int bars, IReadOnlyList<Part> parts) =>
        Mixer.MatchLoudness(Loop(rate, bars, parts), rate, SoftLoudness);

    /// <summary>Adds a chord: its notes (names split by blanks) together, each a little behind the last as fingers fall.</summary>
    public static void Chord(Sequence s, double beat, string notes, double beats, float velocity, double spread = 0.0)
    {
        int k = 0;
        foreach (string n in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)) s.Add(beat + k++ * spread, n, beats, velocity);
    }
}
