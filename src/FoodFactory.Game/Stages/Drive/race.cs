using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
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

    /// <summary>The popup grows in before the run (scheduled after the start); from now on its card takes the presses on it.</summary>
    public void pop()
    {
        GameObject popup = Find(DriveNames.Popup);
        popup.Require<BoxCollider>().Enabled = true;
        HashTween.ScaleTo(popup, new TweenSettings
        {
            X = 1f, Y = 1f, Duration = 0.3f, Ease = Ease.InExpo, Loop = LoopMode.None,
            OnComplete = nameof(okTrue), OnCompleteTarget = GameObject,
        });
        Find(DriveNames.PopSound).PlaySound();
    }

    /// <summary>The popup has grown in: its "ok" works (its completion).</summary>
    public void okTrue() => Find(DriveNames.Start).SetButton(true);

    /// <summary>The "ok" press: the popup shrinks away (at once) and a second later the run is released.</summary>
    public void ok()
    {
        Find(DriveNames.Start).SetButton(false);
        Schedule(nameof(starttTrue), 1f);
        GameObject popup = Find(DriveNames.Popup);
        popup.Require<BoxCollider>().Enabled = false;
        HashTween.ScaleTo(popup, new TweenSettings
        {
            X = 0f, Y = 0f, Duration = 0.01f, Ease = Ease.InExpo, Loop = LoopMode.None,
            OnComplete = nameof(LeftRightTrue), OnCompleteTarget = GameObject,
        });
    }

    /// <summary>Releases the run (scheduled a second after "ok").</summary>
    public void starttTrue() => GameManager.Instance.startt = true;

    /// <summary>The popup has gone: the lane buttons work (its completion).</summary>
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
