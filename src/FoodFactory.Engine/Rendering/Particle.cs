using System.Numerics;

namespace FoodFactory.Engine.Rendering;

/// <summary>One live particle, in world units.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Rotation;
    public float Spin;
    public float Size;
    public int ColourIndex;
}
