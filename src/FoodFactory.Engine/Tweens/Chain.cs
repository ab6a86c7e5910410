using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tweens;

/// <summary>Chained tweens: a fluent builder for moves, scales, rotations and jumps (default ease out-quad).</summary>
public static class Chain
{
    public static ChainTween Move(GameObject o, Vector3 to, float duration) => throw new NotImplementedException();
    public static ChainTween MoveX(GameObject o, float x, float duration) => throw new NotImplementedException();
    public static ChainTween MoveY(GameObject o, float y, float duration) => throw new NotImplementedException();
    public static ChainTween MoveZ(GameObject o, float z, float duration) => throw new NotImplementedException();
    public static ChainTween LocalMove(GameObject o, Vector3 to, float duration) => throw new NotImplementedException();
    public static ChainTween LocalMoveX(GameObject o, float x, float duration) => throw new NotImplementedException();
    public static ChainTween LocalMoveY(GameObject o, float y, float duration) => throw new NotImplementedException();
    public static ChainTween Scale(GameObject o, Vector3 to, float duration) => throw new NotImplementedException();
    /// <summary>Turns the shortest way to the end angles.</summary>
    public static ChainTween Rotate(GameObject o, Vector3 euler, float duration) => throw new NotImplementedException();
    /// <summary>Moves along <paramref name="jumps"/> hops of the given height, landing exactly on the target.</summary>
    public static ChainTween Jump(GameObject o, Vector3 to, float height, int jumps, float duration) => throw new NotImplementedException();
}
