namespace FoodFactory.Engine.Tweens;

/// <summary>The three kinds of hash tween; an object runs at most one of each.</summary>
public enum TweenKind { Move, Scale, Rotate }
