namespace FoodFactory.Game.Content.Sound;

/// <summary>Every sound of the game by clip id. (placeholder: the synthesiser fills it)</summary>
public static class SoundBook
{
    private static readonly Dictionary<string, SoundRecipe> Recipes = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, SoundRecipe> All => Recipes;

    public static SoundRecipe? Get(string id) => Recipes.GetValueOrDefault(id);
}
