using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// One character of the face: how far it moves the pen and its ink, in glyph units with the pen
/// at x = 0 and y up from the baseline (a blank has no ink).
/// </summary>
public sealed class Glyph(char character, float advance, Shape? ink)
{
    public char Character { get; } = character;

    public float Advance { get; } = advance;

    public Shape? Ink { get; } = ink;

    /// <summary>The ink's box (MinY is the lowest point); empty at the pen for a blank.</summary>
    public ShapeBounds Bounds { get; } = ink?.Bounds ?? new ShapeBounds(0f, 0f, 0f, 0f);

    public bool IsBlank => Ink is null;

    public override string ToString() => Character.ToString();
}
