using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Ads.Local;
using FoodFactory.Game.Ads.Networks;
using FoodFactory.Game.Content;
using FoodFactory.Game.Content.Kit;
using FoodFactory.Game.Gate;
using FoodFactory.Game.Content.Sound.Music;
using FoodFactory.Game.Settings;
using FoodFactory.Game.Shell.Music;
using FoodFactory.Game.Stages;

namespace FoodFactory.Game;

/// <summary>Puts the game together: a world with the game's scenes, its settings, its ad networks and the grown-up's gate before links.</summary>
public static class GameBoot
{
    /// <param name="services">the platform's services</param>
    /// <param name="settings">the settings file's values (defaults if null)</param>
    /// <param name="ads">the ad networks; the local stand-ins if null</param>
    public static World CreateWorld(GameServices services, GameSettings? settings = null, Func<World, AdNetworks>? ads = null)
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
    public static GameHost CreateHost(int seed = 1, IStore? store = null, GameSettings? settings = null, Func<World, AdNetworks>? ads = null)
    {
        var host = new GameHost(GameScenes.Create(), seed, store);
        Prepare(host.World, settings, ads);
        return host;
    }

    private static void Prepare(World world, GameSettings? settings, Func<World, AdNetworks>? ads)
    {
        world.Catalog = GameCatalog.Instance;
        world.SetExtra(settings ?? GameSettings.Defaults);
        world.SetExtra((ads ?? LocalAdNetworks.Create)(world));
        world.SetExtra(new SceneMusic(StageRegistry.Music, MusicThemes.Menu));
        SceneFade.Install(world);
        GrownUpGate gate = GrownUpGate.Install(world);
        world.Services.PutInFront(platform => new GatedPlatform(platform, gate));
    }
}
