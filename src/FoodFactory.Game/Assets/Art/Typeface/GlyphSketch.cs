using System.Numerics;
using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// One letter as the pen draws it: thick strokes with round ends and round dots, in glyph units
/// (y up from the baseline). Made once by <see cref="GlyphTable"/>, turned into a shape for painting.
/// </summary>
internal sealed class GlyphSketch
{
    private readonly List<(Vector2[] Points, float Width)> _strokes = [];
    private readonly List<(Vector2 Centre, float Radius)> _dots = [];

    /// <summary>Extra room before and after the letter, beyond the face's usual spacing (negative pulls neighbours closer).</summary>
    public float LeftSpace { get; private set; }

    public float RightSpace { get; private set; }

    public bool IsBlank => _strokes.Count == 0 && _dots.Count == 0;

    /// <summary>A stroke of the face's weight (or a thinner one, for a crossbar that would close a counter).</summary>
    public GlyphSketch Stroke(StrokePath path, float width = Typeface.Stroke)
    {
        _strokes.Add((path.Points.ToArray(), width));
        return this;
    }

    /// <summary>A straight stroke through the given x, y pairs.</summary>
    public GlyphSketch Line(params float[] xy)
    {
        var path = new StrokePath(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) path.To(xy[i], xy[i + 1]);
        return Stroke(path);
    }

    public GlyphSketch Dot(float x, float y, float radius = Typeface.DotRadius)
    {
        _dots.Add((new Vector2(x, y), radius));
        return this;
    }

    public GlyphSketch Space(float left, float right)
    {
        LeftSpace = left;
        RightSpace = right;
        return this;
    }

    /// <summary>A fixed advance with the ink centred in it, so a counting number keeps its width (digits).</summary>
    public GlyphSketch Tabular(float advance)
    {
        FixedAdvance = advance;
        return this;
    }

    /// <summary>The advance all digits share, or 0 when the letter's own ink and spacing decide it.</summary>
    public float FixedAdvance { get; private set; }

    /// <summary>The sketch turned half a turn about a point (a 9 from a 6).</summary>
    public GlyphSketch Turned(float cx, float cy) => Mapped(p => new Vector2(2f * cx - p.X, 2f * cy - p.Y));

    /// <summary>The sketch mirrored left to right about a vertical line (a closing bracket from an opening one).</summary>
    public GlyphSketch Mirrored(float x)
    {
        GlyphSketch copy = Mapped(p => new Vector2(2f * x - p.X, p.Y));
        (copy.LeftSpace, copy.RightSpace) = (RightSpace, LeftSpace);
        return copy;
    }

    /// <summary>The sketch moved (a letter reused higher or lower).</summary>
    public GlyphSketch Moved(float dx, float dy) => Mapped(p => new Vector2(p.X + dx, p.Y + dy));

    /// <summary>Adds every stroke and dot of another sketch.</summary>
    public GlyphSketch With(GlyphSketch other)
    {
        _strokes.AddRange(other._strokes);
        _dots.AddRange(other._dots);
        return this;
    }

    /// <summary>The letter's ink as one shape in glyph units, or null for a blank.</summary>
    public Shape? ToShape()
    {
        Shape? ink = null;
        foreach ((Vector2[] points, float width) in _strokes)
        {
            Shape s = Shape.Polyline(width, points);
            ink = ink is null ? s : ink.Union(s);
        }
        foreach ((Vector2 centre, float radius) in _dots)
        {
            Shape s = Shape.Circle(centre.X, centre.Y, radius);
            ink = ink is null ? s : ink.Union(s);
        }
        return ink;
    }

    private GlyphSketch Mapped(Func<Vector2, Vector2> map)
    {
        var copy = new GlyphSketch { LeftSpace = LeftSpace, RightSpace = RightSpace, FixedAdvance = FixedAdvance };
        foreach ((Vector2[] points, float width) in _strokes) copy._strokes.Add((Array.ConvertAll(points, p => map(p)), width));
        foreach ((Vector2 centre, float radius) in _dots) copy._dots.Add((map(centre), radius));
        return copy;
    }
}
