using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets.Sound.Music;
using FoodFactory.Game.Kit.Music;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Platform.Ads.Networks;
using FoodFactory.Game.Platform.Ads.Unfilled;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Flow;

/// <summary>Puts the game together: a world with the game's scenes, its settings, its ad networks, the grown-up's gate before links and the grown-ups' corner behind it.</summary>
public static class GameBoot
{
    /// <param name="services">the platform's services</param>
    /// <param name="settings">the settings file's values (defaults if null)</param>
    public static World CreateWorld(GameServices services, GameSettings? settings = null) => CreateWorld(services, settings, ads: null);

    /// <param name="services">the platform's services</param>
    /// <param name="settings">the settings file's values (defaults if null)</param>
    /// <param name="ads">the ad networks; if null, those the settings choose, else networks that never fill</param>
    internal static World CreateWorld(GameServices services, GameSettings? settings, Func<World, AdNetworks>? ads)
    {
        var world = new World(services, GameScenes.Create());
        Prepare(world, settings, ads, AdNetworkChoice.None);
        return world;
    }

    /// <summary>Opens scene 0, as the program does when it starts.</summary>
    public static void Start(World world) => world.LoadSceneNow(GameScenes.MainMenu);

    /// <summary>
    /// A headless game for tests and tools. Its class-wide values (the game state record, the ad
    /// controller, the music keeper, the drags' shared points) belong to its own world. Unless the
    /// settings choose otherwise it has the stand-in ads, so tests and scripts see the ads' flow.
    /// </summary>
    internal static GameHost CreateHost(int seed = 1, IStore? store = null, GameSettings? settings = null, Func<World, AdNetworks>? ads = null)
    {
        var host = new GameHost(GameScenes.Create(), seed, store);
        Prepare(host.World, settings, ads, AdNetworkChoice.StandIn);
        return host;
    }

    private static void Prepare(World world, GameSettings? settings, Func<World, AdNetworks>? ads, AdNetworkChoice hostsOwn)
    {
        settings ??= GameSettings.Defaults;
        world.Catalog = GameBooks.Catalog;
        world.SetExtra(settings);
        InputSetup.Install(world, settings);
        Func<World, AdNetworks> networks = ads ?? ((settings.Ads ?? hostsOwn) == AdNetworkChoice.StandIn ? LocalAdNetworks.Create : UnfilledAdNetworks.Create);
        world.SetExtra(networks(world));
        world.SetExtra(new SceneMusic(StageRegistry.Music, MusicThemes.Menu));
        SceneFade.Install(world);
        GrownUpGate gate = GrownUpGate.Install(world);
        GrownUpsInstaller.Install(world, gate, world.Services.Platform, StageRegistry.IsStage);
        world.Services.PutInFront(platform => new GatedPlatform(platform, gate));
    }
}
