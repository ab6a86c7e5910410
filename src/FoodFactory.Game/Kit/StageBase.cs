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
