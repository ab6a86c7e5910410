using System.Collections.Concurrent;
using FoodFactory.Game.Content.Sound.Synth;
using FoodFactory.Game.Stages;

namespace FoodFactory.Game.Content.Sound;

/// <summary>Every sound of the game by clip id, gathered from the scene registry.</summary>
public static class SoundBook
{
    private static readonly Dictionary<string, SoundRecipe> Recipes = Build();

    public static IReadOnlyDictionary<string, SoundRecipe> All => Recipes;

    public static SoundRecipe? Get(string id) => Recipes.GetValueOrDefault(id);

    /// <summary>Renders every clip at <paramref name="sampleRate"/>, spread over the cores, longest first so the music does not finish last.</summary>
    public static IReadOnlyDictionary<string, float[]> RenderAll(int sampleRate)
    {
        var recipes = new SoundRecipe[Recipes.Count];
        Recipes.Values.CopyTo(recipes, 0);
        Array.Sort(recipes, (a, b) => b.Length.CompareTo(a.Length));
        var done = new ConcurrentDictionary<string, float[]>(StringComparer.Ordinal);
        var order = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, r => done[r.Id] = r.Render(sampleRate));
        Scratch.LetGo();
        return done;
    }

    private static Dictionary<string, SoundRecipe> Build()
    {
        var book = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        foreach (SoundRecipe r in StageRegistry.AssetClasses().SelectMany(Shelf.Of<SoundRecipe>))
            if (!book.TryAdd(r.Id, r)) throw new InvalidOperationException($"two sounds are called \"{r.Id}\"");
        return book;
    }
}
