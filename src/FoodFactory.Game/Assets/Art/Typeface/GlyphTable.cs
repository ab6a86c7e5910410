namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// How the pen draws every character of the face, once. Glyph units, y up from the baseline:
/// capitals and digits stand 10 high, small letters 7.4, ascenders reach 10.4 and descenders
/// -3. A stroke is <see cref="Typeface.Stroke"/> thick, so its centre line runs half of that
/// inside those heights. Small letters are the ones children learn to write: a single-storey
/// a and g, an l with a tail, a 1 with a flag; digits all share one width, so a number that
/// counts up keeps its place.
/// </summary>
internal static class GlyphTable
{
    /// <summary>Every character the face draws, the blank included.</summary>
    public const string Characters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,:;!?'\"-+()/$%&*#@_\u2026\u00B7";

    // centre lines of strokes that sit on the baseline, reach the cap height or the x-height
    private const float H = Typeface.Stroke / 2f;
    private const float B = H;
    private const float T = 10f - H;
    private const float M = 5f;
    private const float Xt = 7.4f - H;
    private const float Xm = 3.7f;
    private const float Up = 10.4f - H;
    private const float Down = -3f + H;
    private const float Fine = 1.55f;
    private const float Digit = 8.9f;

    /// <summary>The sketch of one character; every character of <see cref="Characters"/> has one.</summary>
    public static GlyphSketch Sketch(char c) => c switch
    {
        'A' => S().Line(H, B, 4.2f, T, 7.4f, B).Line(1.95f, 3.3f, 6.45f, 3.3f),
        'B' => S().Stroke(new StrokePath(H, B).To(H, T).To(4.3f, T).Arc(4.3f, 7.025f, 2.25f, 2.025f, 90f, -90f).To(H, M))
                  .Stroke(new StrokePath(H, M).To(4.7f, M).Arc(4.7f, 2.975f, 2.5f, 2.025f, 90f, -90f).To(H, B)),
        'C' => S().Stroke(StrokePath.Curve(4.95f, M, 4f, 4.05f, 42f, 318f)).Space(-0.2f, 0f),
        'D' => S().Stroke(new StrokePath(H, B).To(H, T).To(3.9f, T).Arc(3.9f, M, 3.95f, 4.05f, 90f, -90f).To(H, B)),
        'E' => S().Line(6.9f, T, H, T, H, B, 6.9f, B).Line(H, M, 6.1f, M),
        'F' => S().Line(6.9f, T, H, T, H, B).Line(H, M, 6f, M),
        'G' => S().Stroke(StrokePath.Curve(4.95f, M, 4f, 4.05f, 42f, 360f).To(5.6f, M)).Space(-0.2f, 0f),
        'H' => S().Line(H, B, H, T).Line(7.45f, B, 7.45f, T).Line(H, M, 7.45f, M),
        'I' => S().Line(H, B, H, T).Space(0.1f, 0.1f),
        'J' => S().Stroke(new StrokePath(5.6f, T).To(5.6f, 3.5f).Arc(3.3f, 3.5f, 2.3f, 2.55f, 0f, -175f)),
        'K' => S().Line(H, B, H, T).Line(7f, T, 1.1f, 3.9f).Line(3.05f, 5.25f, 7.3f, B),
        'L' => S().Line(H, T, H, B, 6.5f, B).Space(0f, -0.3f),
        'M' => S().Line(H, B, H, T, 5.1f, 3.4f, 9.25f, T, 9.25f, B),
        'N' => S().Line(H, B, H, T, 7.65f, B, 7.65f, T),
        'O' => S().Stroke(StrokePath.Loop(4.95f, M, 4f, 4.05f)).Space(-0.2f, -0.2f),
        'P' => S().Stroke(new StrokePath(H, B).To(H, T).To(4.3f, T).Arc(4.3f, 6.9f, 2.5f, 2.15f, 90f, -90f).To(H, 4.75f)),
        'Q' => S().Stroke(StrokePath.Loop(4.95f, M, 4f, 4.05f)).Line(6.1f, 2.7f, 8.9f, -0.2f).Space(-0.2f, -0.2f),
        'R' => S().Stroke(new StrokePath(H, B).To(H, T).To(4.3f, T).Arc(4.3f, 6.9f, 2.5f, 2.15f, 90f, -90f).To(H, 4.75f))
                  .Line(3.9f, 4.75f, 7.3f, B),
        'S' => S().Stroke(StrokePath.Curve(4.2f, 7.025f, 3.15f, 2.025f, 18f, 270f).Arc(4.2f, 2.975f, 3.4f, 2.025f, 90f, -162f)),
        'T' => S().Line(H, T, 7.65f, T).Line(4.3f, T, 4.3f, B).Space(-0.3f, -0.3f),
        'U' => S().Stroke(new StrokePath(H, T).To(H, 4.3f).Arc(4.3f, 4.3f, 3.35f, 3.35f, 180f, 360f).To(7.65f, T)),
        'V' => S().Line(H, T, 4.5f, B, 8.05f, T).Space(-0.2f, -0.2f),
        'W' => S().Line(H, T, 3.4f, B, 6.1f, 6.8f, 8.8f, B, 11.25f, T).Space(-0.2f, -0.2f),
        'X' => S().Line(H, T, 7.8f, B).Line(7.8f, T, H, B).Space(-0.1f, -0.1f),
        'Y' => S().Line(H, T, 4.35f, 4.8f, 7.75f, T).Line(4.35f, 4.8f, 4.35f, B).Space(-0.3f, -0.3f),
        'Z' => S().Line(1.1f, T, 7.3f, T, H, B, 7.45f, B),

        'a' => S().Stroke(StrokePath.Loop(3.55f, Xm, 2.6f, 2.75f)).Line(6.15f, Xt, 6.15f, B),
        'b' => S().Line(H, Up, H, B).Stroke(StrokePath.Loop(3.55f, Xm, 2.6f, 2.75f)),
        'c' => S().Stroke(StrokePath.Curve(3.8f, Xm, 2.85f, 2.75f, 45f, 315f)),
        'd' => S().Stroke(StrokePath.Loop(3.55f, Xm, 2.6f, 2.75f)).Line(6.15f, Up, 6.15f, B),
        'e' => S().Stroke(StrokePath.Curve(3.8f, Xm, 2.85f, 2.75f, 0f, 318f)).Stroke(new StrokePath(H, 3.95f).To(6.65f, 3.95f), Fine),
        'f' => S().Stroke(new StrokePath(2.3f, B).To(2.3f, 7.4f).Arc(4.3f, 7.4f, 2f, 2.05f, 180f, 45f)).Line(0.7f, Xt, 4.5f, Xt).Space(-0.3f, -0.4f),
        'g' => S().Stroke(StrokePath.Loop(3.55f, Xm, 2.6f, 2.75f))
                  .Stroke(new StrokePath(6.15f, Xt).To(6.15f, -0.2f).Arc(3.55f, -0.2f, 2.6f, 1.85f, 0f, -165f)),
        'h' => S().Line(H, Up, H, B).Stroke(new StrokePath(H, 3.9f).Arc(3.55f, 3.9f, 2.6f, 2.55f, 180f, 0f).To(6.15f, B)),
        'i' => S().Line(H, Xt, H, B).Dot(H, 9.3f).Space(0.1f, 0.1f),
        'j' => S().Stroke(new StrokePath(3.2f, Xt).To(3.2f, -0.3f).Arc(1.35f, -0.3f, 1.85f, 1.75f, 0f, -160f)).Dot(3.2f, 9.3f).Space(-0.3f, 0.1f),
        'k' => S().Line(H, Up, H, B).Line(5.8f, Xt, 1.1f, 2.9f).Line(2.75f, 4f, 6.05f, B),
        'l' => S().Stroke(new StrokePath(H, Up).To(H, 2.6f).Arc(2.6f, 2.6f, 1.65f, 1.65f, 180f, 300f)).Space(0.1f, -0.1f),
        'm' => S().Line(H, Xt, H, B)
                  .Stroke(new StrokePath(H, 4.2f).Arc(3.05f, 4.2f, 2.1f, 2.25f, 180f, 0f).To(5.15f, B))
                  .Stroke(new StrokePath(5.15f, 4.2f).Arc(7.25f, 4.2f, 2.1f, 2.25f, 180f, 0f).To(9.35f, B)),
        'n' => S().Line(H, Xt, H, B).Stroke(new StrokePath(H, 3.9f).Arc(3.55f, 3.9f, 2.6f, 2.55f, 180f, 0f).To(6.15f, B)),
        'o' => S().Stroke(StrokePath.Loop(3.75f, Xm, 2.8f, 2.75f)).Space(-0.15f, -0.15f),
        'p' => S().Line(H, Xt, H, Down).Stroke(StrokePath.Loop(3.55f, Xm, 2.6f, 2.75f)),
        'q' => S().Stroke(StrokePath.Loop(3.55f, Xm, 2.6f, 2.75f)).Line(6.15f, Xt, 6.15f, Down),
        'r' => S().Line(H, Xt, H, B).Stroke(new StrokePath(H, 3.6f).Arc(3.7f, 3.6f, 2.75f, 2.85f, 180f, 62f)).Space(0f, -0.4f),
        's' => S().Stroke(StrokePath.Curve(3.3f, 5.075f, 2.3f, 1.375f, 20f, 270f).Arc(3.3f, 2.325f, 2.45f, 1.375f, 90f, -160f)),
        't' => S().Stroke(new StrokePath(2.3f, 9f).To(2.3f, 2.5f).Arc(3.85f, 2.5f, 1.55f, 1.55f, 180f, 290f)).Line(0.7f, Xt, 4.5f, Xt).Space(-0.3f, -0.3f),
        'u' => S().Stroke(new StrokePath(H, Xt).To(H, 3.5f).Arc(3.55f, 3.5f, 2.6f, 2.55f, 180f, 360f).To(6.15f, Xt)).Line(6.15f, Xt, 6.15f, B),
        'v' => S().Line(H, Xt, 3.85f, B, 6.75f, Xt).Space(-0.2f, -0.2f),
        'w' => S().Line(H, Xt, 2.95f, B, 5f, 5.1f, 7.05f, B, 9.05f, Xt).Space(-0.2f, -0.2f),
        'x' => S().Line(H, Xt, 6.35f, B).Line(6.35f, Xt, H, B).Space(-0.1f, -0.1f),
        'y' => S().Line(H, Xt, 3.8f, 0.95f).Line(6.6f, Xt, 2.35f, Down).Space(-0.2f, -0.2f),
        'z' => S().Line(1.1f, Xt, 6f, Xt, H, B, 6.15f, B),

        '0' => S().Stroke(StrokePath.Loop(3.7f, M, 2.75f, 4.05f)).Tabular(Digit),
        '1' => S().Line(H, 7.1f, 3.5f, T, 3.5f, B).Tabular(Digit),
        '2' => S().Stroke(StrokePath.Curve(3.7f, 6.45f, 2.7f, 2.6f, 160f, -35f).To(H, B).To(6.5f, B)).Tabular(Digit),
        '3' => S().Stroke(StrokePath.Curve(3.6f, 7.05f, 2.5f, 2f, 150f, -90f)).Line(2.5f, M, 3.6f, M)
                  .Stroke(StrokePath.Curve(3.6f, 2.975f, 2.85f, 2.025f, 90f, -150f)).Tabular(Digit),
        '4' => S().Line(5.35f, B, 5.35f, T, H, 3.4f, 6.6f, 3.4f).Tabular(Digit),
        '5' => S().Stroke(new StrokePath(6.3f, T).To(1.6f, T).To(1.35f, 5.45f).To(2.2f, 5.45f).Arc(3.75f, 3.3f, 2.75f, 2.35f, 126f, -158f)).Tabular(Digit),
        '6' => Six(),
        '7' => S().Line(H, T, 6.55f, T, 2.7f, B).Tabular(Digit),
        '8' => S().Stroke(StrokePath.Loop(3.7f, 7.1f, 2.35f, 1.95f)).Stroke(StrokePath.Loop(3.7f, 3f, 2.75f, 2.05f)).Tabular(Digit),
        '9' => Six().Turned(3.7f, M),

        ' ' => S(),
        '.' => S().Dot(1.2f, 1.2f),
        ',' => Comma(),
        ':' => S().Dot(1.2f, 1.2f).Dot(1.2f, 6.2f),
        ';' => Comma().Dot(1.4f, 6.2f),
        '!' => S().Stroke(new StrokePath(1.2f, T).To(1.2f, 4.3f), 2.2f).Dot(1.2f, 1.2f),
        '?' => S().Stroke(StrokePath.Curve(3.4f, 7f, 2.45f, 2.05f, 160f, -60f).To(3.4f, 4.1f)).Dot(3.4f, 1.2f),
        '\'' => S().Line(H, T, H, 6.9f),
        '"' => S().Line(H, T, H, 6.9f).Line(3.7f, T, 3.7f, 6.9f),
        '-' => S().Line(H, 3.9f, 4.6f, 3.9f),
        '+' => S().Line(H, 4.3f, 6.05f, 4.3f).Line(3.5f, 1.75f, 3.5f, 6.85f),
        '(' => Bracket(),
        ')' => Bracket().Mirrored(3f),
        '/' => S().Line(H, -0.8f, 5.2f, Up),
        '$' => S().Stroke(StrokePath.Curve(4.2f, 7.025f, 3.15f, 2.025f, 18f, 270f).Arc(4.2f, 2.975f, 3.4f, 2.025f, 90f, -162f))
                  .Line(4.2f, T, 4.2f, 10.5f).Line(4.2f, B, 4.2f, -0.5f),
        '%' => S().Stroke(StrokePath.Loop(2.1f, 7.25f, 1.45f, 1.8f), Fine).Stroke(StrokePath.Loop(6.7f, 2.75f, 1.45f, 1.8f), Fine)
                  .Stroke(new StrokePath(1.2f, B).To(7.6f, T), Fine),
        '&' => S().Stroke(new StrokePath(7.5f, B).To(2.5f, 6.2f).Arc(3.75f, 7.45f, 1.75f, 1.6f, 225f, -50f).To(1.2f, 3.85f)
                  .Arc(3.45f, 3f, 2.5f, 2.05f, 160f, 340f).To(7.4f, 4.4f)),
        '*' => Asterisk(),
        '#' => S().Stroke(new StrokePath(2.6f, 1.2f).To(3.5f, 8.8f), Fine).Stroke(new StrokePath(5.4f, 1.2f).To(6.3f, 8.8f), Fine)
                  .Stroke(new StrokePath(H, 3.4f).To(7.6f, 3.4f), Fine).Stroke(new StrokePath(1.4f, 6.6f).To(8.1f, 6.6f), Fine),
        '@' => S().Stroke(StrokePath.Loop(4.9f, 4.6f, 1.75f, 1.95f), Fine)
                  .Stroke(new StrokePath(6.65f, 6.55f).To(6.65f, 3.6f).Arc(7.65f, 3.6f, 1f, 1f, 180f, 360f).Arc(4.9f, 4.6f, 3.75f, 4.1f, -15f, 295f), Fine),
        '_' => S().Line(H, -1.6f, 7f, -1.6f),
        '\u2026' => S().Dot(1.2f, 1.2f).Dot(4.2f, 1.2f).Dot(7.2f, 1.2f),
        '\u00B7' => S().Dot(1.2f, 4f),
        _ => throw new ArgumentOutOfRangeException(nameof(c), c, "the face has no such character"),
    };

    private static GlyphSketch S() => new();

    private static GlyphSketch Six() =>
        S().Stroke(StrokePath.Loop(3.7f, 3.2f, 2.75f, 2.25f)).Stroke(StrokePath.Curve(5.2f, 3.2f, 4.25f, 5.85f, 180f, 72f)).Tabular(Digit);

    private static GlyphSketch Comma() => S().Dot(1.4f, 1.2f).Stroke(new StrokePath(1.75f, 1.1f).To(0.8f, -1.6f), 1.7f);

    private static GlyphSketch Bracket() => S().Stroke(StrokePath.Curve(5.6f, 4f, 4.65f, 6.1f, 122f, 238f));

    private static GlyphSketch Asterisk()
    {
        GlyphSketch s = S();
        for (int i = 0; i < 5; i++)
        {
            float a = (90f + i * 72f) * (MathF.PI / 180f);
            s.Stroke(new StrokePath(3f, 6.6f).To(3f + MathF.Cos(a) * 2.2f, 6.6f + MathF.Sin(a) * 2.2f), Fine);
        }
        return s;
    }
}
