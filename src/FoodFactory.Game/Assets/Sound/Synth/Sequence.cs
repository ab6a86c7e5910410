namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Notes in beats at a tempo, written as phrases like "C5/1 E5/0.5 -/0.5 G5/2" (name/beats, '-' a rest), played through a voice.</summary>
internal sealed class Sequence
{
    private readonly List<NoteEvent> _notes = new();

    public Sequence(double bpm) => Bpm = bpm;

    public double Bpm { get; }

    /// <summary>Semitones every note is moved by when played (a tune written in one key, heard in another).</summary>
    public int Transpose { get; init; }

    /// <summary>Length of one beat in seconds.</summary>
    public double BeatSeconds => 60.0 / Bpm;

    public IReadOnlyList<NoteEvent> Notes => _notes;

    /// <summary>Adds one note.</summary>
    public Sequence Add(double beat, string note, double beats, float velocity = 1f)
    {
        _notes.Add(new NoteEvent(beat, Note.Midi(note), beats, velocity));
        return this;
    }

    /// <summary>Adds one note by MIDI number.</summary>
    public Sequence Add(double beat, int midi, double beats, float velocity = 1f)
    {
        _notes.Add(new NoteEvent(beat, midi, beats, velocity));
        return this;
    }

    /// <summary>Adds a phrase of "name/beats" tokens one after another from <paramref name="beat"/>; returns the beat after it.</summary>
    public double Phrase(double beat, string phrase, float velocity = 1f)
    {
        foreach (var token in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/');
            string name = slash < 0 ? token : token[..slash];
            double beats = slash < 0 ? 1.0 : double.Parse(token.AsSpan(slash + 1), System.Globalization.CultureInfo.InvariantCulture);
            if (name != "-") Add(beat, name, beats, velocity);
            beat += beats;
        }
        return beat;
    }

    /// <summary>Adds the notes of <paramref name="names"/> evenly spaced by <paramref name="step"/> beats, each lasting <paramref name="beats"/>.</summary>
    public double Run(double beat, double step, double beats, string names, float velocity = 1f)
    {
        foreach (var name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (name != "-") Add(beat, name, beats, velocity);
            beat += step;
        }
        return beat;
    }

    /// <summary>Plays every note through <paramref name="voice"/>, starting <paramref name="offset"/> seconds into the track.</summary>
    public void Play(Track track, Voice voice, double offset = 0)
    {
        double beat = BeatSeconds;
        foreach (var n in _notes) voice(track, offset + n.Beat * beat, Note.Hz(n.Midi + Transpose), n.Beats * beat, n.Velocity);
    }
}
