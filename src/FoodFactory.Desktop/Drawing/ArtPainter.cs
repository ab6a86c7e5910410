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
        // two cores stay for the window opening meanwhile and the world being built
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) };
        Parallel.For(0, order.Count, options, i => painted[i] = Paint(order[i]));
        return painted;
    }

    public static PaintedArt Paint(SpriteRecipe recipe)
    {
        Canvas canvas = ArtBook.Paint(recipe);
        // premultiplied: filtering and the smaller levels blend edges toward transparent rather than toward black
        byte[] rgba = canvas.ToPremultipliedRgba8();
        byte[] chain = MipChain.Build(rgba, canvas.PixelWidth, canvas.PixelHeight, out int levels);
        return new PaintedArt(recipe.Id, canvas.PixelWidth, canvas.PixelHeight, levels, chain);
    }
}
