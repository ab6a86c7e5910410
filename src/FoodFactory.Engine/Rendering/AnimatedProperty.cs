namespace FoodFactory.Engine.Rendering;

/// <summary>What a keyframe track of a clip drives.</summary>
public enum AnimatedProperty { LocalPosition, LocalRotation, LocalScale, Tint }
