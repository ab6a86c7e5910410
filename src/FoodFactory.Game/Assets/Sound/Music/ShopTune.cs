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

    public static readonly SheetTune Tune = new()
    {
        Sheet = Sheet,
        Melody = Mallet.Xylophone, MelodyVelocity = 0.85f, MelodyGain = 0.85f,
        // the harp climbs and falls through the chord on the eighths
        Figure = [0, 1, 2, 1, 0, 1, 2, 1], FigureVoice = Instruments.Harp, FigureBeats = 0.5, FigureOnBeat = 0.34f, FigureOffBeat = 0.26f, FigureGain = 0.55f,
        BassBeats = 1.4,
        Drums = Percussion,
    };

    // a soft kick on each bar, a wood block on the second and fourth beats, a shaker on the eighths
    private static void Percussion(Track t)
    {
        double beat = 60 / Bpm;
        for (int i = 0; i < Sheet.Length * 8; i++)
        {
            double at = i * beat * 0.5;
            Drums.Shaker(t, at, i % 2 == 1 ? 0.08f : 0.045f);
            if (i % 8 == 0) Drums.Kick(t, at, 0.32f, 120, 50);
            if (i % 4 == 2) Drums.WoodBlock(t, at, 0.08f, 760);
        }
    }
}
