using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tweens;

/// <summary>The part of a transform a tween reads and writes.</summary>
internal enum TransformChannel { Position, LocalPosition, Scale, Rotation, LocalRotation }

/// <summary>One way for every tween to read and write its channel.</summary>
internal static class TransformChannels
{
    public static Vector3 Read(Transform t, TransformChannel channel) => channel switch
    {
        TransformChannel.Position => t.Position,
        TransformChannel.LocalPosition => t.LocalPosition,
        TransformChannel.Scale => t.LocalScale,
        TransformChannel.Rotation => t.EulerAngles,
        _ => t.LocalEulerAngles,
    };

    public static void Write(Transform t, TransformChannel channel, Vector3 value)
    {
        switch (channel)
        {
            case TransformChannel.Position: t.Position = value; break;
            case TransformChannel.LocalPosition: t.LocalPosition = value; break;
            case TransformChannel.Scale: t.LocalScale = value; break;
            case TransformChannel.Rotation: t.EulerAngles = value; break;
            default: t.LocalEulerAngles = value; break;
        }
    }

    /// <summary>The channel of a hash tween of that kind.</summary>
    public static TransformChannel Of(TweenKind kind, bool local) => kind switch
    {
        TweenKind.Move => local ? TransformChannel.LocalPosition : TransformChannel.Position,
        TweenKind.Scale => TransformChannel.Scale,
        _ => local ? TransformChannel.LocalRotation : TransformChannel.Rotation,
    };
}
