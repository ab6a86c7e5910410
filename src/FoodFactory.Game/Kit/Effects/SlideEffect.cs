using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Turns its object about one axis once, then removes itself.</summary>
internal sealed class SlideEffect : Behaviour
{
    private readonly float angle;
    private readonly float time;
    private readonly float speed;
    private readonly string axis;

    public SlideEffect() : this(0f, 0f, 0f, "z") { }

    public SlideEffect(float angle, float time, float speed, string axis)
    {
        this.angle = angle;
        this.time = time;
        this.speed = speed;
        this.axis = axis;
    }

    /// <summary>True except while a slide is waiting or turning.</summary>
    public static bool isSlideEffectDone
    {
        get => !ClassWide.Of<Slot<SlideEffect, bool>>().Value; // the slot holds "still sliding"
        set => ClassWide.Of<Slot<SlideEffect, bool>>().Value = !value;
    }

    /// <summary>Runs the slide with this behaviour's own settings.</summary>
    public IEnumerator<Wait> slideEffect() => slideEffect(angle, time, speed, axis);

    /// <summary>The slide: after half a second the object turns about its axis by the angle, then the effect removes itself. Nothing in the game starts it.</summary>
    public IEnumerator<Wait> slideEffect(float angle, float time, float speed, string axis)
    {
        isSlideEffectDone = false;
        yield return Wait.For(0.5f);
        // both given: the speed decides the duration
        HashTween.RotateTo(GameObject, new TweenSettings
        {
            X = axis == "x" ? angle : null,
            Y = axis == "y" ? angle : null,
            Z = axis == "z" ? angle : null,
            Duration = time,
            Speed = speed,
            OnComplete = nameof(rotateDone),
        });
        yield return Wait.For(time);
        GameObject.Remove(this);
    }

    /// <summary>The turn's completion: the slide is done.</summary>
    public void rotateDone() => isSlideEffectDone = true;
}
