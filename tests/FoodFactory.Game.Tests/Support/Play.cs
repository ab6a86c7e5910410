using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Ads.Networks;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Tests.Support;

/// <summary>Starts the real game headless, the way the program does, optionally going straight to a scene.</summary>
internal static class Play
{
    /// <summary>The game from program start: scene 0 with its ad controller and music.</summary>
    public static GameHost FromStart(int seed = 1, IStore? store = null, Func<FoodFactory.Engine.World, AdNetworks>? ads = null,
        GameSettings? settings = null)
    {
        GameHost host = GameBoot.CreateHost(seed, store, settings, ads);
        GameBoot.Start(host.World);
        host.Frame();
        return host;
    }

    /// <summary>The game started, then moved to the given scene (as its previous scene's next button would).</summary>
    public static GameHost At(int scene, int seed = 1, IStore? store = null, Func<FoodFactory.Engine.World, AdNetworks>? ads = null)
    {
        GameHost host = FromStart(seed, store, ads);
        host.World.LoadScene(scene);
        host.Frame();
        Assert.Equal(scene, host.Scene);
        host.Frame(); // the scene's set-up runs in its first frame
        return host;
    }

    /// <summary>
    /// Stops the scene's camera moves and looks along the world at <paramref name="x"/>, for a test
    /// that jumps to a later step of a stage: only what is in the picture takes a press.
    /// </summary>
    public static void LookAt(GameHost host, float x)
    {
        GameObject camera = host.World.MainCamera?.GameObject ?? host.Get(KitNames.MainCamera);
        HashTween.Stop(camera);
        Vector3 p = camera.Transform.LocalPosition;
        camera.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Fails with the log's errors, if any were written.</summary>
    public static void AssertNoErrors(GameHost host) => Assert.True(host.Errors.Length == 0, host.Errors);
}
