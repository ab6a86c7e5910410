using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Content.Scenes;

namespace FoodFactory.Game;

/// <summary>The game's scenes by build index, then the scenes outside the game's flow.</summary>
public static class GameScenes
{
    public const int MainMenu = 0;

    public static SceneTable Create()
    {
        var t = new SceneTable();
        t.Add("MainMenu", () => new PlaceholderScene("MainMenu"));
        t.Add("Selection", () => new PlaceholderScene("Selection"));
        t.Add("Shopping", () => new PlaceholderScene("Shopping"));
        t.Add("Checkout", () => new PlaceholderScene("Checkout"));
        t.Add("Flour", () => new PlaceholderScene("Flour"));
        t.Add("Mixing", () => new PlaceholderScene("Mixing"));
        t.Add("Cutting", () => new PlaceholderScene("Cutting"));
        t.Add("Baking", () => new PlaceholderScene("Baking"));
        t.Add("Driving", () => new PlaceholderScene("Driving"));
        t.Add("Packing", () => new PlaceholderScene("Packing"));
        return t;
    }
}
