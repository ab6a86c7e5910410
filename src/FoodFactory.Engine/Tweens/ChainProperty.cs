namespace FoodFactory.Engine.Tweens;

/// <summary>What a chained tween changes.</summary>
internal enum ChainProperty { Position, LocalPosition, Scale, Rotation, Jump }
