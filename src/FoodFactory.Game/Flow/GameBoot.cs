using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Platform.Ads.Networks;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Flow;

/// <summary>Puts the game together: a world with the game's scenes, its settings, its ad networks and the grown-up's gate before links.</summary>
public static class GameBoot
{
    /// <param name="services">the platform's services</param>
    /// <param name="settings">the settings file's values (defaults if null)</param>
    public static World CreateWorld(GameServices services, GameSettings? settings = null) => CreateWorld(services, settings, ads: null);

    /// <param name="services">the platform's services</param>
    /// <param name="settings">the settings file's values (defaults if null)</param>
    /// <param name="ads">the ad networks; the local stand-ins if null</param>
    internal static World CreateWorld(GameServices services, GameSettings? settings, Func<World, AdNetworks>? ads)
    {
        var world = new World(services, GameScenes.Create());
        Prepare(world, settings, ads);
        return world;
    }

    /// <summary>Opens scene 0, as the program does when it starts.</summary>
    public static void Start(World world) => world.LoadSceneNow(GameScenes.MainMenu);

    /// <summary>
    /// A headless game for tests and tools. Its class-wide values (the game state record, the ad
    /// controller, the music keeper, the drags' shared points) belong to its own world.
    /// </summary>
    internal static GameHost CreateHost(int seed = 1, IStore? store = null, GameSettings? settings = null, Func<World, AdNetworks>? ads = null)
    {
        var host = new GameHost(GameScenes.Create(), seed, store);
        Prepare(host.World, settings, ads);
        return host;
    }

    private static void Prepare(World world, GameSettings? settings, Func<World, AdNetworks>? ads)
    {
        world.Catalog = GameBooks.Catalog;
        world.SetExtra(settings ?? GameSettings.Defaults);
        world.SetExtra((ads ?? LocalAdNetworks.Create)(world));
        SceneFade.Install(world);
        GrownUpGate gate = GrownUpGate.Install(world);
        world.Services.PutInFront(platform => new GatedPlatform(platform, gate));
    }
}
