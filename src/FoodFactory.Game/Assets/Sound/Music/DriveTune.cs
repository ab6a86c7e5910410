using FoodFactory.Game.Assets.Sound.Synth;
using static FoodFactory.Game.Assets.Sound.Music.TuneScore;

namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// The drive's tune: eight bars in G major for a jolly ride. A xylophone melody that bounces along,
/// ukulele strums on the off-beats, a bass pumping the eighths, a soft kick on every beat with a
/// wood block on the second and fourth, a shaker, and a horn's "toot toot" at the end of a phrase.
/// </summary>
internal static class DriveTune
{
    private const int Bars = 8;

    public const float Length = (float)(Bars * BeatsPerBar * 60 / Bpm);

    // a bar each: the bass's note, the chord (low to high) and the melody
    private static readonly (string Bass, string Chord, string Tune)[] Sheet =
    [
        ("G2", "G4 B4 D5", "D5/0.5 G5/0.5 B5/1 A5/0.5 G5/0.5 B5/1"),
        ("C3", "G4 C5 E5", "C6/1 B5/0.5 A5/0.5 G5/1 E5/1"),
        ("D3", "F#4 A4 D5", "F#5/0.5 A5/0.5 D6/1 C6/0.5 B5/0.5 A5/1"),
        ("G2", "G4 B4 D5", "B5/1 G5/1 D5/2"),
        ("E3", "G4 B4 E5", "E5/0.5 G5/0.5 B5/1 E6/1 B5/1"),
        ("C3", "G4 C5 E5", "C6/0.5 B5/0.5 A5/1 G5/1 E5/1"),
        ("D3", "F#4 A4 D5", "D5/0.5 E5/0.5 F#5/1 A5/1 C6/1"),
        ("G2", "G4 B4 D5", "B5/1 A5/1 G5/2"),
    ];

    public static float[] Render(int rate)
    {
        Sequence melody = Notes(), uke = Notes(), bass = Notes(), horn = Notes();
        for (int bar = 0; bar < Bars; bar++)
        {
            double b = bar * BeatsPerBar;
            (string low, string chord, string tune) = Sheet[bar];
            melody.Phrase(b, tune, 0.85f);
            for (int beat = 0; beat < BeatsPerBar; beat++) Chord(uke, b + beat + 0.5, chord, 0.35, 0.28f, 0.012);
            // the last eighth steps up a fifth, walking the bass on to the next bar
            int root = Note.Midi(low);
            for (int i = 0; i < 8; i++) bass.Add(b + i * 0.5, i == 7 ? root + 7 : root, 0.4, i % 2 == 0 ? 0.75f : 0.55f);
            // toot toot: the end of each four-bar phrase
            if (bar % 4 == 3)
            {
                Chord(horn, b + 2.5, "G4 B4 D5", 0.3, 0.5f);
                Chord(horn, b + 3, "G4 B4 D5", 0.6, 0.55f);
            }
        }
        return Loop(rate, Bars, [new(melody, Mallet.Xylophone, 0.85f), new(uke, Instruments.Ukulele, 0.9f), new(bass, Instruments.Bass, 0.9f), new(horn, Instruments.Brass, 0.45f)], Drums);
    }

    // a soft kick on every beat, a wood block on the second and fourth, a shaker on the eighths
    private static void Drums(Track t)
    {
        double beat = 60 / Bpm;
        for (int i = 0; i < Bars * 8; i++)
        {
            double at = i * beat * 0.5;
            Synth.Drums.Shaker(t, at, i % 2 == 1 ? 0.09f : 0.05f);
            if (i % 2 == 0) Synth.Drums.Kick(t, at, i % 8 == 0 ? 0.34f : 0.24f, 120, 50);
            if (i % 4 == 2) Synth.Drums.WoodBlock(t, at, 0.08f, 880);
        }
    }
}
