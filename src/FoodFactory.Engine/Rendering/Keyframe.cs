using System.Numerics;

namespace FoodFactory.Engine.Rendering;

/// <summary>A value at a time; between keys the value is interpolated smoothly.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value)
{
    public Keyframe(float time, float x, float y, float z = 0f, float w = 1f) : this(time, new Vector4(x, y, z, w)) { }
}
