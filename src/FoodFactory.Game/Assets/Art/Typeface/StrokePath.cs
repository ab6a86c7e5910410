using System.Numerics;

namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// The centre line of one pen stroke of a letter, in glyph units with y up from the baseline:
/// straight runs and elliptical arcs, drawn later as one thick line with round ends and joins.
/// Angles are degrees, counter-clockwise from the right; an arc turns from its first angle to its
/// second, whichever way that is.
/// </summary>
internal sealed class StrokePath
{
    // fine enough that a curve's facets stay well under a tenth of a pixel at the atlas size
    private const float DegreesPerStep = 6f;

    private readonly List<Vector2> _points = [];

    public StrokePath(float x, float y) => _points.Add(new Vector2(x, y));

    private StrokePath() { }

    /// <summary>A path that starts where the arc starts.</summary>
    public static StrokePath Curve(float cx, float cy, float rx, float ry, float from, float to) => new StrokePath().Arc(cx, cy, rx, ry, from, to);

    /// <summary>A whole ellipse, closed.</summary>
    public static StrokePath Loop(float cx, float cy, float rx, float ry) => Curve(cx, cy, rx, ry, 90f, 450f);

    public IReadOnlyList<Vector2> Points => _points;

    public StrokePath To(float x, float y)
    {
        _points.Add(new Vector2(x, y));
        return this;
    }

    public StrokePath Arc(float cx, float cy, float rx, float ry, float from, float to)
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep));
        for (int i = 0; i <= steps; i++)
        {
            float a = (from + (to - from) * i / steps) * (MathF.PI / 180f);
            _points.Add(new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry));
        }
        return this;
    }
}
