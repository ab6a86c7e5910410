using System.Globalization;
using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>
/// Where the desktop's stand-in ad networks show their ads: a clearly marked placeholder over the
/// game with a close button, and a slim banner strip at the top. Like a network's full-screen ad on
/// a phone, the placeholder holds the game: the world is paused under it (the music ducks) and the
/// back key closes it instead of reaching the scene. A video counts down; closing it early skips it.
/// </summary>
internal sealed class LocalAdOverlay : Behaviour
{
    public const string ObjectName = "LocalAds";
    private const float VideoSeconds = 5f;

    private GameObject _banner = null!;
    private GameObject _screen = null!;
    private TextMesh _title = null!;
    private TextMesh _body = null!;
    private bool _video;
    private bool _rewarded;
    private float _remaining;
    private Action<ShowResult>? _done;
    private int _shownSeconds = -1;

    public bool IsShowing => _screen.ActiveSelf;

    public bool BannerShown => _banner.ActiveSelf;

    /// <summary>Finds the overlay of this world, or builds it (it survives every scene load).</summary>
    public static LocalAdOverlay For(World world)
    {
        if (world.Find(ObjectName)?.Get<LocalAdOverlay>() is { } existing) return existing;
        GameObject root = world.CreateObject(ObjectName);
        root.Layer = Layer.Overlay;
        world.KeepAcrossLoads(root);
        var overlay = new LocalAdOverlay();
        overlay.Build(world, root);
        root.Add(overlay);
        return overlay;
    }

    private void Build(World world, GameObject root)
    {
        _banner = world.CreateObject("AdBanner", root);
        _banner.Transform.LocalPosition = new(0f, Camera2D.BaseHalfHeight - AdArt.BannerHeight * 0.5f, -8f);
        _banner.WithSprite(AdArt.Banner, order: 300)
            .WithText("sample banner ad", 0.28f, Colour.FromHex(0x5E6B7D), order: 301);
        _banner.Require<TextMesh>().Outline = Colour.Clear;
        GameObject badge = world.CreateObject("AdBadge", _banner);
        badge.Transform.LocalPosition = new(0.5f - AdArt.BannerWidth * 0.5f, 0f, -0.1f);
        badge.WithText("AD", 0.2f, Colour.FromHex(0x4A2B3F), order: 302);
        badge.Require<TextMesh>().Outline = Colour.Clear;
        _banner.SetActive(false);

        _screen = world.CreateObject("AdScreen", root);
        _screen.Transform.LocalPosition = new(0f, 0f, -9f);
        // the dim layer takes every press, so the game underneath cannot be touched
        _screen.WithSprite(AdArt.Dim, order: 310);
        _screen.Add(new TapButton());
        _screen.WithBox(15f, 10f);
        GameObject panel = world.CreateObject("AdPanel", _screen);
        panel.WithSprite(SharedArt.PopupCard, 8.2f, 5.3f, order: 311);
        GameObject title = world.CreateObject("AdTitle", panel);
        title.Transform.LocalPosition = new(0f, 1.2f, 0f);
        title.WithText("", 0.7f, Colour.FromHex(0x5A2A12), order: 312);
        _title = title.Require<TextMesh>();
        _title.Outline = Colour.FromHex(0xFFF1D6);
        GameObject body = world.CreateObject("AdBody", panel);
        body.Transform.LocalPosition = new(0f, 0f, 0f);
        body.WithText("", 0.45f, Colour.FromHex(0x5A2A12), order: 312);
        _body = body.Require<TextMesh>();
        _body.Outline = Colour.FromHex(0xFFF1D6);
        GameObject close = world.CreateObject("AdClose", panel);
        close.Transform.LocalPosition = new(3.5f, 2.2f, -0.1f);
        close.WithSprite(ButtonArt.Close, 1.1f, 1.1f, order: 313);
        close.Add(new TapButton(new ButtonBinding(ObjectName, nameof(Close))));
        close.WithBox(1.1f, 1.1f).PressedWithin(1.3f, 1.3f);
        _screen.SetActive(false);
    }

    public void SetBanner(bool shown) => _banner.SetActive(shown);

    /// <summary>Shows the sample ad; a video reports how it ended when it is closed.</summary>
    public void Show(string network, bool video, Action<ShowResult>? done, bool rewarded = false)
    {
        if (IsShowing) { done?.Invoke(ShowResult.Failed); return; }
        _video = video;
        _rewarded = rewarded;
        _done = done;
        _remaining = video ? VideoSeconds : 0f;
        _shownSeconds = -1;
        _title.Text = video ? "Video ad" : "Advertisement";
        _body.Text = $"a sample ad from {network}";
        _screen.SetActive(true);
        World.Pause(this);
        Log.Info(video ? $"stand-in video ad shown ({network})" : $"stand-in ad shown ({network})");
        Refresh();
    }

    public void Close()
    {
        if (!IsShowing) return;
        _screen.SetActive(false);
        World.Resume(this);
        Log.Info("stand-in ad closed");
        Action<ShowResult>? done = _done;
        _done = null;
        done?.Invoke(_video && _remaining > 0f ? ShowResult.Skipped : ShowResult.Finished);
    }

    protected override void OnDestroy() => World.Resume(this);

    protected override void OnUpdate()
    {
        if (!IsShowing) return;
        // the world is paused under the ad, so this back key reaches only the ad
        if (World.Keys.BackReleased) { Close(); return; }
        if (!_video || _remaining <= 0f) return;
        _remaining = MathF.Max(0f, _remaining - World.DeltaTime);
        Refresh();
    }

    private void Refresh()
    {
        if (!_video) return;
        // rewritten once a second while a video counts down
        int seconds = (int)MathF.Ceiling(_remaining);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _body.Text = seconds > 0
            ? (_rewarded ? "Your reward in " : "The video ends in ") + seconds.ToString(CultureInfo.InvariantCulture) + "…"
            : "Thanks for watching!";
    }
}
