namespace FoodFactory.Game.State;

/// <summary>The build index of every scene of the game's flow.</summary>
public static class SceneIndex
{
    public const int MainMenu = 0;
    public const int Selection = 1;
    public const int Shopping = 2;
    public const int Checkout = 3;
    public const int Flour = 4;
    public const int Mixing = 5;
    public const int Cutting = 6;
    public const int Baking = 7;
    public const int Driving = 8;
    public const int Packing = 9;

    /// <summary>The name by which the pause menu loads scene 0.</summary>
    public const string MainMenuName = "MainMenu";
}
