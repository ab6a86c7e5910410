using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Support;

/// <summary>The real game on services a test chooses (for a random it watches), stepped by hand.</summary>
internal sealed class BareGame
{
    public BareGame(IRandom random)
    {
        Log = new GameLog();
        Sound = new RecordingSound();
        World = GameBoot.CreateWorld(new GameServices(new MemoryStore(), random, Log, new RecordingPlatform(Log), Sound));
        GameBoot.Start(World);
        Frame();
    }

    public World World { get; }

    public GameLog Log { get; }

    public RecordingSound Sound { get; }

    public void Frame() => World.Step(GameHost.FrameTime);

    /// <summary>Moves to the scene and runs its set-up frame.</summary>
    public void GoTo(int scene)
    {
        World.LoadScene(scene);
        Frame();
        Frame();
        Assert.Equal(scene, World.CurrentSceneIndex);
    }
}
