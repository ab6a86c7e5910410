using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>
/// The endless motions the effect behaviours start once: a bob, a pulse, a spin. Each hands its
/// tween to the tween runner, so removing the behaviour leaves the motion running.
/// </summary>
internal static class Loops
{
    /// <summary>Moves back and forth between where the object is and that far away, at z 0.</summary>
    public static void Bob(Behaviour owner, float dx, float dy)
    {
        Vector3 p = owner.Transform.Position;
        HashTween.MoveTo(owner.GameObject, new TweenSettings
        {
            X = p.X + dx, Y = p.Y + dy, Z = 0f, Duration = 0.5f, Ease = Ease.OutSine, Loop = LoopMode.PingPong,
        });
    }

    /// <summary>Scales to the named axes' targets and back, for ever.</summary>
    public static void Pulse(Behaviour owner, float? x, float? y, float? z, float duration, Ease ease, float? speed = null) =>
        HashTween.ScaleTo(owner.GameObject, new TweenSettings
        {
            X = x, Y = y, Z = z, Duration = duration, Speed = speed, Ease = ease, Loop = LoopMode.PingPong,
        });

    /// <summary>Turns clockwise two turns a cycle at the given speed, restarting without a jump.</summary>
    public static void Spin(Behaviour owner, float degreesPerSecond)
    {
        owner.Transform.Rotate(Vector3.Zero);
        HashTween.RotateTo(owner.GameObject, new TweenSettings
        {
            Z = -1080f, Speed = degreesPerSecond, Ease = Ease.Linear, Loop = LoopMode.Loop,
        });
    }
}
