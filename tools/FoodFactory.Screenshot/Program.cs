using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Settings;
using Raylib_cs;

namespace FoodFactory.Screenshot;

/// <summary>
/// Photographs a scene: builds the game headless, loads the scene, steps it at a fixed 1/60 s
/// (or plays a script of player actions, whose screenshot lines also save pictures), then draws
/// it offscreen with the game's own renderer and saves a PNG.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (ShotOptions.Parse(args, out string error) is not { } options)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(ShotOptions.Usage);
            return 2;
        }
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()) is { } problem)
        {
            Console.Error.WriteLine(problem.Replace("dotnet run --project src/FoodFactory.Desktop", "dotnet run --project tools/FoodFactory.Screenshot -- ..."));
            return 3;
        }

        AssetLoading assets = AssetLoading.Start();
        GameHost host = GameBoot.CreateHost(options.Seed, settings: GameSettings.Defaults with { Ads = options.Ads });
        World world = host.World;
        world.ViewportSize = Letterbox.Fit(options.Width, options.Height).Size;
        int scene = int.TryParse(options.Scene, out int n) ? n : world.Scenes.IndexOf(options.Scene);
        if (!world.Scenes.Contains(scene))
        {
            Console.Error.WriteLine($"no scene \"{options.Scene}\" (there are {world.Scenes.Count}, by index or name)");
            return 2;
        }

        WindowSetup.Open(options.Width, options.Height, hidden: true);
        GameGraphics graphics = GameGraphics.Load(assets.Pictures, assets.Typeface.Result, world.Log);
        var camera = new OffscreenRenderer(graphics);
        bool Shoot(string path)
        {
            bool ok = camera.SavePng(world, options.Width, options.Height, path);
            Console.WriteLine(ok ? $"saved {path} (scene {world.CurrentSceneIndex} \"{world.CurrentSceneName}\" at {world.TimeSinceSceneLoad:0.00} s)" : $"could not save {path}");
            return ok;
        }

        try
        {
            host.Start(scene);
            host.Wait(options.Time);
            if (options.Script is not null)
            {
                // player actions first: the script's own screenshot lines save pictures along the way
                IReadOnlyList<ScriptStep> steps = PlayScript.ParseFile(options.Script);
                if (!new ScriptRunner(host, Console.Out, path => Shoot(path)).Run(steps)) return 1;
            }
            if (options.Show is { } screen) GrownUpScreens.Bring(host, screen);
            return Shoot(options.Output) ? 0 : 1;
        }
        finally
        {
            // textures go before the graphics context they live in
            graphics.Dispose();
            Raylib.CloseWindow();
        }
    }
}
