using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads;

/// <summary>
/// The game's one contact with advertising: interstitials with fall-back between the two
/// networks, the banner, rewarded videos and their coins. One instance lives for the whole run.
/// </summary>
internal sealed class AdCalls : Behaviour
{
    private const int RewardCoins = 500;

    private static Slot<AdCalls, AdCalls> Registered => ClassWide.Of<Slot<AdCalls, AdCalls>>();

    public static AdCalls? instance => Registered.Value;

    /// <summary>The live controller; every forward move asks it first, so scene 0 must place one.</summary>
    public static AdCalls Require() =>
        Registered.Value ?? throw new InvalidOperationException("no ad controller: scene 0 must hold one");

    /// <summary>Forgets the registered controller (a test's way to show a game without one).</summary>
    internal static void Reset() => Registered.Value = null;

    public IInterstitialAd? interstitial;
    public IBannerAd? bannerView;
    public IRewardedVideoAd? rewardBasedVideo;

    public string NetworkBGameId = "";
    public string NetworkA_Interstitial_Android = "";
    public string NetworkA_Banner_Android = "";
    public string NetworkA_Rewarded_Android = "";

    /// <summary>A "no video" message object; nothing shows it yet.</summary>
    public GameObject? noVideo;

    private IDisplayAdNetwork? _networkA;
    private IVideoAdNetwork? _networkB;

    private bool AdsRemoved => Store.GetInt(StoreKeys.RemoveAds) == 1;

    // created with the first scene, before any controller's set-up asks for an ad
    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(Registered, this) || AdsRemoved) return;

        AdNetworks? networks = World.GetExtra<AdNetworks>();
        if (networks is null) { Log.Warning("ads: no ad networks on this platform"); return; }
        _networkA = networks.Display;
        _networkB = networks.Video;

        _networkB.Initialize(NetworkBGameId, testMode: false);
        _networkA.Initialize(static () => { });
        RequestInterstitial();
        rewardBasedVideo = _networkA.RewardedVideo;
        rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        RequestRewardBasedVideo();
        RequestBanner();
    }

    protected override void OnDestroy()
    {
        if (rewardBasedVideo is not null) rewardBasedVideo.Rewarded -= HandleRewardBasedVideoRewarded;
        if (Registered.Value == this) Registered.Value = null;
    }

    public void RequestInterstitial()
    {
        if (_networkA is null) return;
        interstitial = _networkA.CreateInterstitial(NetworkA_Interstitial_Android);
        interstitial.Load(AdRequest.Default());
    }

    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(AdRequest.Default(), NetworkA_Rewarded_Android);

    public void RequestBanner()
    {
        if (_networkA is null) return;
        bannerView = _networkA.CreateBanner(NetworkA_Banner_Android, BannerSize.FullWidthAdaptive, BannerPosition.Top);
        bannerView.Load(AdRequest.Default());
    }

    public void RemoveBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    /// <summary>Network A's interstitial, else network B's video; then a fresh network A request.</summary>
    public void CallNetworkA()
    {
        if (AdsRemoved) return;
        if (interstitial is not null && interstitial.IsLoaded()) interstitial.Show();
        else NetworkBInterstitial();
        RequestInterstitial();
    }

    public void NetworkBInterstitial()
    {
        if (!AdsRemoved && _networkB is not null && _networkB.IsReady()) _networkB.Show();
    }

    public void NetworkA_NetworkB()
    {
        if (AdsRemoved) return;
        if (interstitial is not null && interstitial.IsLoaded()) interstitial.Show();
        else if (_networkB is not null && _networkB.IsReady())
        {
            _networkB.Show();
            RequestInterstitial();
        }
    }

    public void NetworkB_NetworkA()
    {
        if (_networkB is not null && _networkB.IsReady())
        {
            _networkB.Show();
            RequestInterstitial();
        }
        else if (!AdsRemoved && interstitial is not null && interstitial.IsLoaded()) interstitial.Show();
    }

    public void RewardVideo()
    {
        if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
        else if (_networkB is not null && _networkB.IsReady()) _networkB.Show("rewardedVideo", HandleShowResult);
    }

    // the networks may report from their own threads: the store is read and written on the
    // main thread only, so two reports can never both read the same old value
    public void HandleRewardBasedVideoRewarded(object? sender, AdReward reward) => World.Post(AddReward);

    public void HandleShowResult(ShowResult result) => World.Post(result switch
    {
        ShowResult.Finished => Finished,
        ShowResult.Skipped => Skipped,
        _ => Failed,
    });

    /// <summary>Hides the "no video" message after a while.</summary>
    public IEnumerator<Wait> inactive(float duration)
    {
        yield return Wait.For(duration);
        noVideo?.SetActive(false);
    }

    private void Finished()
    {
        Log.Info("The ad was successfully shown.");
        AddReward();
    }

    private void Skipped() => Log.Info("The ad was skipped before reaching the end.");

    private void Failed() => Log.Error("The ad failed to be shown.");

    // coins stop at the largest value the store keeps rather than wrapping round to a debt
    private void AddReward()
    {
        int cash = Store.GetInt(StoreKeys.Cash);
        Store.SetInt(StoreKeys.Cash, cash > int.MaxValue - RewardCoins ? int.MaxValue : cash + RewardCoins);
    }
}
