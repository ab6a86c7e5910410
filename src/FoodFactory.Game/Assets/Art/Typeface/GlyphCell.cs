namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// Where one layer of a glyph lies in the atlas (pixels, rows top to bottom) and where its
/// picture goes against the pen: its top-left corner in glyph units (x from the pen, y up from
/// the baseline) and its size in glyph units. A blank has an empty cell.
/// </summary>
public readonly record struct GlyphCell(int X, int Y, int Width, int Height, float Left, float Top, float UnitWidth, float UnitHeight)
{
    public bool IsEmpty => Width == 0;
}
