namespace FoodFactory.Game.Content.Art;

/// <summary>Every picture of the game by recipe id. (placeholder: the art kit fills it)</summary>
public static class ArtBook
{
    private static readonly Dictionary<string, SpriteRecipe> Recipes = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, SpriteRecipe> All => Recipes;

    public static SpriteRecipe? Get(string id) => Recipes.GetValueOrDefault(id);
}
