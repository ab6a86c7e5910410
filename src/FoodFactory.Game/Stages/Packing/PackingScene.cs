using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The packing stage, the last of the game: the camera pans to the conveyor that brings the baked
/// tray, the child drags it into the open box, the box closes and the truck comes to the bay; the
/// child drags the box onto the truck, the truck drives off, and the replay, rate-us and home
/// buttons pop in.
/// </summary>
internal sealed class PackingScene : StageController
{
    private const float TruckSpeed = 4f;
    private const float WheelSpeed = 300f;
    private const float WheelTurnIn = 2100f;
    private const float WheelTurnOut = -2100f;

    private static readonly StageSettings Settings = new(
        FirstStep: nameof(Camera1),
        Arrival: null,
        CompletionParticles: null,
        CompletionSound: null,
        Praise: Praise.None,
        ShowsAd: false,
        NextScene: SceneNames.Selection);

    /// <summary>The end button home (set by the content).</summary>
    public GameObject? Home;

    /// <summary>The end button that rates the game.</summary>
    public GameObject? RateUs;

    /// <summary>The end button that plays again from the station.</summary>
    public GameObject? Replay;
    // the stage finds the truck and its wheels by name; these are kept for the content only
    /// <summary>The truck (set by the content); the stage finds it by name instead, like its wheels.</summary>
    public GameObject? Truck;

    /// <summary>The truck's rear wheel.</summary>
    public GameObject? Tyre1;

    /// <summary>The truck's front wheel.</summary>
    public GameObject? Tyre2;

    /// <summary>The open box on the table, hidden once the tray is in.</summary>
    public GameObject? Box;

    /// <summary>The closed box the child carries to the truck, shown when the tray is in.</summary>
    public GameObject? BoxDrag;

    /// <summary>The belt that brings the tray in; it runs while the tray moves.</summary>
    public GameObject? ConveyerBelt;

    protected override StageSettings Stage => Settings;

    protected override void ResetStage() => ButtonFalse();

    /// <summary>The first step, a second after set-up: the camera pans to the belt; the tray follows.</summary>
    public void Camera1() =>
        Chain.MoveX(Find(PackingNames.Camera), PackingLayout.TrayViewX, 1.5f).Delay(1f).Then(() => Schedule(nameof(PizzaIn), 1f));

    /// <summary>The tray comes in on the belt and can be carried (scheduled).</summary>
    public void PizzaIn()
    {
        ConveyerBelt!.Require<ClipAnimator>().Enabled = true;
        Chain.MoveX(Find(PackingNames.Tray), PackingLayout.TrayOnBeltX, 2.5f).Then(TrayOnBelt);
    }

    private void TrayOnBelt()
    {
        GameObject tray = Find(PackingNames.Tray);
        tray.Require<BoxCollider>().Enabled = true;
        tray.Add(new s6_Drag1());
        Find(PackingNames.TrayArrow).MakeVisible();
        ConveyerBelt!.Require<ClipAnimator>().Enabled = false;
        SoundParticles1();
    }

    /// <summary>The tray is in the box: the closed box shows, the camera pans to the truck and the truck drives in (called by the box).</summary>
    public void CameraMove1()
    {
        Box!.SetActive(false);
        BoxDrag!.SetActive(true);
        Chain.MoveX(Find(PackingNames.Camera), PackingLayout.TruckViewX, 2f).Then(TruckIn);
    }

    private void TruckIn()
    {
        Vector3 bay = PackingLayout.TruckArrival;
        HashTween.MoveTo(Find(PackingNames.Truck), new TweenSettings
        {
            X = bay.X, Y = bay.Y, Z = bay.Z, Speed = TruckSpeed, Delay = 0f, Ease = Ease.Linear, Loop = LoopMode.None,
            OnComplete = nameof(AddDragBox), OnCompleteTarget = GameObject,
        });
        SpinWheels(WheelTurnIn);
    }

