namespace FoodFactory.Engine.Input;

/// <summary>A standard interface button: like <see cref="TapButton"/>, and only while interactable.</summary>
public sealed class UiButton : TapButton
{
    public UiButton() { }

    public UiButton(ButtonBinding binding) : base(binding) { }

    public bool Interactable { get; set; } = true;

    public override bool CanPress => Interactable && base.CanPress;
}
