using FoodFactory.Desktop.Audio;
using FoodFactory.Desktop.Platform;
using FoodFactory.Engine;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The game's side of a desktop run: log, store, settings, platform, sound output and the world
/// with its first scene. Built off the main thread while the window opens; it touches no Raylib.
/// </summary>
internal sealed class DesktopSession : IDisposable
{
    /// <summary>Names a scene (build index or name) to open instead of the menu; for developers.</summary>
    public const string SceneVariable = "FOODFACTORY_SCENE";

    /// <summary>Fixes the game's random numbers (a whole number), to play a run again; for developers and tests.</summary>
    public const string SeedVariable = "FOODFACTORY_SEED";

    private readonly DesktopLog _log;

    private DesktopSession(DesktopLog log, FileStore store, DesktopPlatform platform, RaylibSound sound, World world)
    {
        _log = log;
        Log = log.Log;
        Store = store;
        Platform = platform;
        Sound = sound;
        World = world;
    }

    public GameLog Log { get; }
    public FileStore Store { get; }
    public DesktopPlatform Platform { get; }
    public RaylibSound Sound { get; }
    public World World { get; }

    /// <summary>Builds the session on the log opened for this run (the session closes it).</summary>
    public static DesktopSession Create(DesktopLog desktopLog)
    {
        GameLog log = desktopLog.Log;
        var store = FileStore.InDataFolder(log);
        GameSettings settings = SettingsLoader.LoadFile(Path.Combine(DataFolder.Path, SettingsLoader.FileName), log);
        var platform = new DesktopPlatform(log, settings.PackageId);
        // sounds asked for before the device opens: music waits for it, clicks are dropped
        var sound = new RaylibSound(log, settings.Volume);
        var random = new SeededRandom(int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int seed) ? seed : unchecked((int)DateTime.UtcNow.Ticks));
        World world = GameBoot.CreateWorld(new GameServices(store, random, log, platform, sound), settings);
        StartScene(world);
        return new DesktopSession(desktopLog, store, platform, sound, world);
    }

    public void Dispose() => _log.Dispose();

    private static void StartScene(World world)
    {
        string? wanted = Environment.GetEnvironmentVariable(SceneVariable);
        if (string.IsNullOrEmpty(wanted)) { GameBoot.Start(world); return; }
        int index = int.TryParse(wanted, out int n) ? n : world.Scenes.IndexOf(wanted);
        if (!world.Scenes.Contains(index))
        {
            world.Log.Error($"{SceneVariable}: no scene \"{wanted}\"; opening the menu");
            GameBoot.Start(world);
            return;
        }
        world.LoadSceneNow(index);
    }
}
