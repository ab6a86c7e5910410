using System.Globalization;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The road's "newpos" log lines, the offset to the hundredth. Each line is made the first time
/// its value comes up and kept, so the line written every frame allocates nothing once the road
/// has been that far; a round of the road holds at most <c>range × 100</c> of them.
/// </summary>
public sealed class OffsetText(float range)
{
    private readonly string?[] _texts = new string?[Math.Max(1, (int)MathF.Ceiling(range * 100f) + 1)];

    /// <summary>"newpos" followed by the offset cut to two decimals ("newpos12.34").</summary>
    public string Of(float offset)
    {
        int hundredths = (int)(offset * 100f);
        if ((uint)hundredths >= (uint)_texts.Length) return Make(hundredths);
        return _texts[hundredths] ??= Make(hundredths);
    }

    private static string Make(int hundredths) => string.Create(CultureInfo.InvariantCulture, $"newpos{hundredths / 100m:0.00}");
}
