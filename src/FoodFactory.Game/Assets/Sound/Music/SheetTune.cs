using FoodFactory.Game.Assets.Sound.Synth;
using static FoodFactory.Game.Assets.Sound.Music.TuneScore;

namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// A tune written bar by bar on a sheet, each bar with the bass's two notes, a chord (low to high)
/// and the melody: the melody sings on its instrument, a figure goes round the chord on the
/// eighths, the bass plays its two notes on the first and third beats and a warm pad holds the
/// chord. The pad alone, with the bass's first notes under it, is the soft layer. Tunes of this
/// shape differ only in their notes, their instruments and their drums.
/// </summary>
internal sealed class SheetTune
{
    /// <summary>A bar each: the bass's two notes, the chord (low to high) and the melody.</summary>
    public required (string Bass, string Chord, string Tune)[] Sheet { get; init; }

    public required Voice Melody { get; init; }
    public required float MelodyVelocity { get; init; }
    public required float MelodyGain { get; init; }

    /// <summary>The chord's notes (0 the lowest) the figure plays on the eighths of each bar.</summary>
    public required int[] Figure { get; init; }
    public required Voice FigureVoice { get; init; }
    public required double FigureBeats { get; init; }

    /// <summary>How hard the figure plays on the beats, and between them.</summary>
    public required float FigureOnBeat { get; init; }
    public required float FigureOffBeat { get; init; }
    public required float FigureGain { get; init; }

    /// <summary>How long each bass note rings in the full tune, in beats.</summary>
    public required double BassBeats { get; init; }

    public required Action<Track> Drums { get; init; }

    public int Bars => Sheet.Length;

    public float Length => TuneScore.Length(Bars);

    public float[] Render(int rate)
    {
        Sequence melody = Notes(), figure = Notes(), bass = Notes(), pad = Notes();
        for (int bar = 0; bar < Bars; bar++)
        {
            double b = bar * BeatsPerBar;
            (string low, string chord, string tune) = Sheet[bar];
            melody.Phrase(b, tune, MelodyVelocity);
            string[] notes = chord.Split(' ');
            for (int i = 0; i < Figure.Length; i++) figure.Add(b + i * 0.5, notes[Figure[i]], FigureBeats, i % 2 == 0 ? FigureOnBeat : FigureOffBeat);
            string[] roots = low.Split(' ');
            bass.Add(b, roots[0], BassBeats, 0.75f).Add(b + 2, roots[1], BassBeats, 0.6f);
            Chord(pad, b, chord, 3.9, 0.5f);
        }
        return Loop(rate, Bars, [new(melody, Melody, MelodyGain), new(figure, FigureVoice, FigureGain), new(bass, Instruments.Bass, 0.9f), new(pad, Instruments.Pad, 0.3f)], Drums);
    }

    /// <summary>The pad alone, with the bass's first notes under it.</summary>
    public float[] RenderSoft(int rate)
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
}
