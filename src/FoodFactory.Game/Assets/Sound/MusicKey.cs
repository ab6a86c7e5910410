namespace FoodFactory.Game.Assets.Sound;

/// <summary>A major key the game's music is written in: its name and its tonic's pitch class (0 = C).</summary>
internal readonly record struct MusicKey(string Name, int Tonic)
{
    public static readonly MusicKey C = new("C", 0);
    public static readonly MusicKey F = new("F", 5);
    public static readonly MusicKey G = new("G", 7);

    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Whether a pitch class (0 = C) belongs to the key's major scale.</summary>
    public bool Holds(int pitchClass) => Array.IndexOf(MajorSteps, ((pitchClass - Tonic) % 12 + 12) % 12) >= 0;

    /// <summary>The smallest move, in semitones (-5 to 6), from a tune written on <paramref name="tonic"/> into this key.</summary>
    public int ShiftFrom(int tonic)
    {
        int up = ((Tonic - tonic) % 12 + 12) % 12;
        return up > 6 ? up - 12 : up;
    }

    public override string ToString() => Name + " major";
}
