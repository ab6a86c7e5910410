using System.Collections.Concurrent;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>
/// Every sound of the game by clip id, gathered from the classes that declare them. Like the art
/// book it knows no stage: the game's flow hands it the list of sound classes.
/// </summary>
public sealed class SoundBook
{
    private readonly Dictionary<string, SoundRecipe> _recipes;

    /// <param name="holders">the classes declaring sounds</param>
    public SoundBook(IEnumerable<Type> holders) => _recipes = Build(holders);

    public IReadOnlyDictionary<string, SoundRecipe> All => _recipes;

    public SoundRecipe? Get(string id) => _recipes.GetValueOrDefault(id);

    /// <summary>Renders every clip at <paramref name="sampleRate"/>, spread over the cores, longest first so the music does not finish last.</summary>
    public IReadOnlyDictionary<string, float[]> RenderAll(int sampleRate)
    {
        var recipes = new SoundRecipe[_recipes.Count];
        _recipes.Values.CopyTo(recipes, 0);
        Array.Sort(recipes, (a, b) => b.Length.CompareTo(a.Length));
        var done = new ConcurrentDictionary<string, float[]>(StringComparer.Ordinal);
        var order = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, r => done[r.Id] = r.Render(sampleRate));
        LetScratchGo();
        return done;
    }

    /// <summary>
    /// Once the sounds are made, lets the synthesiser's scratch buffers go, rather than keep them
    /// pooled, megabytes of them, for as long as the game runs.
    /// </summary>
    public static void LetScratchGo() => Scratch.LetGo();

    private static Dictionary<string, SoundRecipe> Build(IEnumerable<Type> holders)
    {
        var book = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        foreach (SoundRecipe r in holders.SelectMany(Shelf.Of<SoundRecipe>))
            if (!book.TryAdd(r.Id, r)) throw new InvalidOperationException($"two sounds are called \"{r.Id}\"");
        return book;
    }
}
