using System.Numerics;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.State;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>
/// The main menu: the music, the title and buttons jumping in, play and rate, and on the back key
/// a pop-up asking whether to leave the game.
/// </summary>
internal sealed class mainmenu : Behaviour
{
    private static readonly Vector3 PopupShown = Vector3.Zero;
    private static readonly Vector3 PopupParked = new(10.6f, 0f, 0f);

    protected override void OnStart()
    {
        this.SetUpScreen();
        Find(MenuNames.Music).PlaySound();
        Find(MenuNames.Play).SetButton(false);
        Find(MenuNames.Rate).SetButton(false);
        Schedule(nameof(TextIn), 0.5f);
    }

    /// <summary>The intro: the title and the two buttons jump in (scheduled after set-up).</summary>
    public void TextIn()
    {
        GameObject text = Find(MenuNames.Title);
        GameObject play = Find(MenuNames.Play);
        GameObject rate = Find(MenuNames.Rate);
        Chain.Jump(text, new Vector3(-2.4f, 2.22f, 0f), 1.5f, 1, 1f).Delay(0.5f).Then(() =>
            Chain.Jump(play, new Vector3(-2f, -1.25f, 0f), 2f, 3, 1.5f).Then(() =>
            {
                HashTween.ScaleTo(play, Pulse);
                Chain.Jump(rate, new Vector3(-2f, -2.5f, 0f), 2f, 1, 2f).Then(() =>
                {
                    HashTween.ScaleTo(rate, Pulse);
                    HashTween.RotateTo(rate, new TweenSettings
                    {
                        Z = -1080f, Duration = 4f, Delay = 0.1f, Ease = Ease.OutElastic, Loop = LoopMode.Loop,
                    });
                    Schedule(nameof(ButtonTrue), 0.25f);
                });
            }));
    }

    private static TweenSettings Pulse => new()
    {
        X = 1.1f, Y = 1.1f, Duration = 0.5f, Ease = Ease.InOutElastic, Loop = LoopMode.PingPong, OnComplete = "",
    };

    /// <summary>The intro is over: play and rate work (scheduled).</summary>
    public void ButtonTrue()
    {
        Find(MenuNames.Play).SetButton(true);
        Find(MenuNames.Rate).SetButton(true);
        Schedule(nameof(exit1), 1f);
    }

    /// <summary>From now on the back key opens the exit pop-up (scheduled a second after the buttons).</summary>
    public void exit1() => GameManager.Instance.exit = true;

    /// <summary>The play button: an interstitial, then the station.</summary>
    public void play()
    {
        AdCalls.Require().CallNetworkA();
        GameManager.Instance.exit = false;
        LoadScene(SceneNames.Selection);
    }

    /// <summary>The rate button: this app's page in the store (behind the grown-up's gate).</summary>
    public void rate()
    {
        GameSettings settings = World.GetExtra<GameSettings>() ?? GameSettings.Defaults;
        Platform.OpenUrl(settings.StoreAddressPrefix + Platform.PackageId);
    }

    protected override void OnUpdate()
    {
        Platform.Orientation = ScreenOrientation.LandscapeLeft;
        if (!World.Keys.BackReleased || !GameManager.Instance.exit) return;
        AdCalls.Require().NetworkBInterstitial();
        Chain.Move(Find(MenuNames.Popup), PopupShown, 0.5f).Ease(Ease.Linear);
        Find(MenuNames.Play).SetButton(false);
        Find(MenuNames.Rate).SetButton(false);
    }

    /// <summary>The pop-up's no: it slides away and the menu's buttons work again.</summary>
    public void no()
    {
        Chain.Move(Find(MenuNames.Popup), PopupParked, 1f).Ease(Ease.Linear).Then(() =>
        {
            Find(MenuNames.Play).SetButton(true);
            Find(MenuNames.Rate).SetButton(true);
        });
    }

    /// <summary>The pop-up's yes: the game ends.</summary>
    public void yes() => Platform.Quit();
}
