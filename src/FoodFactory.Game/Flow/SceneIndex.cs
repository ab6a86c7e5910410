using FoodFactory.Game.State;

namespace FoodFactory.Game.Flow;

/// <summary>
/// The build index of every scene of the game's flow, read from the registry's order (the stages
/// themselves go by name, or to the next index): for tests, tools and benchmarks that start a scene.
/// </summary>
internal static class SceneIndex
{
    /// <summary>Scene 0, the menu, which the program opens first.</summary>
    public static readonly int MainMenu = StageRegistry.IndexOf(SceneNames.MainMenu);
    public static readonly int Selection = StageRegistry.IndexOf(SceneNames.Selection);
    public static readonly int Shopping = StageRegistry.IndexOf(SceneNames.Shopping);
    public static readonly int Checkout = StageRegistry.IndexOf(SceneNames.Checkout);
    public static readonly int Flour = StageRegistry.IndexOf(SceneNames.Flour);
    public static readonly int Mixing = StageRegistry.IndexOf(SceneNames.Mixing);
    public static readonly int Cutting = StageRegistry.IndexOf(SceneNames.Cutting);
    public static readonly int Baking = StageRegistry.IndexOf(SceneNames.Baking);
    public static readonly int Driving = StageRegistry.IndexOf(SceneNames.Driving);
    public static readonly int Packing = StageRegistry.IndexOf(SceneNames.Packing);

    /// <summary>The build index of the scene of that name.</summary>
    public static int Of(string name) => StageRegistry.IndexOf(name);
}
