using FoodFactory.Game.Assets.Sound.Synth;
using static FoodFactory.Game.Assets.Sound.Music.TuneScore;

namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// The factory halls' tune: sixteen bars in C major, busy and calm like a workshop that hums
/// along. A marimba ostinato on the eighths, a soft horn singing long notes over it, a round
/// bass, a clockwork tick and a gentle kick on the first and third beats; a warm pad holds the
/// chords, and is the soft layer on its own.
/// </summary>
internal static class FactoryTune
{
    private const int Bars = 16;

    public const float Length = (float)(Bars * BeatsPerBar * 60 / Bpm);

    // a bar each: the bass's two notes, the chord (low to high) and the horn's tune
    private static readonly (string Bass, string Chord, string Tune)[] Sheet =
    [
        ("C3 G2", "E4 G4 C5", "E5/2 G5/2"),
        ("A2 E3", "E4 A4 C5", "A5/3 G5/1"),
        ("F2 C3", "F4 A4 C5", "F5/2 A5/2"),
        ("G2 D3", "D4 G4 B4", "G5/4"),
        ("C3 G2", "E4 G4 C5", "E5/1 F5/1 G5/2"),
        ("A2 E3", "E4 A4 C5", "C6/2 A5/2"),
        ("D3 A2", "D4 F4 A4", "F5/2 D5/1 E5/1"),
        ("G2 D3", "D4 G4 B4", "D5/4"),
        ("F2 C3", "F4 A4 C5", "C5/1 D5/1 F5/2"),
        ("G2 D3", "D4 G4 B4", "D5/1 E5/1 G5/2"),
        ("E3 B2", "E4 G4 B4", "B5/2 G5/2"),
        ("A2 E3", "E4 A4 C5", "A5/2 E5/2"),
        ("F2 C3", "F4 A4 C5", "F5/1 G5/1 A5/2"),
        ("G2 D3", "D4 G4 B4", "B5/2 D6/2"),
        ("C3 G2", "E4 G4 C5", "C6/4"),
        ("C3 G2", "E4 G4 C5", "-/2 G5/2"),
    ];

    // the marimba goes round the chord, root, fifth, third, fifth
    private static readonly int[] Ostinato = [0, 2, 1, 2, 0, 2, 1, 2];

    public static float[] Render(int rate)
    {
        Sequence horn = Notes(), marimba = Notes(), bass = Notes(), pad = Notes();
        for (int bar = 0; bar < Bars; bar++)
        {
            double b = bar * BeatsPerBar;
            (string low, string chord, string tune) = Sheet[bar];
            horn.Phrase(b, tune, 0.6f);
            string[] notes = chord.Split(' ');
            for (int i = 0; i < Ostinato.Length; i++) marimba.Add(b + i * 0.5, notes[Ostinato[i]], 0.4, i % 2 == 0 ? 0.5f : 0.36f);
            string[] roots = low.Split(' ');
            bass.Add(b, roots[0], 1.6, 0.75f).Add(b + 2, roots[1], 1.6, 0.6f);
            Chord(pad, b, chord, 3.9, 0.5f);
        }
        return Loop(rate, Bars, [new(horn, Instruments.Brass, 0.7f), new(marimba, Mallet.Marimba, 0.75f), new(bass, Instruments.Bass, 0.9f), new(pad, Instruments.Pad, 0.3f)], Drums);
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

    // a gentle kick on the first and third beats, a clockwork tick on the eighths, a friendly clank every fourth bar
    private static void Drums(Track t)
    {
        double beat = 60 / Bpm;
        for (int i = 0; i < Bars * 8; i++)
        {
            double at = i * beat * 0.5;
            Synth.Drums.Tick(t, at, i % 2 == 0 ? 0.09f : 0.06f, 2200);
            if (i % 4 == 0) Synth.Drums.Kick(t, at, 0.3f, 110, 48);
            if (i % 32 == 30) Synth.Drums.Clank(t, at, 0.05f, 560);
        }
    }
}
