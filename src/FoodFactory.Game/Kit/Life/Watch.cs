using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// States of a scene object that a sound can follow (<see cref="SoundFollows"/>), made once when
/// the scene is built. The first look, at the follower's start, finds the component watched (so a
/// missing one ends the start with an error, as any missing component does); a watcher that
/// compares with the last look takes the first one as its start and answers false then.
/// </summary>
internal static class Watch
{
    /// <summary>Its particles are streaming.</summary>
    public static Func<bool> Streaming(GameObject o)
    {
        ParticleEmitter? particles = null;
        return () => (particles ??= o.Require<ParticleEmitter>()).IsEmitting;
    }

    /// <summary>Its particles were started again since the last look (a squeeze of a bottle).</summary>
    public static Func<bool> Started(GameObject o)
    {
        ParticleEmitter? particles = null;
        return SinceLastLook(() => (particles ??= o.Require<ParticleEmitter>()).PlayCount, (now, before) => now != before);
    }

    /// <summary>Its sprite's frames are running.</summary>
    public static Func<bool> FramesRunning(GameObject o)
    {
        SpriteAnimation? frames = null;
        return () => (frames ??= o.Require<SpriteAnimation>()).IsPlaying;
    }

    /// <summary>Its animator is running a clip that loops or has not reached its end.</summary>
    public static Func<bool> AnimatorRunning(GameObject o)
    {
        ClipAnimator? found = null;
        return () =>
        {
            ClipAnimator animator = found ??= o.Require<ClipAnimator>();
            return animator.IsLive && animator.Clip is { } clip && (clip.Loop || animator.Time < clip.Length);
        };
    }

    /// <summary>It moved in the world since the last look (an oven lid going up or down).</summary>
    public static Func<bool> Moving(GameObject o)
    {
        Transform t = o.Transform;
        return SinceLastLook(() => t.Position, (now, before) => Vector3.DistanceSquared(now, before) > 1e-10f);
    }

    /// <summary>It moved in its parent's frame since the last look, so being carried along does not count (a note in the wallet).</summary>
    public static Func<bool> MovingInParent(GameObject o)
    {
        Transform t = o.Transform;
        return SinceLastLook(() => t.LocalPosition, (now, before) => Vector3.DistanceSquared(now, before) > 1e-8f);
    }

    /// <summary>A move tween is running on it (an oven front sliding).</summary>
    public static Func<bool> Sliding(GameObject o) => () => HashTween.IsRunning(o, TweenKind.Move);

    /// <summary>Its sprite is visible.</summary>
    public static Func<bool> Shown(GameObject o)
    {
        Sprite? sprite = null;
        return () => (sprite ??= o.Require<Sprite>()).IsVisible;
    }

    /// <summary>It is active in the hierarchy.</summary>
    public static Func<bool> Active(GameObject o) => () => o.ActiveInHierarchy;

    /// <summary>It has grown to at least half its size (a button popping in).</summary>
    public static Func<bool> HalfGrown(GameObject o)
    {
        Transform t = o.Transform;
        return () => t.LocalScale.X >= 0.5f;
    }

    /// <summary>It was set down on something since the last look: it got a new parent (a topping landing on the pizza).</summary>
    public static Func<bool> SetDown(GameObject o) => SinceLastLook(() => o.Parent, (now, before) => now != before && now is not null);

    // whether this look differs from the last, as changed says; the first look is the start, and answers false
    private static Func<bool> SinceLastLook<T>(Func<T> look, Func<T, T, bool> changed)
    {
        bool looked = false;
        T last = default!;
        return () =>
        {
            T now = look();
            bool differs = looked && changed(now, last);
            looked = true;
            last = now;
            return differs;
        };
    }
}
