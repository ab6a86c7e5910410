using System.Numerics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art.Typeface;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Draws text meshes in the game's own typeface: two quads a glyph from one atlas, first every
/// glyph's outline layer (tinted with the outline colour), then every glyph's ink (tinted with
/// the text's colour) on top, so neighbouring outlines never cover a letter. Laid out with the
/// typeface's own metrics, the ones <see cref="Typeface.Measure"/> uses; nothing is allocated.
/// The atlas goes to the GPU when the first text is drawn, so a frame without one (the first,
/// under the veil) does not wait for it.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    /// <summary>The atlas's level of detail moved towards the sharper levels, in hundredths of a level.</summary>
    public const int MipBiasPercent = -50;

    private Texture2D _atlas;
    // the painted atlas until it is uploaded
    private PaintedTypeface? _face;
    private GlyphCell[] _fill = [];
    private GlyphCell[] _outline = [];
    private float[] _advance = [];

    public bool IsLoaded => _atlas.Id != 0 || _face is not null;

    /// <summary>Takes the painted atlas, to upload with the first text drawn (main thread, with the window's graphics context).</summary>
    public void Load(PaintedTypeface face)
    {
        Dispose();
        _face = face;
        _fill = face.Fill;
        _outline = face.Outline;
        IReadOnlyList<Glyph> glyphs = Typeface.All;
        _advance = new float[glyphs.Count];
        for (int i = 0; i < glyphs.Count; i++) _advance[i] = glyphs[i].Advance;
    }

    private unsafe void Upload(PaintedTypeface face)
    {
        fixed (byte* data = face.Pixels)
        {
            var image = new Image { Data = data, Width = TypefaceAtlas.Width, Height = face.Height, Mipmaps = face.Levels, Format = PixelFormat.UncompressedGrayAlpha };
            _atlas = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(_atlas, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(_atlas, TextureWrap.Clamp);
        // small labels read from a half-step larger level: crisper letters, and still no shimmer
        Rlgl.TextureParameters(_atlas.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipBiasPercent);
    }

    /// <summary>Draws one text (premultiplied blending) at its object's place, turned and scaled with it.</summary>
    public void Draw(TextMesh text, in DrawItem item, in ViewMapping view)
    {
        if (!IsLoaded) return;
        if (_face is { } face)
        {
            Upload(face);
            // its pixels are the GPU's now
            _face = null;
        }
        float k = MathF.Abs(text.Height) / Typeface.UnitsPerHeight;
        // pixels per glyph unit across and up
        float ux = k * MathF.Abs(item.Scale.X) * view.PixelsPerUnitX;
        float uy = k * MathF.Abs(item.Scale.Y) * view.PixelsPerUnitY;
        if (uy * Typeface.UnitsPerHeight < 1f || ux * Typeface.UnitsPerHeight < 1f) return;
        Vector2 at = view.ToPixels(item.Position.X, item.Position.Y);
        float rotation = -item.Rotation;
        if (text.Outline.A > 0f)
            DrawLayer(text.Text, text.Align, _outline, at, ux, uy, rotation, Colours.Premultiplied(text.Outline, text.Colour.A));
        DrawLayer(text.Text, text.Align, _fill, at, ux, uy, rotation, Colours.Premultiplied(text.Colour));
    }

    private void DrawLayer(string s, TextAlign align, GlyphCell[] cells, Vector2 at, float ux, float uy, float rotation, Color tint)
    {
        int lines = Typeface.LineCount(s);
        for (int line = 0, start = 0; ; line++)
        {
            int end = Typeface.MeasureLine(s, start, out float left, out float right);
            float pen = Typeface.LineStart(left, right, align);
            float baseline = Typeface.Baseline(line, lines);
            for (int i = start; i < end; i++)
            {
                int g = Typeface.DrawnIndex(s[i]);
                GlyphCell c = cells[g];
                if (!c.IsEmpty)
                {
                    // the glyph's picture from the text's anchor, in pixels with y down; the quad turns about the anchor
                    var origin = new Vector2(-(pen + c.Left) * ux, (baseline + c.Top) * uy);
                    var source = new Rectangle(c.X, c.Y, c.Width, c.Height);
                    var dest = new Rectangle(at.X, at.Y, c.UnitWidth * ux, c.UnitHeight * uy);
                    Raylib.DrawTexturePro(_atlas, source, dest, origin, rotation, tint);
                }
                pen += _advance[g];
            }
            if (end >= s.Length) return;
            start = end + 1;
        }
    }

    public void Dispose()
    {
        if (_atlas.Id != 0) Raylib.UnloadTexture(_atlas);
        _atlas = default;
        _face = null;
    }
}
