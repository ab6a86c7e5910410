using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>A slow clockwise spin that lasts about twelve minutes.</summary>
internal sealed class Rotation : Behaviour
{
    protected override void OnStart()
    {
        Transform.Rotate(new Vector3(0f, 0f, 5f));
        HashTween.RotateTo(GameObject, new TweenSettings { Z = -15000f, Speed = 20f, Ease = Ease.Linear });
    }
}
