using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Clips;

/// <summary>
/// Twelve reward jingles, each its own tune and instrument, all major and bright. Each is written
/// in a key of its own (<see cref="WrittenIn"/>) and renders moved by a number of semitones, so a
/// set can be made in the key of whatever music is playing.
/// </summary>
internal static class JingleClips
{
    private const float Peak = 0.7f;
    private const double Tail = 0.25;

    /// <summary>Lengths in seconds of jingles 1..12 (index 0 is jingle 1).</summary>
    public static readonly float[] Lengths = [1.0f, 1.2f, 1.3f, 1.5f, 0.9f, 1.6f, 1.2f, 1.2f, 1.3f, 1.0f, 1.1f, 1.2f];

    /// <summary>The key (its tonic, 0 = C) each of jingles 1..12 is written in.</summary>
    public static readonly int[] WrittenIn = [0, 5, 2, 2, 7, 10, 0, 4, 0, 9, 3, 8];

    /// <summary>Renderers of jingles 1..12 (index 0 is jingle 1): sample rate, semitones to move it by.</summary>
    public static readonly Func<int, int, float[]>[] Renderers =
        [Jingle1, Jingle2, Jingle3, Jingle4, Jingle5, Jingle6, Jingle7, Jingle8, Jingle9, Jingle10, Jingle11, Jingle12];

