using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Interaction.Effects;

/// <summary>The endless spin shared by the looping rotations.</summary>
internal static class Spin
{
    public static void Start(Behaviour owner, float degreesPerSecond)
    {
        owner.Transform.Rotate(Vector3.Zero);
        HashTween.RotateTo(owner.GameObject, new TweenSettings
        {
            Z = -1080f, Speed = degreesPerSecond, Ease = Ease.Linear, Loop = LoopMode.Loop,
        });
    }
}
