using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Screen;

/// <summary>Stretches a bar's fill (a child anchored at its left end) to the slider's value.</summary>
internal sealed class SliderFill : Behaviour
{
    public required UiSlider Slider { get; init; }
    public required GameObject Fill { get; init; }

    protected override void OnUpdate()
    {
        Vector3 s = Fill.Transform.LocalScale;
        Fill.Transform.LocalScale = new Vector3(Slider.Fraction, s.Y, s.Z);
    }
}
