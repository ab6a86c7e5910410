using FoodFactory.Engine.Art;
using FoodFactory.Game.Content.Art;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Paints every art recipe once, spread over the cores, into pixels the GPU can take.</summary>
public static class ArtPainter
{
    /// <summary>Starts painting every recipe of the art book on the thread pool.</summary>
    public static Task<PaintedArt[]> PaintAllAsync() => Task.Run(() => PaintAll(ArtBook.All.Values));

    public static PaintedArt[] PaintAll(IEnumerable<SpriteRecipe> recipes)
    {
        var order = new List<SpriteRecipe>(recipes);
        // biggest first, so a big backdrop does not start last and hold everyone up
        order.Sort((a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        var painted = new PaintedArt[order.Count];
        Parallel.For(0, order.Count, i => painted[i] = Paint(order[i]));
        return painted;
    }

    public static PaintedArt Paint(SpriteRecipe recipe)
    {
        Canvas canvas = ArtBook.Paint(recipe);
        byte[] rgba = canvas.ToRgba8();
        Premultiply(rgba);
        return new PaintedArt(recipe.Id, canvas.PixelWidth, canvas.PixelHeight, rgba);
    }

    /// <summary>
    /// Straight alpha to premultiplied: filtering and mipmaps then blend edges toward transparent
    /// rather than toward the black of empty pixels (no dark fringes).
    /// </summary>
    public static void Premultiply(Span<byte> rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }
}
