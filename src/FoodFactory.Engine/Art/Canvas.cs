using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Art;

/// <summary>
/// A software rasteriser: shapes are covered by their signed distance per pixel (smooth one-pixel
/// edges) and composited "over" into premultiplied RGBA8; <see cref="ToRgba8"/> hands out straight
/// (not premultiplied) RGBA8, rows top to bottom, as textures expect, and
/// <see cref="ToPremultipliedRgba8"/> the stored bytes as they are. Not thread-safe; paint
/// different canvases on different threads.
/// </summary>
public sealed class Canvas : IPainter
{
    private const int TileSize = 8;

    /// <summary>Fills covering at least this many pixels paint their tile rows in parallel.</summary>
    private const int ParallelArea = 256 * 256;

    // premultiplied rgba, red in the low byte; four bytes a pixel keeps big backdrops cheap to touch
    private readonly uint[] _pixels;
    private readonly Stack<(Matrix3x2 Transform, int Clips)> _saved = new();
    private readonly List<ClipRegion> _clips = new();
    private Matrix3x2 _transform;

    /// <summary>A transparent canvas of the given size in painter units, with pixels per unit.</summary>
    public Canvas(float width, float height, float resolution = 1f)
    {
        if (width <= 0f || height <= 0f || resolution <= 0f) throw new ArgumentOutOfRangeException(nameof(width), "canvas size must be positive");
        Width = width;
        Height = height;
        PixelWidth = Math.Max(1, (int)MathF.Round(width * resolution));
        PixelHeight = Math.Max(1, (int)MathF.Round(height * resolution));
        _pixels = new uint[PixelWidth * PixelHeight];
        _transform = Matrix3x2.CreateScale(PixelWidth / width, PixelHeight / height);
    }

    public float Width { get; }

    public float Height { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public void Save() => _saved.Push((_transform, _clips.Count));

    public void Restore()
    {
        if (_saved.Count == 0) throw new InvalidOperationException("Restore without a matching Save");
        (Matrix3x2 transform, int clips) = _saved.Pop();
        _transform = transform;
        _clips.RemoveRange(clips, _clips.Count - clips);
    }

    public void Translate(float x, float y) => _transform = Matrix3x2.CreateTranslation(x, y) * _transform;

    public void Rotate(float radians) => _transform = Matrix3x2.CreateRotation(radians) * _transform;

    public void Scale(float sx, float sy) => _transform = Matrix3x2.CreateScale(sx, sy) * _transform;

    public void Scale(float s) => Scale(s, s);

    public void Rotate(float radians, float cx, float cy)
    {
        Translate(cx, cy);
        Rotate(radians);
        Translate(-cx, -cy);
    }

    public void Clip(Shape shape)
    {
        if (!Matrix3x2.Invert(_transform, out Matrix3x2 inverse)) return;
        float scale = MathF.Sqrt(MathF.Abs(_transform.GetDeterminant()));
        (int x0, int y0, int x1, int y1) = PixelBox(shape.Bounds, _transform, 1f);
        _clips.Add(new ClipRegion(shape, inverse, scale, TileScale(shape, _transform), x0, y0, x1, y1));
    }

    public void Fill(Shape shape, Paint paint) => FillCore(shape, paint, 0f, _transform);

    public void Stroke(Shape shape, float width, Colour colour)
    {
        if (width <= 0f) return;
        FillCore(shape.Ring(width), colour, 0f, _transform);
    }

    public void Shadow(Shape shape, Vector2 offset, float blur, Colour colour)
    {
        Matrix3x2 moved = Matrix3x2.CreateTranslation(offset) * _transform;
        float scale = MathF.Sqrt(MathF.Abs(_transform.GetDeterminant()));
        FillCore(shape, colour, MathF.Max(0f, blur) * scale, moved);
    }

    public void Gloss(Shape shape, float strength = 0.5f)
    {
        ShapeBounds b = shape.Bounds;
        float w = b.Width, h = b.Height;
        if (w <= 0f || h <= 0f) return;
        float inset = MathF.Min(w, h) * 0.08f;
        float top = b.MinY + inset;
        Shape sheen = shape.Grow(-inset).Intersect(Shape.Ellipse(b.MinX + w * 0.46f, b.MinY + h * 0.24f, w * 0.4f, h * 0.22f));
        Paint white = Paint.Vertical(top, b.MinY + h * 0.46f, Colour.White.WithAlpha(strength), Colour.White.WithAlpha(strength * 0.08f));
        float scale = MathF.Sqrt(MathF.Abs(_transform.GetDeterminant()));
        FillCore(sheen, white, MathF.Max(0.5f, MathF.Min(w, h) * 0.025f * scale), _transform);
    }

    /// <summary>The straight (not premultiplied) colour of one pixel.</summary>
    public Colour GetPixel(int x, int y)
    {
        Vector4 p = Unpack(_pixels[y * PixelWidth + x]);
        if (p.W <= 0f) return new Colour(0f, 0f, 0f, 0f);
        return new Colour(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W / 255f);
    }

    /// <summary>The picture as straight RGBA8, four bytes per pixel, rows top to bottom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToRgba8()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (int i = 0; i < _pixels.Length; i++)
        {
            uint v = _pixels[i];
            uint a = v >> 24;
            if (a == 0) continue;
            int o = i * 4;
            if (a == 255)
            {
                bytes[o] = (byte)v; bytes[o + 1] = (byte)(v >> 8); bytes[o + 2] = (byte)(v >> 16); bytes[o + 3] = 255;
                continue;
            }
            uint half = a / 2;
            bytes[o] = (byte)Math.Min(255u, ((v & 0xFF) * 255 + half) / a);
            bytes[o + 1] = (byte)Math.Min(255u, (((v >> 8) & 0xFF) * 255 + half) / a);
            bytes[o + 2] = (byte)Math.Min(255u, (((v >> 16) & 0xFF) * 255 + half) / a);
            bytes[o + 3] = (byte)a;
        }
        return bytes;
    }

