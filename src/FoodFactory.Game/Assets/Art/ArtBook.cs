using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// Every picture of the game by id, gathered from the classes that declare them. The books know no
/// stage: the game's flow hands them the list of picture classes when it puts the game together.
/// </summary>
public sealed class ArtBook
{
    private readonly Dictionary<string, SpriteRecipe> _recipes;

    /// <param name="holders">the classes declaring pictures, in the order their pictures are listed</param>
    public ArtBook(IEnumerable<Type> holders)
    {
        Pictures = holders.SelectMany(Shelf.Of<Picture>).ToArray();
        _recipes = Build(Pictures);
    }

    /// <summary>Every declared picture handle, in the order of the classes given.</summary>
    public IReadOnlyList<Picture> Pictures { get; }

    public IReadOnlyDictionary<string, SpriteRecipe> All => _recipes;

    public SpriteRecipe? Get(string id) => _recipes.GetValueOrDefault(id);

    /// <summary>Paints one recipe at a number of pixels per recipe pixel (1 = base resolution).</summary>
    public static Canvas Paint(SpriteRecipe recipe, float resolution = 1f)
    {
        var canvas = new Canvas(recipe.Width, recipe.Height, resolution);
        recipe.Paint(canvas);
        return canvas;
    }

    /// <summary>Paints every recipe, several at a time on all cores.</summary>
    public IReadOnlyDictionary<string, Canvas> PaintAll(float resolution = 1f)
    {
        // biggest first, so the long backdrops do not start last
        var order = new List<SpriteRecipe>(_recipes.Values);
        order.Sort((a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        var painted = new Canvas[order.Count];
        Parallel.For(0, order.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => painted[i] = Paint(order[i], resolution));
        var byId = new Dictionary<string, Canvas>(order.Count, StringComparer.Ordinal);
        for (int i = 0; i < order.Count; i++) byId[order[i].Id] = painted[i];
        return byId;
    }

    private static Dictionary<string, SpriteRecipe> Build(IReadOnlyList<Picture> pictures)
    {
        var book = new Dictionary<string, SpriteRecipe>(StringComparer.Ordinal);
        foreach (Picture picture in pictures)
            if (!book.TryAdd(picture.Id, picture.Recipe))
                throw new InvalidOperationException($"two pictures are called \"{picture.Id}\"");
        return book;
    }
}
