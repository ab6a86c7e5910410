using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Platform.Ads;

namespace FoodFactory.Game.Kit;

/// <summary>
/// The least every stage controller has: landscape every frame, the back key to the menu where the
/// stage has one, the next button's arrival and the move on. <see cref="StageController"/> adds the
/// common set-up, the reward effects and the praise banners; a stage without them (the drive)
/// derives from this directly.
/// </summary>
internal abstract class StageBase : Behaviour
{
    /// <summary>
    /// The next button (set by the content): out of view or shrunk, its button and collider off, until
    /// <see cref="NextCome"/> brings it in; its press calls <see cref="Next"/>.
    /// </summary>
    public GameObject? NextBtn;

    protected abstract StageSettings Stage { get; }

    protected override void OnUpdate()
    {
        BeforeFrame();
        Platform.Orientation = ScreenOrientation.LandscapeLeft;
        if (Stage.HasBackKey && World.Keys.BackReleased) LoadScene(MenuScene.Index);
        AfterFrame();
    }

    protected virtual void BeforeFrame() { }

    protected virtual void AfterFrame() { }

    /// <summary>
    /// The stage's task is done: the next button arrives (a move or a scale, the stage's own) and works
    /// from then on. Called by the stage's last step or a drop target, directly or scheduled.
    /// </summary>
    public virtual void NextCome()
    {
        if (Stage.Arrival is not { } arrival || NextBtn is null) return;
        GameObject next = NextBtn;
        ChainTween tween = arrival.IsMove
            ? Chain.Move(next, arrival.Target, arrival.Duration)
            : Chain.Scale(next, arrival.Target, arrival.Duration);
        if (arrival.Delay > 0f) tween.Delay(arrival.Delay);
        tween.Then(NextReady);
    }

    /// <summary>
    /// The next button's press: asks the ad controller for an interstitial where the stage shows one,
    /// then loads the next scene.
    /// </summary>
    public virtual void Next()
    {
        if (Stage.ShowsAd) AdCalls.Require().CallNetworkA();
        if (Stage.NextScene is { } named) LoadScene(named);
        else LoadScene(World.CurrentSceneIndex + 1);
    }

    /// <summary>The next button has arrived: it works from now on.</summary>
    protected virtual void NextReady()
    {
        if (NextBtn is not null) NextBtn.SetButton(true);
    }
}
