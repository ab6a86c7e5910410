namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>Network B: video interstitials and a rewarded placement.</summary>
internal interface IVideoAdNetwork
{
    void Initialize(string gameId, bool testMode);
    /// <summary>Whether the default placement has a video ready.</summary>
    bool IsReady();
    void Show();
    /// <summary>Shows a named placement; the result may be reported on the network's own thread.</summary>
    void Show(string placement, Action<ShowResult> onResult);
}
