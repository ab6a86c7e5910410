using System.Numerics;

namespace FoodFactory.Engine.Rendering;

/// <summary>Keyframes for one property of the animated object (or of a child found by path).</summary>
public sealed class AnimationTrack(AnimatedProperty property, params Keyframe[] keys)
{
    public AnimatedProperty Property { get; } = property;

    public Keyframe[] Keys { get; } = keys;

    /// <summary>Name of a child object to animate instead of the animator's own object.</summary>
    public string? Child { get; init; }

    /// <summary>Keys are eased in and out (smoothstep) rather than linear.</summary>
    public bool Smooth { get; init; } = true;

    public Vector4 Sample(float t)
    {
        Keyframe[] k = Keys;
        if (t <= k[0].Time) return k[0].Value;
        for (int i = 1; i < k.Length; i++)
        {
            if (t > k[i].Time) continue;
            float span = k[i].Time - k[i - 1].Time;
            float u = span <= 0f ? 1f : (t - k[i - 1].Time) / span;
            if (Smooth) u = u * u * (3f - 2f * u);
            return Vector4.Lerp(k[i - 1].Value, k[i].Value, u);
        }
        return k[^1].Value;
    }

    public float Length => Keys[^1].Time;
}
