using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Unfilled;

/// <summary>The video network on the desktop: initialised, asked whether it is ready, and never ready.</summary>
internal sealed class UnfilledVideoNetwork : IVideoAdNetwork
{
    public int Initializations { get; private set; }

    /// <summary>How often the ad controller asked for a video.</summary>
    public int ReadyAsked { get; private set; }

    public void Initialize(string gameId, bool testMode) => Initializations++;

    public bool IsReady()
    {
        ReadyAsked++;
        return false;
    }

    public void Show() { }

    // a placement asked for without a video reports at once that nothing was shown
    public void Show(string placement, Action<ShowResult> onResult) => onResult(ShowResult.Failed);
}
