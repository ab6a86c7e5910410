using FoodFactory.Game.Kit;

namespace FoodFactory.Game.State;

/// <summary>
/// The names of the game's scenes in the scene table. A stage that sends the child to another
/// scene than the next one loads it by its name, so a build index is written nowhere but in the
/// order of the registry's lines (and a stage put in between moves no number).
/// </summary>
internal static class SceneNames
{
    /// <summary>Scene 0, the menu.</summary>
    public const string MainMenu = MenuScene.Name;
    public const string Selection = "Selection";
    public const string Shopping = "Shopping";
    public const string Checkout = "Checkout";
    public const string Flour = "Flour";
    public const string Mixing = "Mixing";
    public const string Cutting = "Cutting";
    public const string Baking = "Baking";
    public const string Driving = "Driving";
    public const string Packing = "Packing";

    /// <summary>Every shared picture side by side (for looking at the art); outside the game's flow.</summary>
    public const string Gallery = "Gallery";

    /// <summary>The level map and the loading bar, which the flow does not reach.</summary>
    public const string LevelMap = "LevelMap";
}
