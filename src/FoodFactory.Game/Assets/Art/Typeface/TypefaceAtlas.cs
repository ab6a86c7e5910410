using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// Every glyph painted once by the art kit into one coverage atlas (a byte a pixel), in two
/// layers: the ink, drawn white and tinted with the text's colour, and the ink grown by the
/// outline, tinted with the outline's colour and drawn under it. An outlined text is then two
/// quads a glyph.
/// </summary>
public sealed class TypefaceAtlas
{
    /// <summary>The atlas is this wide; its height is what the glyphs need.</summary>
    public const int Width = 1024;

    /// <summary>
    /// Atlas pixels per glyph unit: a title one world unit high gets 112 pixels a line, as much
    /// as the props get, so it is crisp in a full-screen window.
    /// </summary>
    public const float PixelsPerUnit = 6f;

    /// <summary>Clear pixels inside each cell around the ink, so filtering at the quad's edge reads nothing.</summary>
    public const int Margin = 2;

    /// <summary>Clear pixels between cells, so the atlas's smaller copies keep neighbouring glyphs apart.</summary>
    public const int Gap = 8;

    private TypefaceAtlas(int height, byte[] coverage, GlyphCell[] fill, GlyphCell[] outline)
    {
        Height = height;
        Coverage = coverage;
        Fill = fill;
        Outline = outline;
    }

    public int Height { get; }

    /// <summary>Coverage from 0 (clear) to 255 (ink), rows top to bottom.</summary>
    public byte[] Coverage { get; }

    /// <summary>The ink layer's cell of every glyph, by its index in <see cref="Typeface.All"/>.</summary>
    public GlyphCell[] Fill { get; }

    /// <summary>The outline layer's cell of every glyph.</summary>
    public GlyphCell[] Outline { get; }

    /// <summary>Lays out and paints every glyph (several at a time); fails if they do not fit the width given.</summary>
    public static TypefaceAtlas Paint()
    {
        IReadOnlyList<Glyph> glyphs = Typeface.All;
        int n = glyphs.Count;
        // fill layers first, outline layers after them
        var shapes = new Shape?[n * 2];
        var cells = new GlyphCell[n * 2];
        for (int i = 0; i < n; i++)
        {
            shapes[i] = glyphs[i].Ink;
            shapes[n + i] = glyphs[i].Ink?.Grow(Typeface.Outline);
            cells[i] = Size(shapes[i]);
            cells[n + i] = Size(shapes[n + i]);
        }
        int height = Pack(cells);
        var coverage = new byte[Width * height];
        Parallel.For(0, cells.Length, i =>
        {
            if (shapes[i] is { } shape) PaintCell(shape, cells[i], coverage);
        });
        return new TypefaceAtlas(height, coverage, cells[..n], cells[n..]);
    }

    private static GlyphCell Size(Shape? shape)
    {
        if (shape is null) return default;
        ShapeBounds b = shape.Bounds;
        int w = (int)MathF.Ceiling(b.Width * PixelsPerUnit) + 2 * Margin;
        int h = (int)MathF.Ceiling(b.Height * PixelsPerUnit) + 2 * Margin;
        const float pad = Margin / PixelsPerUnit;
        return new GlyphCell(0, 0, w, h, b.MinX - pad, b.MaxY + pad, w / PixelsPerUnit, h / PixelsPerUnit);
    }

    /// <summary>Shelves, tallest cells first; returns the height used (a multiple of 16, for the smaller copies).</summary>
    private static int Pack(GlyphCell[] cells)
    {
        int[] order = Enumerable.Range(0, cells.Length).Where(i => !cells[i].IsEmpty).OrderByDescending(i => cells[i].Height).ThenBy(i => i).ToArray();
        int x = 0, y = 0, row = 0;
        foreach (int i in order)
        {
            GlyphCell c = cells[i];
            if (x + c.Width > Width)
            {
                x = 0;
                y += row + Gap;
                row = 0;
            }
            cells[i] = c with { X = x, Y = y };
            x += c.Width + Gap;
            row = Math.Max(row, c.Height);
        }
        int used = y + row;
        if (used > Width) throw new InvalidOperationException($"the glyphs need {used} rows of a {Width}-wide atlas");
        return (used + 15) / 16 * 16;
    }

    private static void PaintCell(Shape shape, GlyphCell cell, byte[] coverage)
    {
        var canvas = new Canvas(cell.Width, cell.Height);
        // glyph units, y up, onto pixels, y down
        canvas.Translate(-cell.Left * PixelsPerUnit, cell.Top * PixelsPerUnit);
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        canvas.Fill(shape, Colour.White);
        byte[] rgba = canvas.ToPremultipliedRgba8();
        for (int y = 0; y < cell.Height; y++)
        {
            int row = (cell.Y + y) * Width + cell.X;
            for (int x = 0; x < cell.Width; x++) coverage[row + x] = rgba[(y * cell.Width + x) * 4 + 3];
        }
    }
}
