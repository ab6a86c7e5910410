using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Paints art recipes into pixels the GPU can take: all at once spread over the cores, or one (see <see cref="ArtPainting"/> for the game's start).</summary>
internal static class ArtPainter
{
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
        // read straight from the canvas: the level chain is the only copy made
        byte[] chain = MipChain.Build(canvas.PremultipliedRgba8, canvas.PixelWidth, canvas.PixelHeight, out int levels);
        return new PaintedArt(recipe.Id, canvas.PixelWidth, canvas.PixelHeight, levels, chain);
    }
}
