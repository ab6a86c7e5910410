using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Content.Scenes;
using FoodFactory.Game.State;

namespace FoodFactory.Game;

/// <summary>The game's ten scenes by build index, then the scenes outside the game's flow.</summary>
public static class GameScenes
{
    public const int MainMenu = SceneIndex.MainMenu;

    /// <summary>Every shared picture side by side (for looking at the art).</summary>
    public const string Gallery = "Gallery";

    /// <summary>The level map and the loading bar, which the flow does not reach.</summary>
    public const string LevelMap = "LevelMap";

    public static SceneTable Create()
    {
        var t = new SceneTable();
        t.Add(SceneIndex.MainMenuName, () => new MenuScene());
        t.Add("Selection", () => new SelectionScene());
        t.Add("Shopping", () => new PlaceholderScene("ShoppingScene", "The Supermarket"));
        t.Add("Checkout", () => new PlaceholderScene("BG", "The Checkout"));
        t.Add("Flour", () => new FlourScene());
        t.Add("Mixing", () => new PlaceholderScene("Factory2", "Mixing"));
        t.Add("Cutting", () => new PlaceholderScene("Factory3", "Cake Cutting"));
        t.Add("Baking", () => new PlaceholderScene("BakingScene", "Baking"));
        t.Add("Driving", () => new PlaceholderScene("bgScroll", "Delivery Drive", hasBackKey: false));
        t.Add("Packing", () => new PlaceholderScene("PackingScene", "Packing"));
        t.Add(Gallery, () => new GalleryScene());
        t.Add(LevelMap, () => new LevelMapScene());
        return t;
    }
}
