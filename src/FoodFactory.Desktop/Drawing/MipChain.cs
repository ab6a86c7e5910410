namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Builds the smaller copies of a premultiplied picture (each half the size, averaged over 2 × 2
/// pixels) on the CPU, so they are made on the painting threads rather than by the GPU driver at
/// start-up. Levels are laid out one after the other, as texture uploads expect. Pictures are
/// RGBA8 unless told otherwise (the typeface's atlas is grey and alpha).
/// </summary>
internal static class MipChain
{
    /// <summary>How many levels down to 1 × 1, the picture itself included.</summary>
    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>Bytes the picture and all its smaller levels take.</summary>
    public static long ChainLength(int width, int height, int channels = 4)
    {
        int levels = LevelCount(width, height);
        long total = 0;
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * channels;
        return total;
    }

    /// <summary>The picture followed by all its smaller levels.</summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, out int levels, int channels = 4)
    {
        levels = LevelCount(width, height);
        var chain = new byte[ChainLength(width, height, channels)];
        pixels[..(width * height * channels)].CopyTo(chain);
        int source = 0, sw = width, sh = height;
        for (int i = 1; i < levels; i++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            int target = source + sw * sh * channels;
            Halve(chain.AsSpan(source, sw * sh * channels), sw, sh, chain.AsSpan(target, dw * dh * channels), dw, dh, channels);
            source = target;
            sw = dw;
            sh = dh;
        }
        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int channels)
    {
        for (int y = 0; y < dh; y++)
        {
            int y0 = Math.Min(sh - 1, y * 2), y1 = Math.Min(sh - 1, y * 2 + 1);
            for (int x = 0; x < dw; x++)
            {
                int x0 = Math.Min(sw - 1, x * 2), x1 = Math.Min(sw - 1, x * 2 + 1);
                int a = (y0 * sw + x0) * channels, b = (y0 * sw + x1) * channels, c = (y1 * sw + x0) * channels, d = (y1 * sw + x1) * channels;
                int o = (y * dw + x) * channels;
                for (int k = 0; k < channels; k++) dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
            }
        }
    }
}
