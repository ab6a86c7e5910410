namespace FoodFactory.Game.Kit;

/// <summary>
/// The main menu: scene 0, which the program opens first and every stage's back key returns to,
/// named "MainMenu", by which the pause panel's home button loads it.
/// </summary>
internal static class MenuScene
{
    public const int Index = 0;

    public const string Name = "MainMenu";
}
