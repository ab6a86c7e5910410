using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>The menu and station's tune: sixteen bars in C major of marimba melody, ukulele off-beats, round bass and soft shaker, looping seamlessly.</summary>
internal static class MenuTune
{
    private const double Bpm = TuneScore.Bpm;
    private const int Bars = 16;

    /// <summary>Sixteen bars of four beats at 150 a minute.</summary>
    public const float Length = (float)(Bars * 4 * 60 / Bpm);

    // one chord per half bar; written as root for the bass, then the three ukulele notes
    private static readonly string[][] Chords =
    [
        ["C", "C", "G2", "G4 C5 E5", "G4 C5 E5"], ["G", "G", "D3", "G4 B4 D5", "G4 B4 D5"],
        ["A", "A", "E3", "A4 C5 E5", "A4 C5 E5"], ["F", "F", "C3", "A4 C5 F5", "A4 C5 F5"],
        ["C", "C", "G2", "G4 C5 E5", "G4 C5 E5"], ["G", "G", "D3", "G4 B4 D5", "G4 B4 D5"],
        ["F", "F", "C3", "A4 C5 F5", "A4 C5 F5"], ["C", "G", "G2", "G4 C5 E5", "G4 B4 D5"],
        ["F", "F", "C3", "A4 C5 F5", "A4 C5 F5"], ["C", "C", "G2", "G4 C5 E5", "G4 C5 E5"],
        ["F", "F", "C3", "A4 C5 F5", "A4 C5 F5"], ["G", "G", "D3", "G4 B4 D5", "G4 B4 D5"],
        ["C", "C", "G2", "G4 C5 E5", "G4 C5 E5"], ["G", "G", "D3", "G4 B4 D5", "G4 B4 D5"],
        ["F", "G", "C3", "A4 C5 F5", "G4 B4 D5"], ["C", "C", "G2", "G4 C5 E5", "G4 C5 E5"],
    ];

    private static readonly string[] Melody =
    [
        "E5/1 G5/1 C6/1 G5/1", "D6/1 B5/1 G5/2",
        "C6/1 A5/1 E5/1 A5/1", "A5/1.5 G5/0.5 F5/1 A5/1",
        "E5/1 G5/1 C6/1 E6/1", "D6/1.5 C6/0.5 B5/1 G5/1",
        "A5/1 C6/1 F5/1 A5/1", "G5/1 E5/1 C5/2",
        "F5/0.5 G5/0.5 A5/1 A5/1 C6/1", "G5/0.5 A5/0.5 G5/1 E5/2",
        "F5/0.5 G5/0.5 A5/1 C6/1 A5/1", "B5/1 D6/1 G5/2",
        "E5/1 G5/1 C6/1 E6/1", "D6/1 B5/1 G5/1 B5/1",
        "A5/1 C6/1 B5/1 D6/1", "C6/2 -/1 G5/1",
    ];

    /// <summary>Renders the whole loop; notes ringing past the end fold back onto the start.</summary>
    public static float[] Render(int rate)
    {
        var t = new Track(rate, Length, wrap: true);

        var melody = new Sequence(Bpm);
        var sparkle = new Sequence(Bpm);
        var bass = new Sequence(Bpm);
        var uke = new Sequence(Bpm);
        for (int bar = 0; bar < Bars; bar++)
        {
            double b = bar * 4;
            melody.Phrase(b, Melody[bar], 0.8f);
            // the second half of the tune gets a music-box echo an octave up
            if (bar >= 8) foreach (var n in Parse(Melody[bar], b)) sparkle.Add(n.Beat, n.Midi + 12, n.Beats, 0.22f);

            var chord = Chords[bar];
            bass.Add(b, chord[0] + "3", 1.6, 0.7f);
            bass.Add(b + 2, chord[1] == chord[0] ? chord[2] : chord[1] + "2", 1.6, 0.6f);
            Offbeat(uke, b + 1, chord[3]);
            Offbeat(uke, b + 3, chord[4]);
        }
        // the layers are independent, so they render side by side and mix at the end
        var tunes = new Track(rate, Length, wrap: true);
        var bells = new Track(rate, Length, wrap: true);
        var ukes = new Track(rate, Length, wrap: true);
        var rhythm = new Track(rate, Length, wrap: true);
        Parallel.Invoke(
            () => melody.Play(tunes, Mallet.Marimba),
            () => sparkle.Play(bells, Mallet.MusicBox),
            () => uke.Play(ukes, Instruments.Ukulele),
            () => bass.Play(t, Instruments.Bass),
            () => Percussion(rhythm));
        t.Mix(tunes, 1f);
        t.Mix(bells, 1f);
        t.Mix(ukes, 1.2f);
        t.Mix(rhythm, 1f);
        return Mixer.FinishLoop(t, 0.5f);
    }

    // soft shaker on every half beat, a kick on each bar, a wood block on the backbeat
    private static void Percussion(Track t)
    {
        double beat = 60 / Bpm;
        for (int i = 0; i < Bars * 8; i++)
        {
            double at = i * beat * 0.5;
            Drums.Shaker(t, at, i % 2 == 1 ? 0.09f : 0.05f);
            if (i % 8 == 0) Drums.Kick(t, at, 0.35f, 120, 50);
            if (i % 4 == 2) Drums.WoodBlock(t, at, 0.07f, 820);
        }
    }

    private static void Offbeat(Sequence s, double beat, string notes)
    {
        int k = 0;
        foreach (var n in notes.Split(' ')) s.Add(beat + k++ * 0.03, n, 0.6, 0.3f);
    }

    private static List<NoteEvent> Parse(string phrase, double beat)
    {
        var s = new Sequence(Bpm);
        s.Phrase(beat, phrase);
        return [.. s.Notes];
    }
}
