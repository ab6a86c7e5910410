using FoodFactory.Engine.Art;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Stages.Gallery;

namespace FoodFactory.ArtPreview;

/// <summary>A rough picture of the gallery scene: its sprites where the scene puts them (no text).</summary>
internal static class GallerySnapshot
{
    private const int Width = 1200, Height = 800;

    public static void Write(string path, IReadOnlyDictionary<string, Canvas> painted)
    {
        var host = new GameHost(new SceneTable().Add("Gallery", () => new GalleryContent())).Start(0);
        host.Frame();
        Camera2D camera = host.Get("Main Camera").Require<Camera2D>();
        var sprites = new List<Sprite>();
        foreach (GameObject root in host.World.Roots) Collect(root, sprites);
        sprites.Sort((a, b) => a.SortingOrder.CompareTo(b.SortingOrder));

        var sheet = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++)
        {
            sheet[i * 4] = (byte)(camera.Background.R * 255); sheet[i * 4 + 1] = (byte)(camera.Background.G * 255);
            sheet[i * 4 + 2] = (byte)(camera.Background.B * 255); sheet[i * 4 + 3] = 255;
        }
        float perUnit = Height / (2f * camera.HalfHeight);
        foreach (Sprite sprite in sprites)
        {
            if (!painted.TryGetValue(sprite.Recipe, out Canvas? c)) continue;
            byte[] rgba = c.ToRgba8();
            var p = sprite.Transform.Position;
            int w = (int)(sprite.Size.X * perUnit), h = (int)(sprite.Size.Y * perUnit);
            int left = (int)(Width / 2f + p.X * perUnit - w / 2f), top = (int)(Height / 2f - p.Y * perUnit - h / 2f);
            for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int dx = left + x, dy = top + y;
                if (dx < 0 || dy < 0 || dx >= Width || dy >= Height) continue;
                int s = (Math.Min(c.PixelHeight - 1, y * c.PixelHeight / h) * c.PixelWidth + Math.Min(c.PixelWidth - 1, x * c.PixelWidth / w)) * 4;
                int d = (dy * Width + dx) * 4;
                float a = rgba[s + 3] / 255f;
                for (int k = 0; k < 3; k++) sheet[d + k] = (byte)(rgba[s + k] * a + sheet[d + k] * (1f - a) + 0.5f);
            }
        }
        PngWriter.Save(path, Width, Height, sheet);
    }

    private static void Collect(GameObject o, List<Sprite> into)
    {
        if (o.Get<Sprite>() is { } s) into.Add(s);
        for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), into);
    }
}
