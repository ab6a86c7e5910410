using FoodFactory.Engine.Art;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Assets.Art.Typeface;

/// <summary>
/// The game's own lettering: a rounded, bold face drawn with one thick pen (round ends, round
/// joins), painted by the art kit, so every text looks the same on every machine. A text's
/// height is its line: <see cref="UnitsPerHeight"/> glyph units, capitals taking ten of them.
/// Texts are centred on their object vertically (the middle of a capital sits on it) and
/// aligned left, centre or right by what is drawn, outline included, so a centred word sits in
/// the middle of its plaque. The metrics here are the ones the renderer lays texts out with.
/// </summary>
public static class Typeface
{
    /// <summary>Glyph units in a text's height.</summary>
    public const float UnitsPerHeight = 16f;

    public const float CapHeight = 10f;

    public const float XHeight = 7.4f;

    /// <summary>The pen's width: bold, so small labels stay readable.</summary>
    public const float Stroke = 1.9f;

    public const float DotRadius = 1.2f;

    /// <summary>How far the outline reaches beyond the ink.</summary>
    public const float Outline = 1.15f;

    /// <summary>Room on either side of a letter's ink: less than the outline, so a word's outlines join into one.</summary>
    public const float Bearing = 0.85f;

    public const float BlankAdvance = 3.6f;

    /// <summary>From one line's baseline to the next.</summary>
    public const float LineSpacing = 18f;

    /// <summary>What a character the face lacks is drawn as.</summary>
    public const char Fallback = '?';

    private static readonly Glyph[] Glyphs = Build();
    private static readonly sbyte[] Ascii = AsciiIndex();
    private static readonly int FallbackIndex = IndexOf(Fallback);

    /// <summary>Every glyph, in the order of <see cref="GlyphTable.Characters"/>.</summary>
    public static IReadOnlyList<Glyph> All => Glyphs;

    /// <summary>The place of a character's glyph in <see cref="All"/>, or -1 when the face lacks it.</summary>
    public static int IndexOf(char c)
    {
        if (c < 128) return Ascii[c];
        for (int i = 0; i < Glyphs.Length; i++)
            if (Glyphs[i].Character == c) return i;
        return -1;
    }

    /// <summary>The glyph index a character is drawn with: its own, or the fallback's.</summary>
    public static int DrawnIndex(char c)
    {
        int i = IndexOf(c);
        return i >= 0 ? i : FallbackIndex;
    }

    public static bool Has(char c) => IndexOf(c) >= 0;

    /// <summary>Where the first character the face lacks is (line breaks are not characters), or -1.</summary>
    public static int FirstMissing(string text)
    {
        for (int i = 0; i < text.Length; i++)
            if (text[i] != '\n' && IndexOf(text[i]) < 0) return i;
        return -1;
    }

    public static int LineCount(string text)
    {
        int lines = 1;
        foreach (char c in text)
            if (c == '\n') lines++;
        return lines;
    }

    /// <summary>
    /// The line starting at <paramref name="start"/>: where it ends (the line break or the text's
    /// end) and how far its ink reaches left and right of the pen's start, in glyph units.
    /// </summary>
    public static int MeasureLine(string text, int start, out float left, out float right)
    {
        float pen = 0f;
        left = float.MaxValue;
        right = float.MinValue;
        int i = start;
        for (; i < text.Length && text[i] != '\n'; i++)
        {
            Glyph g = Glyphs[DrawnIndex(text[i])];
            if (!g.IsBlank)
            {
                left = MathF.Min(left, pen + g.Bounds.MinX);
                right = MathF.Max(right, pen + g.Bounds.MaxX);
            }
            pen += g.Advance;
        }
        if (left > right)
        {
            // nothing but blanks: as wide as their advances
            left = 0f;
            right = pen;
        }
        return i;
    }

