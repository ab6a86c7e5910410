using FoodFactory.Game.Assets.Sound.Synth;
using static FoodFactory.Game.Assets.Sound.Music.TuneScore;

namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// The shop's tune: sixteen bars in F major for strolling down the aisles. A bouncy xylophone
/// melody over harp arpeggios, a round bass on the first and third beats, a wood block on the
/// off-beats and a soft shaker; a warm pad holds the chords, and is the soft layer on its own.
/// </summary>
internal static class ShopTune
{
    private const int Bars = 16;

    public const float Length = (float)(Bars * BeatsPerBar * 60 / Bpm);

    // a bar each: the bass's two notes, the chord (low to high) and the melody
    private static readonly (string Bass, string Chord, string Tune)[] Sheet =
    [
        ("F2 C3", "F4 A4 C5", "C5/1 F5/1 A5/1 F5/1"),
        ("D3 A2", "D4 F4 A4", "D5/1 F5/1 A5/2"),
        ("G2 D3", "D4 G4 Bb4", "Bb5/1 A5/1 G5/1 D5/1"),
        ("C3 G2", "E4 G4 C5", "E5/1.5 F5/0.5 G5/2"),
        ("F2 C3", "F4 A4 C5", "A5/1 C6/1 A5/1 F5/1"),
        ("Bb2 F3", "D4 F4 Bb4", "D6/1 Bb5/1 F5/1 D5/1"),
        ("C3 G2", "E4 G4 C5", "C5/1 E5/1 G5/1 Bb5/1"),
        ("F2 C3", "F4 A4 C5", "A5/2 -/1 C5/1"),
        ("Bb2 F3", "D4 F4 Bb4", "D5/0.5 F5/0.5 Bb5/1 A5/1 Bb5/1"),
        ("F2 C3", "F4 A4 C5", "C6/1 A5/1 F5/2"),
        ("G2 D3", "D4 G4 Bb4", "G5/0.5 A5/0.5 Bb5/1 D6/1 Bb5/1"),
        ("C3 G2", "E4 G4 C5", "C6/1.5 Bb5/0.5 G5/2"),
        ("D3 A2", "D4 F4 A4", "F5/1 A5/1 D6/1 A5/1"),
        ("Bb2 F3", "D4 F4 Bb4", "Bb5/1 A5/1 G5/1 F5/1"),
        ("C3 G2", "E4 G4 C5", "E5/1 G5/1 C6/1 E5/1"),
        ("F2 C3", "F4 A4 C5", "F5/2 -/1 C5/1"),
    ];

    // the harp climbs and falls through the chord on the eighths
    private static readonly int[] Arpeggio = [0, 1, 2, 1, 0, 1, 2, 1];

    public static float[] Render(int rate)
    {
        Sequence melody = Notes(), harp = Notes(), bass = Notes(), pad = Notes();
        for (int bar = 0; bar < Bars; bar++)
        {
            double b = bar * BeatsPerBar;
            (string low, string chord, string tune) = Sheet[bar];
            melody.Phrase(b, tune, 0.85f);
            string[] notes = chord.Split(' ');
            for (int i = 0; i < Arpeggio.Length; i++) harp.Add(b + i * 0.5, notes[Arpeggio[i]], 0.5, i % 2 == 0 ? 0.34f : 0.26f);
            string[] roots = low.Split(' ');
            bass.Add(b, roots[0], 1.4, 0.75f).Add(b + 2, roots[1], 1.4, 0.6f);
            Chord(pad, b, chord, 3.9, 0.5f);
        }
        return Loop(rate, Bars, [new(melody, Mallet.Xylophone, 0.85f), new(harp, Instruments.Harp, 0.55f), new(bass, Instruments.Bass, 0.9f), new(pad, Instruments.Pad, 0.3f)], Drums);
    }

    /// <summary>The pad alone, with the bass's first notes under it.</summary>
    public static float[] RenderSoft(int rate)
    {
        Sequence bass = Notes(), pad = Notes();
        for (int bar = 0; bar < Bars; bar++)
        {
            double b = bar * BeatsPerBar;
            bass.Add(b, Sheet[bar].Bass.Split(' ')[0], 1.6, 0.35f);
            Chord(pad, b, Sheet[bar].Chord, 3.9, 0.5f);
        }
        return SoftLoop(rate, Bars, [new(pad, Instruments.Pad, 1f), new(bass, Instruments.Bass, 0.5f)]);
    }

    // a soft kick on each bar, a wood block on the second and fourth beats, a shaker on the eighths
    private static void Drums(Track t)
    {
        double beat = 60 / Bpm;
        for (int i = 0; i < Bars * 8; i++)
        {
            double at = i * beat * 0.5;
            Synth.Drums.Shaker(t, at, i % 2 == 1 ? 0.08f : 0.045f);
            if (i % 8 == 0) Synth.Drums.Kick(t, at, 0.32f, 120, 50);
            if (i % 4 == 2) Synth.Drums.WoodBlock(t, at, 0.08f, 760);
        }
    }
}
