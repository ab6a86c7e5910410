using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Screen;

/// <summary>Stretches a bar's fill (a child anchored at its left end) to the slider's value.</summary>
public sealed class SliderFill : Behaviour
{
    public UiSlider? Slider;
    public GameObject? Fill;

    protected override void OnUpdate()
    {
        Vector3 s = Fill!.Transform.LocalScale;
        Fill.Transform.LocalScale = new Vector3(Slider!.Fraction, s.Y, s.Z);
    }
}
