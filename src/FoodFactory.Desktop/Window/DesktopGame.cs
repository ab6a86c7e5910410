using FoodFactory.Desktop.Audio;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Platform;
using FoodFactory.Engine;
using FoodFactory.Engine.Services;
using FoodFactory.Game;
using FoodFactory.Game.Settings;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>Puts the desktop game together (services, window, graphics, sound), runs it and closes it with the store saved.</summary>
public static class DesktopGame
{
    /// <summary>Names a scene (build index or name) to open instead of the menu; for developers.</summary>
    public const string SceneVariable = "FOODFACTORY_SCENE";

    public static int Run()
    {
        // painting, synthesis and the font run on the other cores while the window opens
        AssetLoading assets = AssetLoading.Start();
        using var stop = new StopSignal();
        WindowSetup.Open();

        var log = new GameLog();
        log.AddSink(new ConsoleLogSink());
        using FileLogSink file = FileLogSink.InDataFolder();
        log.AddSink(file);
        var store = FileStore.InDataFolder(log);
        GameSettings settings = SettingsLoader.LoadFile(Path.Combine(DataFolder.Path, SettingsLoader.FileName), log);
        var platform = new DesktopPlatform(log, settings.PackageId) { WindowReady = true };
        var sound = new RaylibSound(log, settings.Volume);
        var random = new SeededRandom(unchecked((int)DateTime.UtcNow.Ticks));
        World world = GameBoot.CreateWorld(new GameServices(store, random, log, platform, sound), settings);

        GameGraphics graphics = GameGraphics.Load(assets.Art.Result, assets.Font.Result, log);
        sound.Open(assets.Sounds.Result);
        try
        {
            StartScene(world);
            new GameWindow(world, graphics, sound, platform, stop).Run();
        }
        finally
        {
            store.Save();
            sound.Dispose();
            graphics.Dispose();
            Raylib.CloseWindow();
            log.Info("closed");
        }
        return 0;
    }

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
