using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The drive's controls: the popup that grows in with its "ok", then the two lane buttons that
/// move the van up ("left") and down ("right").
/// </summary>
internal sealed class race : Behaviour
{
    protected override void OnStart()
    {
        Find(DriveNames.Start).SetButton(false);
        Find(DriveNames.Up).SetButton(false);
        Find(DriveNames.Down).SetButton(false);
        Schedule(nameof(pop), 0.3f);
    }

    public void pop()
    {
        HashTween.ScaleTo(Find(DriveNames.Popup), new TweenSettings
        {
            X = 1f, Y = 1f, Duration = 0.3f, Ease = Ease.InExpo, Loop = LoopMode.None,
            OnComplete = nameof(okTrue), OnCompleteTarget = GameObject,
        });
        Find(DriveNames.PopSound).PlaySound();
    }

    public void okTrue() => Find(DriveNames.Start).SetButton(true);

    public void ok()
    {
        Find(DriveNames.Start).SetButton(false);
        Schedule(nameof(starttTrue), 1f);
        HashTween.ScaleTo(Find(DriveNames.Popup), new TweenSettings
        {
            X = 0f, Y = 0f, Duration = 0.01f, Ease = Ease.InExpo, Loop = LoopMode.None,
            OnComplete = nameof(LeftRightTrue), OnCompleteTarget = GameObject,
        });
    }

    public void starttTrue() => GameManager.Instance.startt = true;

    public void LeftRightTrue()
    {
        Find(DriveNames.Up).SetButton(true);
        Find(DriveNames.Down).SetButton(true);
    }

    /// <summary>Up to the upper lane.</summary>
    public void left() => ToLane(DriveLayout.UpperLane);

    /// <summary>Down to the lower lane.</summary>
    public void right() => ToLane(DriveLayout.LowerLane);

    private void ToLane(float y)
    {
        GameObject van = Find(DriveNames.Van);
        // the lane the van is in already: nothing moves, so nothing whooshes
        if (MathF.Abs(van.Transform.Position.Y - y) > 0.3f) Find(DriveNames.WhooshSound).PlaySound();
        HashTween.MoveTo(van, new TweenSettings { X = DriveLayout.VanX, Y = y, Duration = 0.1f, Ease = Ease.Linear });
    }
}
