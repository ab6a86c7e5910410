using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Tests.Support.Fakes;

/// <summary>Network B for tests: ready or not, counting default shows and named placements.</summary>
internal sealed class FakeVideoNetwork : IVideoAdNetwork
{
    public int Initializations { get; private set; }

    public string? GameId { get; private set; }

    public bool? TestMode { get; private set; }

    public bool Ready { get; set; }

    public int ReadyChecks { get; private set; }

    public int Shows { get; private set; }

    public List<string> Placements { get; } = new();

    public Action<ShowResult>? LastCallback { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        Initializations++;
        GameId = gameId;
        TestMode = testMode;
    }

    public bool IsReady()
    {
        ReadyChecks++;
        return Ready;
    }

    public void Show() => Shows++;

    public void Show(string placement, Action<ShowResult> onResult)
    {
        Placements.Add(placement);
        LastCallback = onResult;
    }
}
