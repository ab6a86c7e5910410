using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.LevelMap;

/// <summary>A progress bar that fills by itself, 0.006 a frame.</summary>
internal sealed class Loading : Behaviour
{
    /// <summary>The loading bar (set by the content), 0 to 1.</summary>
    public UiSlider? slider;

    /// <summary>The bar fills while true.</summary>
    public bool isOK = true;

    protected override void OnUpdate()
    {
        if (isOK && slider!.Value < 1f) slider.Value += 0.006f;
    }
}
