using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Tests.Support.Fakes;

/// <summary>Network A's rewarded video: counts subscribers, loads and shows; the test reports rewards.</summary>
internal sealed class FakeRewardedVideo : IRewardedVideoAd
{
    private EventHandler<AdReward>? _rewarded;

    public event EventHandler<AdReward>? Rewarded
    {
        add { _rewarded += value; }
        remove { _rewarded -= value; }
    }

    public int Subscribers => _rewarded?.GetInvocationList().Length ?? 0;

    public bool Loaded { get; set; }

    public int Loads { get; private set; }

    public string? LastUnitId { get; private set; }

    public int Shows { get; private set; }

    public void Load(AdRequest request, string unitId)
    {
        Loads++;
        LastUnitId = unitId;
    }

    public bool IsLoaded() => Loaded;

    public void Show() => Shows++;

    /// <summary>The network reports a finished video, from whichever thread calls this.</summary>
    public void Reward() => _rewarded?.Invoke(this, new AdReward("coins", 1));
}