    /// <summary>Marimba arpeggio up C major, landing on a soft chord.</summary>
    public static float[] Jingle1(int rate, int shift)
    {
        var t = new Track(rate, Lengths[0]);
        var s = new Sequence(300) { Transpose = shift };
        s.Run(0, 0.5, 1, "C5 E5 G5", 0.8f);
        s.Add(1.5, "C6", 2, 1f).Add(1.5, "E5", 2, 0.4f).Add(1.5, "G5", 2, 0.4f).Add(0, "C4", 2, 0.45f);
        s.Play(t, Mallet.Marimba);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Glockenspiel twinkle in F major.</summary>
    public static float[] Jingle2(int rate, int shift)
    {
        var t = new Track(rate, Lengths[1]);
        var s = new Sequence(240) { Transpose = shift };
        s.Phrase(0, "F5/0.5 A5/0.5 C6/0.5 A5/0.5 C6/0.5", 0.7f);
        s.Add(2.5, "F6", 2, 1f);
        s.Add(2.5, "A6", 2, 0.5f);
        s.Play(t, Mallet.Glockenspiel);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>A little horn fanfare in D: ta-ta-ta-taaa, with a bell on top.</summary>
    public static float[] Jingle3(int rate, int shift)
    {
        var t = new Track(rate, Lengths[2]);
        var s = new Sequence(250) { Transpose = shift };
        s.Phrase(0, "A4/0.42 -/0.08 A4/0.42 -/0.08 A4/0.42 -/0.08", 0.7f);
        s.Add(1.5, "D5", 2.0, 0.9f).Add(1.5, "F#4", 2.0, 0.45f).Add(1.5, "A4", 2.0, 0.45f);
        s.Play(t, Instruments.Brass);
        Mallet.Glockenspiel(t, 1.5 * s.BeatSeconds, Hz(shift, "D6"), 0.5, 0.35f);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Harp glissando up two octaves of D major, then a ringing top note.</summary>
    public static float[] Jingle4(int rate, int shift)
    {
        var t = new Track(rate, Lengths[3]);
        var s = new Sequence(60) { Transpose = shift };
        double end = s.Run(0, 0.042, 1.0, "D4 E4 F#4 G4 A4 B4 C#5 D5 E5 F#5 G5 A5 B5 C#6", 0.55f);
        s.Add(end, "D6", 1.0, 0.9f).Add(end, "A5", 1.0, 0.4f).Add(end, "F#5", 1.0, 0.4f);
        s.Play(t, Instruments.Harp);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Quick xylophone run up G major and a two-note button.</summary>
    public static float[] Jingle5(int rate, int shift)
    {
        var t = new Track(rate, Lengths[4]);
        var s = new Sequence(60) { Transpose = shift };
        double end = s.Run(0, 0.065, 0.1, "G5 A5 B5 D6 E6", 0.75f);
        s.Add(end + 0.05, "G6", 0.3, 1f).Add(end + 0.05, "D6", 0.3, 0.5f).Add(end + 0.05, "B5", 0.3, 0.5f);
        s.Play(t, Mallet.Xylophone);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Slow chimes climbing a B-flat major chord.</summary>
    public static float[] Jingle6(int rate, int shift)
    {
        var t = new Track(rate, Lengths[5]);
        var s = new Sequence(60) { Transpose = shift };
        s.Run(0, 0.2, 1.0, "Bb5 D6 F6 Bb6", 0.8f);
        s.Play(t, Instruments.Chime);
        Mallet.Marimba(t, 0, Hz(shift, "Bb3"), 0.6, 0.35f);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Ta-da: a short pickup chord into a long bright C major chord with sparkle.</summary>
    public static float[] Jingle7(int rate, int shift)
    {
        var t = new Track(rate, Lengths[6]);
        var s = new Sequence(60) { Transpose = shift };
        foreach (var n in new[] { "G4", "B4", "D5" }) s.Add(0, n, 0.09, 0.6f);
        foreach (var n in new[] { "C5", "E5", "G5", "C6" }) s.Add(0.2, n, 0.6, 0.7f);
        s.Play(t, Instruments.Brass);
        Instruments.Tinkle(t, 0.22, Hz(shift, "C7"), 0.5, 0.3f);
        Instruments.Tinkle(t, 0.32, Hz(shift, "G7"), 0.5, 0.22f);
        Instruments.Tinkle(t, 0.42, Hz(shift, "E7"), 0.5, 0.18f);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Music-box lullaby turn in E major.</summary>
    public static float[] Jingle8(int rate, int shift)
    {
        var t = new Track(rate, Lengths[7]);
        var s = new Sequence(420) { Transpose = shift };
        s.Phrase(0, "E6/1 G#6/1 B6/1 G#6/1 B6/1 E7/3", 0.8f);
        s.Add(0, "E5", 3, 0.35f).Add(5, "B5", 3, 0.35f);
        s.Play(t, Mallet.MusicBox);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Ukulele strums: C, F, G and home to C.</summary>
    public static float[] Jingle9(int rate, int shift)
    {
        var t = new Track(rate, Lengths[8]);
        Strum(t, shift, 0.00, ["G4", "C5", "E5", "G5"], 0.55f);
        Strum(t, shift, 0.22, ["A4", "C5", "F5", "A5"], 0.5f);
        Strum(t, shift, 0.40, ["B4", "D5", "G5", "B5"], 0.55f);
        Strum(t, shift, 0.60, ["C5", "E5", "G5", "C6"], 0.7f);
        Mallet.Glockenspiel(t, 0.6, Hz(shift, "C7"), 0.4, 0.18f);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Marimba call and answer in A major.</summary>
    public static float[] Jingle10(int rate, int shift)
    {
        var t = new Track(rate, Lengths[9]);
        var s = new Sequence(60) { Transpose = shift };
        s.Add(0.00, "E5", 0.1, 0.6f).Add(0.09, "A5", 0.1, 0.8f);
        s.Add(0.30, "C#6", 0.1, 0.7f).Add(0.39, "E6", 0.1, 0.8f).Add(0.48, "A6", 0.5, 1f);
        s.Add(0.48, "C#6", 0.5, 0.45f).Add(0.0, "A3", 0.5, 0.45f).Add(0.48, "E4", 0.5, 0.4f);
        s.Play(t, Mallet.Marimba);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Bells tumbling down E-flat major, then a chime answer back up.</summary>
    public static float[] Jingle11(int rate, int shift)
    {
        var t = new Track(rate, Lengths[10]);
        var s = new Sequence(60) { Transpose = shift };
        s.Run(0, 0.075, 0.3, "Bb6 G6 Eb6 Bb5 G5", 0.7f);
        s.Play(t, Mallet.Glockenspiel);
        Instruments.Chime(t, 0.45, Hz(shift, "Eb6"), 0.6, 0.7f);
        Instruments.Chime(t, 0.45, Hz(shift, "G5"), 0.6, 0.4f);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    /// <summary>Music box and harp bouncing up A-flat major.</summary>
    public static float[] Jingle12(int rate, int shift)
    {
        var t = new Track(rate, Lengths[11]);
        var s = new Sequence(60) { Transpose = shift };
        s.Run(0, 0.1, 0.3, "Eb5 Ab5 C6 Eb6 C6", 0.75f);
        s.Add(0.55, "Ab6", 0.6, 1f).Add(0.55, "Eb6", 0.6, 0.45f);
        s.Play(t, Mallet.MusicBox);
        Instruments.Harp(t, 0.0, Hz(shift, "Ab3"), 0.8, 0.45f);
        Instruments.Harp(t, 0.55, Hz(shift, "Eb4"), 0.8, 0.4f);
        return Mixer.Finish(t, Peak, 0.003, Tail);
    }

    // strings a few milliseconds apart, as a thumb brushes down them
    private static void Strum(Track t, int shift, double start, string[] notes, float velocity)
    {
        for (int i = 0; i < notes.Length; i++) Instruments.Ukulele(t, start + i * 0.012, Hz(shift, notes[i]), 0.6, velocity * (0.85f + 0.05f * i));
    }

    private static double Hz(int shift, string note) => Note.Hz(Note.Midi(note) + shift);
}
