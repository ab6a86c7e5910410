using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Blinks the sprite for as long as the object lives, each phase a random 0 to 1 s.</summary>
internal sealed class BlinkEffect : Behaviour
{
    private float time;

    protected override void OnStart() => StartRoutine(blinkEffect());

    /// <summary>One invisible and one visible phase, then a fresh routine.</summary>
    public IEnumerator<Wait> blinkEffect()
    {
        GameObject.Require<Sprite>().Tint = Colour.Clear;
        time = Random.Value();
        yield return Wait.For(time);
        GameObject.Require<Sprite>().Tint = Colour.White;
        time = Random.Value();
        yield return Wait.For(time);
        StartRoutine(blinkEffect());
    }
}
