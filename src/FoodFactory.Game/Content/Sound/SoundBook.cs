using System.Collections.Concurrent;
using FoodFactory.Game.Content.Sound.Clips;

namespace FoodFactory.Game.Content.Sound;

/// <summary>Every sound of the game by clip id.</summary>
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
        return done;
    }

    private static Dictionary<string, SoundRecipe> Build()
    {
        var list = new List<SoundRecipe>
        {
            new(SoundIds.Click, UiClips.ClickLength, false, UiClips.Click),
            new(SoundIds.Pop, UiClips.PopLength, false, UiClips.Pop),
            new(SoundIds.Pick, UiClips.PickLength, false, UiClips.Pick),
            new(SoundIds.Drop, UiClips.DropLength, false, UiClips.Drop),
            new(SoundIds.Whoosh, UiClips.WhooshLength, false, UiClips.Whoosh),
            new(SoundIds.Magic, EffectClips.MagicLength, false, EffectClips.Magic),
            new(SoundIds.Cheer, EffectClips.CheerLength, false, EffectClips.Cheer),
            new(SoundIds.Scanner, MachineClips.ScannerLength, false, MachineClips.Scanner),
            new(SoundIds.OvenHum, MachineClips.OvenHumLength, true, MachineClips.OvenHum),
            new(SoundIds.Engine, MachineClips.EngineLength, true, MachineClips.Engine),
            new(SoundIds.Machine, MachineClips.MachineLength, true, MachineClips.Machine),
            new(SoundIds.Needle, MachineClips.NeedleLength, true, MachineClips.Needle),
            new(SoundIds.MenuMusic, MenuMusic.Length, true, MenuMusic.Render),
        };
        for (int n = 1; n <= 12; n++) list.Add(new(SoundIds.Jingle(n), JingleClips.Lengths[n - 1], false, JingleClips.Renderers[n - 1]));

        var book = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        foreach (var r in list) book.Add(r.Id, r);
        return book;
    }
}
