using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Input;

/// <summary>A standard interface slider; its value stays within its range.</summary>
public sealed class UiSlider : Component
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, MinValue, MaxValue);
    }

    /// <summary>How full the bar is drawn, 0..1.</summary>
    public float Fraction => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;
}
