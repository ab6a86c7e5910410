using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Wiggles a button between about +5° and -2°.</summary>
internal sealed class ButtonEffect : Behaviour
{
    protected override void OnStart()
    {
        Transform.Rotate(new Vector3(0f, 0f, 5f));
        HashTween.RotateTo(GameObject, new TweenSettings { Z = -2f, Speed = 45f, Ease = Ease.Linear, Loop = LoopMode.PingPong });
    }
}
