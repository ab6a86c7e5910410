using System.Numerics;

namespace FoodFactory.Engine.Art;

/// <summary>
/// A 2D outline in painter units, described by its signed distance (negative inside). Shapes are
/// immutable values built once per painting; combine them with Grow, Union, Minus and Intersect.
/// Angles are radians; 0 points right and positive angles turn towards +y (clockwise on screen).
/// </summary>
public abstract class Shape
{
    /// <summary>The box that holds every point where the distance is negative.</summary>
    public abstract ShapeBounds Bounds { get; }

    /// <summary>Signed distance from a point to the outline, in painter units (negative inside).</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>Whether the distance never overstates the true one, so whole tiles can be judged from one sample.</summary>
    internal virtual bool IsExactBound => true;

    public static Shape Circle(float cx, float cy, float radius) => new CircleShape(new Vector2(cx, cy), radius);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) =>
        MathF.Abs(rx - ry) < 1e-4f ? new CircleShape(new Vector2(cx, cy), rx) : new EllipseShape(new Vector2(cx, cy), new Vector2(rx, ry));

    /// <summary>A rectangle from its top-left corner and size, with optionally rounded corners.</summary>
    public static Shape Rect(float x, float y, float width, float height, float radius = 0f) =>
        new RectShape(new Vector2(x + width * 0.5f, y + height * 0.5f), new Vector2(width * 0.5f, height * 0.5f), radius);

    /// <summary>A rounded rectangle from its centre and full size.</summary>
    public static Shape Box(float cx, float cy, float width, float height, float radius = 0f) =>
        new RectShape(new Vector2(cx, cy), new Vector2(width * 0.5f, height * 0.5f), radius);

    /// <summary>A closed polygon, convex or concave (even-odd inside rule).</summary>
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A polygon from x, y pairs.</summary>
    public static Shape Polygon(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return new PolygonShape(points);
    }

    /// <summary>A thick straight line with round caps.</summary>
    public static Shape Line(float x0, float y0, float x1, float y1, float width) =>
        new PolylineShape([new Vector2(x0, y0), new Vector2(x1, y1)], width * 0.5f);

    /// <summary>A thick open path with round caps and joins.</summary>
    public static Shape Polyline(float width, params Vector2[] points) => new PolylineShape(points, width * 0.5f);

    /// <summary>A thick circular arc with round caps.</summary>
    public static Shape Arc(float cx, float cy, float radius, float startAngle, float sweep, float width) =>
        new ArcShape(new Vector2(cx, cy), radius, startAngle, sweep, width * 0.5f);

    /// <summary>A star with the given number of points; the first point faces up.</summary>
    public static Shape Star(float cx, float cy, float outerRadius, float innerRadius, int points, float rotation = 0f)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float a = rotation - MathF.PI / 2f + i * MathF.PI / points;
            float r = (i & 1) == 0 ? outerRadius : innerRadius;
            v[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return new PolygonShape(v);
    }

    /// <summary>A regular polygon (triangle, hexagon...) with its first corner facing up.</summary>
    public static Shape Regular(float cx, float cy, float radius, int sides, float rotation = 0f)
    {
        var v = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = rotation - MathF.PI / 2f + i * MathF.Tau / sides;
            v[i] = new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius);
        }
        return new PolygonShape(v);
    }

    /// <summary>The shape pushed outwards (rounding its corners) or, with a negative amount, inwards.</summary>
    public Shape Grow(float amount) => new GrownShape(this, amount);

    /// <summary>A hollow band of the given width centred on the outline.</summary>
    public Shape Ring(float width) => new RingShape(this, width * 0.5f);

    /// <summary>The shape turned about the origin by an angle, then moved by an offset.</summary>
    public Shape Moved(float dx, float dy, float rotation = 0f) => new MovedShape(this, new Vector2(dx, dy), rotation);

    public Shape Union(Shape other) => new CombinedShape(this, other, ShapeOperation.Union);

    public Shape Minus(Shape other) => new CombinedShape(this, other, ShapeOperation.Subtract);

    public Shape Intersect(Shape other) => new CombinedShape(this, other, ShapeOperation.Intersect);

    /// <summary>The union of several shapes, so they share one outline.</summary>
    public static Shape Merge(params Shape[] shapes)
    {
        Shape s = shapes[0];
        for (int i = 1; i < shapes.Length; i++) s = s.Union(shapes[i]);
        return s;
    }
}
