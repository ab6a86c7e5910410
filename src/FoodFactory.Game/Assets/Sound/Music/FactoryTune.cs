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

    public static readonly SheetTune Tune = new()
    {
        Sheet = Sheet,
        Melody = Instruments.Brass, MelodyVelocity = 0.6f, MelodyGain = 0.7f,
        // the marimba goes round the chord, root, fifth, third, fifth
        Figure = [0, 2, 1, 2, 0, 2, 1, 2], FigureVoice = Mallet.Marimba, FigureBeats = 0.4, FigureOnBeat = 0.5f, FigureOffBeat = 0.36f, FigureGain = 0.75f,
        BassBeats = 1.6,
        Drums = Percussion,
    };

    // a gentle kick on the first and third beats, a clockwork tick on the eighths, a friendly clank every fourth bar
    private static void Percussion(Track t)
    {
        double beat = 60 / Bpm;
        for (int i = 0; i < Sheet.Length * 8; i++)
        {
            double at = i * beat * 0.5;
            Drums.Tick(t, at, i % 2 == 0 ? 0.09f : 0.06f, 2200);
            if (i % 4 == 0) Drums.Kick(t, at, 0.3f, 110, 48);
            if (i % 32 == 30) Drums.Clank(t, at, 0.05f, 560);
        }
    }
}