    /// <summary>The truck has parked: the closed box can be carried (its arrival's completion).</summary>
    public void AddDragBox()
    {
        Pause();
        SoundParticles1();
        BoxDrag!.Add(new s6_Drag1());
        BoxDrag.Require<BoxCollider>().Enabled = true;
        Find(PackingNames.BoxArrow).MakeVisible();
        Find(PackingNames.TruckTarget).Require<BoxCollider>().Enabled = true;
    }

    /// <summary>The box is on the truck: the camera follows and the truck drives away (called by the truck's target).</summary>
    public void CameraMove2() =>
        Chain.MoveX(Find(PackingNames.Camera), PackingLayout.DepartureViewX, 2f).Then(TruckAway);

    private void TruckAway()
    {
        Resume();
        Vector3 away = PackingLayout.TruckDeparture;
        HashTween.MoveTo(Find(PackingNames.Truck), new TweenSettings
        {
            X = away.X, Y = away.Y, Z = away.Z, Speed = TruckSpeed, Delay = 0f, Ease = Ease.Linear, Loop = LoopMode.None,
            OnComplete = nameof(TruckOut), OnCompleteTarget = GameObject,
        });
        SpinWheels(WheelTurnOut);
    }

    // each wheel turns from the angle it has now; every loop starts again from there
    private void SpinWheels(float targetZ)
    {
        var spin = new TweenSettings { Z = targetZ, Speed = WheelSpeed, Delay = 0f, Ease = Ease.Linear, Loop = LoopMode.Loop };
        HashTween.RotateTo(Find(PackingNames.RearWheel), spin);
        HashTween.RotateTo(Find(PackingNames.FrontWheel), spin);
    }

    /// <summary>The truck has gone: the end buttons pop in (its departure's completion).</summary>
    public void TruckOut()
    {
        Pause();
        ButtonsIn();
    }

    /// <summary>Pops the end buttons in one after the other: replay, rate us, home.</summary>
    public void ButtonsIn() => PopIn(Replay!, () => PopIn(RateUs!, () => PopIn(Home!, AllIn)));

    private static void PopIn(GameObject button, Action next) =>
        Chain.Scale(button, Vector3.One, 0.5f).Delay(0.25f).Ease(Ease.InOutExpo).Then(() =>
        {
            HashTween.ScaleTo(button, new TweenSettings { X = 1.1f, Y = 1.1f, Duration = 0.5f, Ease = Ease.InOutElastic, Loop = LoopMode.PingPong });
            HashTween.RotateTo(button, new TweenSettings { Z = -1080f, Duration = 4f, Delay = 0.1f, Ease = Ease.OutElastic, Loop = LoopMode.Loop });
            next();
        });

    private void AllIn()
    {
        Find(RewardNames.CompletionStars).PlayParticles();
        Find(RewardNames.Jingle3).PlaySound();
        FuntasticAnim!.Require<ClipAnimator>().Enabled = true;
        ButtonTrue2();
    }

    /// <summary>Pauses the truck and its wheels.</summary>
    public void Pause()
    {
        HashTween.Pause(Find(PackingNames.Truck));
        HashTween.Pause(Find(PackingNames.RearWheel));
        HashTween.Pause(Find(PackingNames.FrontWheel));
    }

    /// <summary>Lets the truck and its wheels go on.</summary>
    public void Resume()
    {
        HashTween.Resume(Find(PackingNames.Truck));
        HashTween.Resume(Find(PackingNames.RearWheel));
        HashTween.Resume(Find(PackingNames.FrontWheel));
    }

    /// <summary>The end buttons rest.</summary>
    public void ButtonFalse() => SetEndButtons(false);

    /// <summary>The end buttons work.</summary>
    public void ButtonTrue2() => SetEndButtons(true);

    private void SetEndButtons(bool enabled)
    {
        Home!.SetButton(enabled);
        RateUs!.SetButton(enabled);
        Replay!.SetButton(enabled);
    }

    /// <summary>The replay button: the station.</summary>
    public void ReplayButton() => LoadScene(SceneNames.Selection);

    /// <summary>The home button: the menu.</summary>
    public void HomeButton() => LoadScene(MenuScene.Index);

    /// <summary>Does nothing: the menu has the rating.</summary>
    public void RateUsButton() { }
}
