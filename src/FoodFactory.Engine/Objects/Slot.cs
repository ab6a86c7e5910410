namespace FoodFactory.Engine.Objects;

/// <summary>A class-wide value of one kind; <typeparamref name="TOwner"/> keeps owners apart.</summary>
public sealed class Slot<TOwner, TValue>
{
    public TValue? Value;
}
