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

    /// <summary>The ad controller registered for this run (the first one created; later copies remove themselves).</summary>
    public static AdCalls? instance => Registered.Value;

    /// <summary>The live controller; every forward move asks it first, so scene 0 must place one.</summary>
    public static AdCalls Require() =>
        Registered.Value ?? throw new InvalidOperationException("no ad controller: scene 0 must hold one");

    /// <summary>Forgets the registered controller (a test's way to show a game without one).</summary>
    internal static void Reset() => Registered.Value = null;

    /// <summary>Network A's interstitial requested last; each forward move asks for a fresh one.</summary>
    public IInterstitialAd? interstitial;

    /// <summary>Network A's banner at the top of the screen, requested at set-up.</summary>
    public IBannerAd? bannerView;

    /// <summary>Network A's one rewarded-video object; its reward adds the coins.</summary>
    public IRewardedVideoAd? rewardBasedVideo;

    /// <summary>Network B's game id (content from the settings).</summary>
    public string NetworkBGameId = "";

    /// <summary>Network A's interstitial unit id (content from the settings).</summary>
    public string NetworkA_Interstitial_Android = "";

    /// <summary>Network A's banner unit id (content from the settings).</summary>
    public string NetworkA_Banner_Android = "";

    /// <summary>Network A's rewarded-video unit id (content from the settings).</summary>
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

    /// <summary>Asks network A for a fresh interstitial, in place of the last one.</summary>
    public void RequestInterstitial()
    {
        if (_networkA is null) return;
        interstitial = _networkA.CreateInterstitial(NetworkA_Interstitial_Android);
        interstitial.Load(AdRequest.Default());
    }

    /// <summary>Asks network A to load its rewarded video.</summary>
    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(AdRequest.Default(), NetworkA_Rewarded_Android);

    /// <summary>Asks network A for the banner at the top of the screen.</summary>
    public void RequestBanner()
    {
        if (_networkA is null) return;
        bannerView = _networkA.CreateBanner(NetworkA_Banner_Android, BannerSize.FullWidthAdaptive, BannerPosition.Top);
        bannerView.Load(AdRequest.Default());
    }

    /// <summary>Takes the banner down (nothing in the game calls it).</summary>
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

    /// <summary>Network B's video interstitial, if the ads are on and one is ready: the station's signs and the menu's back key ask for it.</summary>
    public void NetworkBInterstitial()
    {
        if (!AdsRemoved && _networkB is not null && _networkB.IsReady()) _networkB.Show();
    }

    /// <summary>Network A's interstitial, else network B's video (nothing in the game calls it).</summary>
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

    /// <summary>Network B's video, else network A's interstitial (nothing in the game calls it).</summary>
    public void NetworkB_NetworkA()
    {
        if (_networkB is not null && _networkB.IsReady())
        {
            _networkB.Show();
            RequestInterstitial();
        }
        else if (!AdsRemoved && interstitial is not null && interstitial.IsLoaded()) interstitial.Show();
    }

    /// <summary>A rewarded video: network A's if loaded, else network B's, whose result comes to <see cref="HandleShowResult"/>.</summary>
    public void RewardVideo()
    {
        if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
        else if (_networkB is not null && _networkB.IsReady()) _networkB.Show("rewardedVideo", HandleShowResult);
    }

    // the networks may report from their own threads: the store is read and written on the
    // main thread only, so two reports can never both read the same old value
    /// <summary>Network A's reward: 500 coins, added on the main thread.</summary>
    public void HandleRewardBasedVideoRewarded(object? sender, AdReward reward) => World.Post(AddReward);

    /// <summary>Network B's rewarded video ended: finished pays 500 coins, skipped and failed are logged.</summary>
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
