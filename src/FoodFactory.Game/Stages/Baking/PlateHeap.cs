using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The heap on a plate: gone from the plate once its topping has been thrown onto the pizza.</summary>
internal sealed class PlateHeap : Behaviour
{
    /// <summary>The thrown topping's sprite; it turns visible when the plate throws it.</summary>
    public required Sprite Thrown { get; init; }

    private Sprite? _heap;

    protected override void OnStart() => _heap = GameObject.Require<Sprite>();

    protected override void OnUpdate()
    {
        if (Thrown.IsVisible && _heap!.Tint.A > 0f) _heap.Tint = Colour.Clear;
    }
}
