using System.Numerics;
using System.Text;
using FoodFactory.Engine.Rendering;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Draws text meshes in a TrueType font loaded large (mipmapped, trilinear) so it stays crisp at
/// any size, with an outline made of copies drawn around it (sixteen directions, so large text
/// keeps a round outline without notches at the corners).
/// </summary>
public sealed class TextRenderer : IDisposable
{
    /// <summary>Glyph size the font is rasterised at.</summary>
    public const int LoadSize = 96;

    /// <summary>Outline width as a fraction of the text height.</summary>
    public const float OutlineFraction = 0.07f;

    /// <summary>Letter spacing as a fraction of the text height.</summary>
    public const float SpacingFraction = 0.02f;

    private const int CacheLimit = 512;

    private static readonly Vector2[] OutlineDirections = Directions();

    private readonly Dictionary<string, TextEntry> _cache = new(StringComparer.Ordinal);
    private Font _font;
    private bool _ownsFont;

    public bool HasTrueType => _ownsFont;

    /// <summary>How texts are blended: the rasterised atlas is premultiplied, the built-in font is not.</summary>
    public BlendMode Blend => _ownsFont ? BlendMode.AlphaPremultiply : BlendMode.Alpha;

    /// <summary>Rasterises the font file at the load size (any thread); null when there is no usable file.</summary>
    public static FontAtlas? Rasterise(string? path) => path is null ? null : FontAtlas.Rasterise(path, LoadSize, Codepoints());

    /// <summary>Takes the rasterised font, or falls back to Raylib's built-in font when there is none.</summary>
    public void Load(FontAtlas? atlas)
    {
        if (atlas is not null)
        {
            _font = atlas.Upload();
            _ownsFont = true;
            return;
        }
        _font = Raylib.GetFontDefault();
        _ownsFont = false;
    }

    public unsafe void Draw(TextMesh text, in DrawItem item, in ViewMapping view)
    {
        float size = MathF.Abs(text.Height * item.Scale.Y * view.PixelsPerUnitY);
        if (size < 1f) return;
        TextEntry entry = Entry(text.Text);
        float spacing = size * SpacingFraction;
        float scale = size / _font.BaseSize;
        float width = entry.WidthAtLoadSize * scale;
        float alignX = text.Align switch { TextAlign.Left => 0f, TextAlign.Right => width, _ => width * 0.5f };
        // the block of lines is centred on the object vertically
        var origin = new Vector2(alignX, entry.HeightAtLoadSize * scale * 0.5f);
        Vector2 at = view.ToPixels(item.Position.X, item.Position.Y);
        float rotation = -item.Rotation;

        fixed (byte* bytes = entry.Utf8)
        {
            var chars = (sbyte*)bytes;
            if (text.Outline.A > 0f)
            {
                float o = MathF.Max(1f, size * OutlineFraction);
                Color outline = Tint(text.Outline with { A = text.Outline.A * text.Colour.A });
                for (int i = 0; i < OutlineDirections.Length; i++)
                    Raylib.DrawTextPro(_font, chars, at + OutlineDirections[i] * o, origin, rotation, size, spacing, outline);
            }
            Raylib.DrawTextPro(_font, chars, at, origin, rotation, size, spacing, Tint(text.Colour));
        }
    }

    private Color Tint(FoodFactory.Engine.Maths.Colour c) => _ownsFont ? Colours.Premultiplied(c) : Colours.Straight(c);

    public void Dispose()
    {
        if (_ownsFont) Raylib.UnloadFont(_font);
        _ownsFont = false;
        _font = default;
    }

    private unsafe TextEntry Entry(string text)
    {
        if (_cache.TryGetValue(text, out TextEntry? entry)) return entry;
        // counters and timers make new texts; start over rather than grow without bound
        if (_cache.Count >= CacheLimit) _cache.Clear();
        byte[] utf8 = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, utf8);
        Vector2 measured;
        fixed (byte* b = utf8) measured = Raylib.MeasureTextEx(_font, (sbyte*)b, _font.BaseSize, _font.BaseSize * SpacingFraction);
        entry = new TextEntry(utf8, measured.X, Math.Max(measured.Y, _font.BaseSize));
        _cache[text] = entry;
        return entry;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange([0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2013, 0x2014, 0x20AC, 0x2605, 0x2665]);
        return list.ToArray();
    }

    private static Vector2[] Directions()
    {
        const int n = 16;
        var d = new Vector2[n];
        for (int i = 0; i < n; i++) d[i] = new Vector2(MathF.Cos(i * MathF.Tau / n), MathF.Sin(i * MathF.Tau / n));
        return d;
    }
}
