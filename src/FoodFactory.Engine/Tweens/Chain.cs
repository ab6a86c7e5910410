using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tweens;

/// <summary>Chained tweens: a fluent builder for moves, scales, rotations and jumps (default ease out-quad).</summary>
public static class Chain
{
    private const int X = 1, Y = 2, Z = 4;

    public static ChainTween Move(GameObject o, Vector3 to, float duration) => Start(o, ChainProperty.Position, to, duration);

    public static ChainTween MoveX(GameObject o, float x, float duration) => Start(o, ChainProperty.Position, new Vector3(x, 0f, 0f), duration, X);

    public static ChainTween MoveY(GameObject o, float y, float duration) => Start(o, ChainProperty.Position, new Vector3(0f, y, 0f), duration, Y);

    public static ChainTween MoveZ(GameObject o, float z, float duration) => Start(o, ChainProperty.Position, new Vector3(0f, 0f, z), duration, Z);

    public static ChainTween LocalMove(GameObject o, Vector3 to, float duration) => Start(o, ChainProperty.LocalPosition, to, duration);

    public static ChainTween LocalMoveX(GameObject o, float x, float duration) => Start(o, ChainProperty.LocalPosition, new Vector3(x, 0f, 0f), duration, X);

    public static ChainTween LocalMoveY(GameObject o, float y, float duration) => Start(o, ChainProperty.LocalPosition, new Vector3(0f, y, 0f), duration, Y);

    public static ChainTween Scale(GameObject o, Vector3 to, float duration) => Start(o, ChainProperty.Scale, to, duration);

    /// <summary>Turns the shortest way to the end angles.</summary>
    public static ChainTween Rotate(GameObject o, Vector3 euler, float duration) => Start(o, ChainProperty.Rotation, euler, duration);

    /// <summary>Moves along <paramref name="jumps"/> hops of the given height, landing exactly on the target.</summary>
    public static ChainTween Jump(GameObject o, Vector3 to, float height, int jumps, float duration)
    {
        var tween = new ChainTween(o, ChainProperty.Jump, to, duration, X | Y | Z, height, jumps);
        o.World.Tweens.Add(tween);
        return tween;
    }

    private static ChainTween Start(GameObject o, ChainProperty property, Vector3 to, float duration, int axes = X | Y | Z)
    {
        var tween = new ChainTween(o, property, to, duration, axes);
        o.World.Tweens.Add(tween);
        return tween;
    }
}
