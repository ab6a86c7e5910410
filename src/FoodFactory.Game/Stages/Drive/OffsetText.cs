using System.Globalization;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The road's "newpos" log lines: the offset cut to the hundredth. Every line a round of the road
/// can show is made when the table is (6,400 for a round of 64, a few hundred kilobytes), so the
/// line written every frame allocates nothing; the table is shared by every drive of the run.
/// </summary>
internal sealed class OffsetText
{
    private static OffsetText? _shared;

    private readonly string[] _texts;

    public OffsetText(float range)
    {
        Range = range;
        _texts = new string[Math.Max(1, (int)MathF.Ceiling(range * 100f) + 1)];
        for (int i = 0; i < _texts.Length; i++) _texts[i] = Make(i);
    }

    /// <summary>The length of road the table covers.</summary>
    public float Range { get; }

    /// <summary>The table for a round of that length, made once (again only if the length changes).</summary>
    public static OffsetText For(float range)
    {
        OffsetText? texts = _shared;
        if (texts is null || texts.Range != range) _shared = texts = new OffsetText(range);
        return texts;
    }

    /// <summary>"newpos" followed by the offset cut to two decimals ("newpos12.34").</summary>
    public string Of(float offset)
    {
        int hundredths = (int)(offset * 100f);
        return (uint)hundredths < (uint)_texts.Length ? _texts[hundredths] : Make(hundredths);
    }

    private static string Make(int hundredths) => string.Create(CultureInfo.InvariantCulture, $"newpos{hundredths / 100m:0.00}");
}
