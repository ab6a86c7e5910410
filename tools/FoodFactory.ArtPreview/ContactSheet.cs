using FoodFactory.Engine.Art;

namespace FoodFactory.ArtPreview;

/// <summary>Lays painted pictures out in rows on one neutral sheet.</summary>
internal static class ContactSheet
{
    private const int Cell = 220;
    private const int Gap = 12;

    public static void Write(string path, IReadOnlyList<(string Id, Canvas Canvas)> pictures, int columns)
    {
        int rows = (pictures.Count + columns - 1) / columns;
        int width = columns * (Cell + Gap) + Gap;
        int height = rows * (Cell + Gap) + Gap;
        var sheet = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // a soft checker so transparent edges show
            byte v = ((x / 16 + y / 16) & 1) == 0 ? (byte)200 : (byte)214;
            int o = (y * width + x) * 4;
            sheet[o] = v; sheet[o + 1] = v; sheet[o + 2] = (byte)(v + 8); sheet[o + 3] = 255;
        }
        for (int i = 0; i < pictures.Count; i++)
        {
            Canvas c = pictures[i].Canvas;
            byte[] rgba = c.ToRgba8();
            float fit = MathF.Min((float)Cell / c.PixelWidth, (float)Cell / c.PixelHeight);
            int w = Math.Max(1, (int)(c.PixelWidth * fit)), h = Math.Max(1, (int)(c.PixelHeight * fit));
            int left = Gap + (i % columns) * (Cell + Gap) + (Cell - w) / 2;
            int top = Gap + (i / columns) * (Cell + Gap) + (Cell - h) / 2;
            for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Min(c.PixelWidth - 1, (int)(x / fit)), sy = Math.Min(c.PixelHeight - 1, (int)(y / fit));
                int s = (sy * c.PixelWidth + sx) * 4;
                int d = ((top + y) * width + left + x) * 4;
                float a = rgba[s + 3] / 255f;
                for (int k = 0; k < 3; k++) sheet[d + k] = (byte)(rgba[s + k] * a + sheet[d + k] * (1f - a) + 0.5f);
            }
        }
        PngWriter.Save(path, width, height, sheet);
    }
}
