using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// A rod that always reaches from a fixed point down to something that moves up and down under it
/// (a grabber hanging from its gantry): it stretches to the gap between them each frame.
/// </summary>
internal sealed class Tether : Behaviour
{
    /// <summary>Local y (in the parent) of the rod's fixed top.</summary>
    public float Top { get; init; }

    /// <summary>What hangs from the rod.</summary>
    public required GameObject Hanging { get; init; }

    /// <summary>How far above the hanging thing's centre the rod meets it.</summary>
    public float Reach { get; init; }

    protected override void OnUpdate()
    {
        float bottom = Hanging.Transform.LocalPosition.Y + Reach;
        float length = MathF.Max(0.001f, Top - bottom);
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, (Top + bottom) * 0.5f, p.Z);
        Vector3 s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X, length, s.Z);
    }
}
