namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Note names and MIDI numbers to frequencies (A4 = MIDI 69 = 440 Hz; C4 = 60).</summary>
internal static class Note
{
    /// <summary>Frequency of a (possibly fractional) MIDI note number.</summary>
    public static double Hz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    /// <summary>Frequency of a note name such as "C5", "F#4" or "Bb3".</summary>
    public static double Hz(string name) => Hz(Midi(name));

    /// <summary>MIDI number of a note name: letter, optional '#' or 'b', octave (may be negative).</summary>
    public static int Midi(string name)
    {
        if (name.Length < 2) throw new FormatException($"not a note name: '{name}'");
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"not a note name: '{name}'"),
        };
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave)) throw new FormatException($"not a note name: '{name}'");
        return (octave + 1) * 12 + semitone;
    }
}
