using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// A font rasterised off the main thread: glyph metrics from Raylib plus the atlas as
/// premultiplied RGBA8 with its smaller levels, so only the upload is left for the window.
/// </summary>
public sealed unsafe class FontAtlas
{
    private FontAtlas(int size, int count, int padding, GlyphInfo* glyphs, Rectangle* recs, int width, int height, int levels, byte[] pixels)
    {
        Size = size;
        GlyphCount = count;
        Padding = padding;
        Glyphs = glyphs;
        Recs = recs;
        Width = width;
        Height = height;
        Levels = levels;
        Pixels = pixels;
    }

    public const int GlyphPadding = 6;

    public int Size { get; }
    public int GlyphCount { get; }
    public int Padding { get; }
    public GlyphInfo* Glyphs { get; }
    public Rectangle* Recs { get; }
    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public byte[] Pixels { get; }

    /// <summary>Rasterises the file's glyphs at the size; null if the file cannot be read as a font.</summary>
    public static FontAtlas? Rasterise(string path, int size, int[] codepoints)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }

        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;

        Rectangle* recs = null;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        if (atlas.Data is null || atlas.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.UnloadImage(atlas);
            return null;
        }
        // gray and alpha to premultiplied RGBA, so glyph edges filter and blend like the sprites
        int n = atlas.Width * atlas.Height;
        var rgba = new byte[n * 4];
        byte* src = (byte*)atlas.Data;
        for (int i = 0; i < n; i++)
        {
            int g = src[i * 2], a = src[i * 2 + 1];
            byte v = (byte)((g * a + 127) / 255);
            rgba[i * 4] = v;
            rgba[i * 4 + 1] = v;
            rgba[i * 4 + 2] = v;
            rgba[i * 4 + 3] = (byte)a;
        }
        byte[] chain = MipChain.Build(rgba, atlas.Width, atlas.Height, out int levels);
        var result = new FontAtlas(size, codepoints.Length, GlyphPadding, glyphs, recs, atlas.Width, atlas.Height, levels, chain);
        Raylib.UnloadImage(atlas);
        return result;
    }

    /// <summary>Uploads the atlas and hands its glyph tables to a Raylib font (which then owns them).</summary>
    public Font Upload()
    {
        Texture2D texture;
        fixed (byte* data = Pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = Size, GlyphCount = GlyphCount, GlyphPadding = Padding, Texture = texture, Recs = Recs, Glyphs = Glyphs };
    }
}
