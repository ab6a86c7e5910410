using FoodFactory.Engine.Art;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Every picture of the game by id, gathered from the scene registry.</summary>
public static class ArtBook
{
    /// <summary>Every declared picture handle, from the shared classes and each scene's own.</summary>
    public static readonly IReadOnlyList<Picture> Pictures = StageRegistry.AssetClasses().SelectMany(Shelf.Of<Picture>).ToArray();

    private static readonly Dictionary<string, SpriteRecipe> Recipes = Build();

    public static IReadOnlyDictionary<string, SpriteRecipe> All => Recipes;

    public static SpriteRecipe? Get(string id) => Recipes.GetValueOrDefault(id);

    /// <summary>Paints one recipe at a number of pixels per recipe pixel (1 = base resolution).</summary>
    public static Canvas Paint(SpriteRecipe recipe, float resolution = 1f)
    {
        var canvas = new Canvas(recipe.Width, recipe.Height, resolution);
        recipe.Paint(canvas);
        return canvas;
    }

    /// <summary>Paints every recipe, several at a time on all cores.</summary>
    public static IReadOnlyDictionary<string, Canvas> PaintAll(float resolution = 1f)
    {
        // biggest first, so the long backdrops do not start last
        var order = new List<SpriteRecipe>(Recipes.Values);
        order.Sort((a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        var painted = new Canvas[order.Count];
        Parallel.For(0, order.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => painted[i] = Paint(order[i], resolution));
        var byId = new Dictionary<string, Canvas>(order.Count, StringComparer.Ordinal);
        for (int i = 0; i < order.Count; i++) byId[order[i].Id] = painted[i];
        return byId;
    }

    private static Dictionary<string, SpriteRecipe> Build()
    {
        var book = new Dictionary<string, SpriteRecipe>(StringComparer.Ordinal);
        foreach (Picture picture in Pictures)
            if (!book.TryAdd(picture.Id, picture.Recipe))
                throw new InvalidOperationException($"two pictures are called \"{picture.Id}\"");
        return book;
    }
}
