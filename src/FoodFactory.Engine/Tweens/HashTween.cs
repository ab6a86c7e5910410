using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tweens;

/// <summary>
/// Hash tweens: move, scale and rotate an object to targets described by named settings. One runs
/// per kind and object: a new one replaces the running one, an identical repeat is dropped.
/// </summary>
public static class HashTween
{
    public static void MoveTo(GameObject o, TweenSettings s) => o.World.Tweens.StartHash(o, TweenKind.Move, s);

    public static void ScaleTo(GameObject o, TweenSettings s) => o.World.Tweens.StartHash(o, TweenKind.Scale, s);

    /// <summary>Each named axis turns from its current angle (0..360) to its target moved at most one turn closer.</summary>
    public static void RotateTo(GameObject o, TweenSettings s) => o.World.Tweens.StartHash(o, TweenKind.Rotate, s);

    /// <summary>Removes every hash tween of the object.</summary>
    public static void Stop(GameObject o) => o.World.Tweens.StopHash(o);

    public static void Pause(GameObject o) => o.World.Tweens.PauseHash(o, true);

    public static void Resume(GameObject o) => o.World.Tweens.PauseHash(o, false);

    /// <summary>True while a hash tween of that kind exists on the object, paused or in its delay.</summary>
    public static bool IsRunning(GameObject o, TweenKind kind) => o.World.Tweens.IsHashRunning(o, kind);

    /// <summary>Seconds one pass of the running tween of that kind takes (set by its speed or duration); 0 if none has begun.</summary>
    public static float CycleDuration(GameObject o, TweenKind kind) => o.World.Tweens.HashCycle(o, kind);
}
