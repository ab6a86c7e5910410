namespace FoodFactory.Engine.Services;

/// <summary>The services a world runs with: desktop ones in the window, fakes in tests.</summary>
public sealed class GameServices(IStore store, IRandom random, GameLog log, IPlatform platform, ISoundOut sound)
{
    public IStore Store { get; } = store;
    public IRandom Random { get; } = random;
    public GameLog Log { get; } = log;
    public IPlatform Platform { get; } = platform;
    public ISoundOut Sound { get; } = sound;
}