    /// <summary>The picture as premultiplied RGBA8 (colour already multiplied by alpha), rows top to bottom.</summary>
    public byte[] ToPremultipliedRgba8()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (int i = 0; i < _pixels.Length; i++)
        {
            uint v = _pixels[i];
            int o = i * 4;
            bytes[o] = (byte)v; bytes[o + 1] = (byte)(v >> 8); bytes[o + 2] = (byte)(v >> 16); bytes[o + 3] = (byte)(v >> 24);
        }
        return bytes;
    }

    /// <summary>
    /// The same premultiplied RGBA8 bytes without a copy, for a reader done before the canvas is
    /// painted on again (the pixels are stored red first in memory wherever the game runs: little-endian).
    /// </summary>
    public ReadOnlySpan<byte> PremultipliedRgba8 =>
        BitConverter.IsLittleEndian ? MemoryMarshal.AsBytes(_pixels.AsSpan()) : ToPremultipliedRgba8();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Unpack(uint v) => new(v & 0xFF, (v >> 8) & 0xFF, (v >> 16) & 0xFF, v >> 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 c)
    {
        c = Vector4.Clamp(c + new Vector4(0.5f), Vector4.Zero, new Vector4(255f));
        return (uint)c.X | ((uint)c.Y << 8) | ((uint)c.Z << 16) | ((uint)c.W << 24);
    }

    /// <summary>
    /// What a shape-unit distance is worth in pixels at least (the smaller stretch of the transform),
    /// shrunk further for shapes whose distance is only an estimate; used to skip or fill whole tiles.
    /// </summary>
    private static float TileScale(Shape shape, Matrix3x2 m)
    {
        float a = m.M11, b = m.M12, c = m.M21, d = m.M22;
        float sum = a * a + b * b + c * c + d * d;
        float det = a * d - b * c;
        float root = MathF.Sqrt(MathF.Max(0f, sum * sum - 4f * det * det));
        float smallest = MathF.Sqrt(MathF.Max(0f, (sum - root) * 0.5f));
        return shape.IsExactBound ? smallest : smallest / 1.5f;
    }

    private (int X0, int Y0, int X1, int Y1) PixelBox(ShapeBounds b, Matrix3x2 m, float pad)
    {
        Vector2 a = Vector2.Transform(new Vector2(b.MinX, b.MinY), m);
        Vector2 c = Vector2.Transform(new Vector2(b.MaxX, b.MinY), m);
        Vector2 d = Vector2.Transform(new Vector2(b.MinX, b.MaxY), m);
        Vector2 e = Vector2.Transform(new Vector2(b.MaxX, b.MaxY), m);
        float minX = MathF.Min(MathF.Min(a.X, c.X), MathF.Min(d.X, e.X)) - pad;
        float minY = MathF.Min(MathF.Min(a.Y, c.Y), MathF.Min(d.Y, e.Y)) - pad;
        float maxX = MathF.Max(MathF.Max(a.X, c.X), MathF.Max(d.X, e.X)) + pad;
        float maxY = MathF.Max(MathF.Max(a.Y, c.Y), MathF.Max(d.Y, e.Y)) + pad;
        int x0 = Math.Max(0, (int)MathF.Floor(minX));
        int y0 = Math.Max(0, (int)MathF.Floor(minY));
        int x1 = Math.Min(PixelWidth, (int)MathF.Ceiling(maxX));
        int y1 = Math.Min(PixelHeight, (int)MathF.Ceiling(maxY));
        return (x0, y0, x1, y1);
    }

    // optimised from the first call: the art is painted once, at start, before tiering would help
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillCore(Shape shape, Paint paint, float soft, Matrix3x2 m)
    {
        ShapeBounds bounds = shape.Bounds;
        if (!(bounds.Width > 0f && bounds.Height > 0f)) return;
        if (!Matrix3x2.Invert(m, out Matrix3x2 inv)) return;
        float scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        float tileScale = TileScale(shape, m);
        (int x0, int y0, int x1, int y1) = PixelBox(bounds, m, soft + 1f);
        foreach (ClipRegion c in _clips)
        {
            x0 = Math.Max(x0, c.X0); y0 = Math.Max(y0, c.Y0);
            x1 = Math.Min(x1, c.X1); y1 = Math.Min(y1, c.Y1);
        }
        if (x0 >= x1 || y0 >= y1) return;

        var sampler = new PaintSampler(paint, inv);
        if (sampler.IsSolid && sampler.Solid.W <= 0f) return;
        var job = new FillJob(shape, sampler, inv, scale, tileScale, soft, _clips.Count == 0 ? [] : _clips.ToArray(), x0, x1, y1);
        int bands = (y1 - y0 + TileSize - 1) / TileSize;
        if ((long)(x1 - x0) * (y1 - y0) >= ParallelArea && bands >= 4)
        {
            // big fills (backdrops) share their tile rows out, so one large picture does not hold up the rest
            Parallel.For(0, bands, band => FillBand(job, y0 + band * TileSize));
        }
        else
        {
            for (int ty = y0; ty < y1; ty += TileSize) FillBand(job, ty);
        }
    }

    /// <summary>Paints one row of tiles of a fill; rows touch separate pixels, so they may run side by side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBand(in FillJob job, int ty)
    {
        Shape shape = job.Shape;
        PaintSampler sampler = job.Sampler;
        Matrix3x2 inv = job.Inverse;
        float scale = job.Scale, tileScale = job.TileScale, soft = job.Soft;
        ClipRegion[] clips = job.Clips;
        int x0 = job.X0, x1 = job.X1;
        bool soft2 = soft > 0.5f;
        float inverseSoft = soft2 ? 0.5f / soft : 0f;
        int clipCount = clips.Length;
        Span<bool> clipPartial = stackalloc bool[Math.Max(1, clipCount)];

        int ty1 = Math.Min(job.Y1, ty + TileSize);
        for (int tx = x0; tx < x1; tx += TileSize)
        {
            int tx1 = Math.Min(x1, tx + TileSize);
            var centre = new Vector2((tx + tx1) * 0.5f, (ty + ty1) * 0.5f);
            float halfDiagonal = 0.5f * MathF.Sqrt((tx1 - tx) * (tx1 - tx) + (ty1 - ty) * (ty1 - ty));
            // a tile farther than its half diagonal from the outline is wholly in or out
            float reach = halfDiagonal + soft + 1f;
            float dc = shape.Distance(Vector2.Transform(centre, inv)) * tileScale;
            if (dc > reach) continue;
            bool partial = dc >= -reach;
            bool skip = false, anyClip = false;
            for (int k = 0; k < clipCount; k++)
            {
                ClipRegion clip = clips[k];
                float dk = clip.Shape.Distance(Vector2.Transform(centre, clip.Inverse)) * clip.TileScale;
                float clipReach = halfDiagonal + 1f;
                if (dk > clipReach) { skip = true; break; }
                clipPartial[k] = dk >= -clipReach;
                anyClip |= clipPartial[k];
            }
            if (skip) continue;

            if (!partial && !anyClip && sampler.IsOpaque)
            {
                if (sampler.IsSolid)
                {
                    uint solid = Pack(sampler.Solid);
                    for (int y = ty; y < ty1; y++) _pixels.AsSpan(y * PixelWidth + tx, tx1 - tx).Fill(solid);
                }
                else
                {
                    for (int y = ty; y < ty1; y++)
                    for (int x = tx; x < tx1; x++) _pixels[y * PixelWidth + x] = Pack(sampler.At(x + 0.5f, y + 0.5f));
                }
                continue;
            }

            for (int y = ty; y < ty1; y++)
            {
                float py = y + 0.5f;
                int row = y * PixelWidth;
                for (int x = tx; x < tx1; x++)
                {
                    float px = x + 0.5f;
                    float coverage = 1f;
                    if (partial)
                    {
                        float d = shape.Distance(new Vector2(px * inv.M11 + py * inv.M21 + inv.M31, px * inv.M12 + py * inv.M22 + inv.M32)) * scale;
                        coverage = soft2 ? SoftCoverage(d, inverseSoft) : Math.Clamp(0.5f - d, 0f, 1f);
                        if (coverage <= 0f) continue;
                    }
                    if (anyClip)
                    {
                        for (int k = 0; k < clipCount && coverage > 0f; k++)
                        {
                            if (!clipPartial[k]) continue;
                            ClipRegion clip = clips[k];
                            Matrix3x2 ci = clip.Inverse;
                            float dk = clip.Shape.Distance(new Vector2(px * ci.M11 + py * ci.M21 + ci.M31, px * ci.M12 + py * ci.M22 + ci.M32)) * clip.Scale;
                            coverage *= Math.Clamp(0.5f - dk, 0f, 1f);
                        }
                        if (coverage <= 0f) continue;
                    }
                    Vector4 src = sampler.At(px, py) * coverage;
                    ref uint dst = ref _pixels[row + x];
                    dst = src.W >= 254.5f ? Pack(src) : Pack(src + Unpack(dst) * (1f - src.W * (1f / 255f)));
                }
            }
        }
    }

    private static float SoftCoverage(float d, float inverseSoft)
    {
        float t = Math.Clamp(0.5f + d * inverseSoft, 0f, 1f);
        return 1f - t * t * (3f - 2f * t);
    }
}
