namespace FoodFactory.Engine.Services;

/// <summary>The services a world runs with: desktop ones in the window, fakes in tests.</summary>
public sealed class GameServices(IStore store, IRandom random, GameLog log, IPlatform platform, ISoundOut sound)
{
    public IStore Store { get; } = store;
    public IRandom Random { get; } = random;
    public GameLog Log { get; } = log;
    public IPlatform Platform { get; private set; } = platform;
    public ISoundOut Sound { get; } = sound;

    /// <summary>Puts a layer in front of the platform that every later call of the game goes through
    /// (the grown-up's gate before links); the layer is given the platform it stands in front of.</summary>
    public void PutInFront(Func<IPlatform, IPlatform> layer) => Platform = layer(Platform);
}
