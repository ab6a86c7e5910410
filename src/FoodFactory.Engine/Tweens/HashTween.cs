using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tweens;

/// <summary>Hash tweens: move, scale and rotate an object to targets described by named settings.</summary>
public static class HashTween
{
    public static void MoveTo(GameObject o, TweenSettings s) => throw new NotImplementedException();
    public static void ScaleTo(GameObject o, TweenSettings s) => throw new NotImplementedException();
    public static void RotateTo(GameObject o, TweenSettings s) => throw new NotImplementedException();
    /// <summary>Removes every hash tween of the object.</summary>
    public static void Stop(GameObject o) => throw new NotImplementedException();
    public static void Pause(GameObject o) => throw new NotImplementedException();
    public static void Resume(GameObject o) => throw new NotImplementedException();
    public static bool IsRunning(GameObject o, TweenKind kind) => throw new NotImplementedException();
}
