using System.Numerics;
using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>Round, chunky numerals drawn as strokes, for price stickers and signs painted into pictures.</summary>
internal static class Digits
{
    private const float Advance = 0.7f;
    private const float Stroke = 0.19f;

    /// <summary>The number as one shape, centred on a point, <paramref name="height"/> tall.</summary>
    public static Shape Of(string text, float cx, float cy, float height)
    {
        float width = (text.Length - 1) * Advance * height + 0.6f * height;
        float left = cx - width / 2f, top = cy - height / 2f;
        Shape? all = null;
        for (int i = 0; i < text.Length; i++)
        {
            Shape glyph = Glyph(text[i], left + i * Advance * height, top, height);
            all = all is null ? glyph : all.Union(glyph);
        }
        return all ?? throw new ArgumentException("no digits", nameof(text));
    }

    // one numeral in a 0.6 × 1 box from its top-left corner, scaled by h
    private static Shape Glyph(char c, float x, float y, float h)
    {
        float w = Stroke * h;
        Shape Line(params float[] xy)
        {
            var points = new Vector2[xy.Length / 2];
            for (int i = 0; i < points.Length; i++) points[i] = new Vector2(x + xy[i * 2] * h, y + xy[i * 2 + 1] * h);
            return Shape.Polyline(w, points);
        }
        Shape Ring(float cx, float cy, float rx, float ry) => Shape.Ellipse(x + cx * h, y + cy * h, rx * h, ry * h).Ring(w);

        return c switch
        {
            '0' => Ring(0.3f, 0.5f, 0.25f, 0.43f),
            '1' => Line(0.1f, 0.22f, 0.34f, 0.04f, 0.34f, 0.97f),
            '2' => Line(0.06f, 0.27f, 0.13f, 0.1f, 0.3f, 0.03f, 0.47f, 0.1f, 0.53f, 0.27f, 0.45f, 0.46f, 0.06f, 0.96f, 0.57f, 0.96f),
            '3' => Line(0.06f, 0.13f, 0.25f, 0.03f, 0.45f, 0.07f, 0.53f, 0.23f, 0.44f, 0.41f, 0.27f, 0.48f, 0.47f, 0.56f, 0.55f, 0.74f, 0.47f, 0.91f, 0.27f, 0.97f, 0.05f, 0.88f),
            '4' => Line(0.44f, 0.97f, 0.44f, 0.04f, 0.04f, 0.68f, 0.58f, 0.68f),
            '5' => Line(0.53f, 0.04f, 0.13f, 0.04f, 0.09f, 0.44f, 0.3f, 0.38f, 0.49f, 0.46f, 0.56f, 0.67f, 0.48f, 0.89f, 0.28f, 0.97f, 0.05f, 0.9f),
            '6' => Line(0.5f, 0.07f, 0.31f, 0.03f, 0.14f, 0.15f, 0.06f, 0.42f, 0.06f, 0.7f).Union(Ring(0.31f, 0.7f, 0.24f, 0.26f)),
            '7' => Line(0.04f, 0.04f, 0.56f, 0.04f, 0.22f, 0.97f),
            '8' => Ring(0.3f, 0.27f, 0.2f, 0.22f).Union(Ring(0.3f, 0.72f, 0.25f, 0.25f)),
            '9' => Ring(0.29f, 0.3f, 0.24f, 0.26f).Union(Line(0.54f, 0.3f, 0.54f, 0.58f, 0.46f, 0.85f, 0.29f, 0.97f, 0.1f, 0.93f)),
            _ => throw new ArgumentException($"not a digit: '{c}'", nameof(c)),
        };
    }
}