    /// <summary>Where the pen starts a line, in glyph units from the text's object, so the line is aligned by what is drawn.</summary>
    public static float LineStart(float left, float right, TextAlign align) => align switch
    {
        TextAlign.Left => Outline - left,
        TextAlign.Right => -Outline - right,
        _ => -(left + right) * 0.5f,
    };

    /// <summary>The baseline of a line, in glyph units above the text's object (a block of lines is centred on it).</summary>
    public static float Baseline(int line, int lines) => (lines - 1) * 0.5f * LineSpacing - line * LineSpacing - CapHeight * 0.5f;

    /// <summary>The width of a text as drawn (its widest line, with its outline unless it has none), in world units.</summary>
    public static float Measure(string text, float height, bool outlined = true)
    {
        float widest = 0f;
        float outline = outlined ? Outline : 0f;
        for (int start = 0; ; )
        {
            int end = MeasureLine(text, start, out float left, out float right);
            widest = MathF.Max(widest, right - left + 2f * outline);
            if (end >= text.Length) break;
            start = end + 1;
        }
        return widest * height / UnitsPerHeight;
    }

    /// <summary>
    /// The box a text covers as drawn (with its outline unless it has none), in world units around
    /// its object (before the object's scale): what must fit inside a plaque.
    /// </summary>
    public static ShapeBounds Extent(string text, float height, TextAlign align = TextAlign.Center, bool outlined = true)
    {
        int lines = LineCount(text);
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        int line = 0;
        for (int start = 0; ; line++)
        {
            int end = MeasureLine(text, start, out float left, out float right);
            float pen = LineStart(left, right, align);
            minX = MathF.Min(minX, pen + left);
            maxX = MathF.Max(maxX, pen + right);
            float baseline = Baseline(line, lines);
            float top = float.MinValue, bottom = float.MaxValue;
            for (int i = start; i < end; i++)
            {
                Glyph g = Glyphs[DrawnIndex(text[i])];
                if (g.IsBlank) continue;
                top = MathF.Max(top, g.Bounds.MaxY);
                bottom = MathF.Min(bottom, g.Bounds.MinY);
            }
            if (top < bottom) (top, bottom) = (CapHeight, 0f);
            minY = MathF.Min(minY, baseline + bottom);
            maxY = MathF.Max(maxY, baseline + top);
            if (end >= text.Length) break;
            start = end + 1;
        }
        float k = height / UnitsPerHeight;
        float o = outlined ? Outline : 0f;
        // left and right alignment leave the outline's room either way, so a text's ink stays put when its outline goes
        return new ShapeBounds((minX - o) * k, (minY - o) * k, (maxX + o) * k, (maxY + o) * k);
    }

    private static Glyph[] Build()
    {
        string chars = GlyphTable.Characters;
        var glyphs = new Glyph[chars.Length];
        for (int i = 0; i < chars.Length; i++)
        {
            char c = chars[i];
            GlyphSketch sketch = GlyphTable.Sketch(c);
            if (sketch.ToShape() is not { } ink)
            {
                glyphs[i] = new Glyph(c, BlankAdvance, null);
                continue;
            }
            ShapeBounds b = ink.Bounds;
            bool fixedWidth = sketch.FixedAdvance > 0f;
            float shift = fixedWidth ? (sketch.FixedAdvance - b.Width) * 0.5f - b.MinX : Bearing + sketch.LeftSpace - b.MinX;
            float advance = fixedWidth ? sketch.FixedAdvance : b.Width + 2f * Bearing + sketch.LeftSpace + sketch.RightSpace;
            glyphs[i] = new Glyph(c, advance, sketch.Moved(shift, 0f).ToShape());
        }
        return glyphs;
    }

    private static sbyte[] AsciiIndex()
    {
        var index = new sbyte[128];
        Array.Fill(index, (sbyte)-1);
        for (int i = 0; i < Glyphs.Length; i++)
            if (Glyphs[i].Character < 128) index[Glyphs[i].Character] = (sbyte)i;
        return index;
    }
}
