using FoodFactory.Engine;
using FoodFactory.Engine.Services;

namespace FoodFactory.Game;

/// <summary>Puts the game together on a set of services: the world with the game's scenes, started at the menu.</summary>
public static class GameBoot
{
    public static World CreateWorld(GameServices services) => new(services, GameScenes.Create());

    /// <summary>Opens scene 0, as the program does when it starts.</summary>
    public static void Start(World world) => world.LoadSceneNow(GameScenes.MainMenu);
}
