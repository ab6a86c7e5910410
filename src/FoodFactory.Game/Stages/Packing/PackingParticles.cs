using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The packing stage's own puffs: the truck's exhaust and the dust of the box's lid coming down.</summary>
internal static class PackingParticles
{
    private static readonly Colour[] Exhaust = [Colour.FromHex(0xE9E4F2, 0.85f), Colour.FromHex(0xD4CDE3, 0.85f)];

    private static readonly Colour[] Cardboard = [Colour.FromHex(0xFFF3DC, 0.9f), Colour.FromHex(0xF3DDB4, 0.9f)];

    /// <summary>Little grey puffs from the exhaust pipe, for as long as the truck drives.</summary>
    public static ParticleSettings ExhaustPuffs() => new()
    {
        Shape = ParticleArt.Smoke.Id, Burst = 1, Rate = 9f, Duration = 1f, Looping = true, LifeMin = 0.5f, LifeMax = 0.9f,
        SpeedMin = 0.5f, SpeedMax = 1.1f, Direction = 165f, Spread = 30f, Gravity = 0.9f, Drag = 0.5f,
        SizeMin = 0.16f, SizeMax = 0.28f, EndSize = 2.4f, SpinMax = 60f, Radius = 0.05f, Colours = Exhaust, Capacity = 24,
    };

    private static readonly Colour[] Love = [Colour.FromHex(0xFF5C8A), Colour.FromHex(0xFF8FB1), Colour.FromHex(0xFFC2D6)];

    /// <summary>Hearts floating up round the child who takes the delivery.</summary>
    public static ParticleSettings Hearts() => new()
    {
        Shape = DeliveryArt.Heart.Id, Burst = 12, Rate = 6f, Duration = 1.5f, LifeMin = 1.0f, LifeMax = 1.8f,
        SpeedMin = 0.6f, SpeedMax = 1.6f, Direction = 90f, Spread = 70f, Gravity = 0.6f, Drag = 0.4f,
        SizeMin = 0.2f, SizeMax = 0.36f, EndSize = 0.6f, SpinMax = 40f, Radius = 0.3f, Colours = Love, Capacity = 28,
    };

    /// <summary>A flat puff along the box as its lid comes down.</summary>
    public static ParticleSettings LidPuff() => new()
    {
        Shape = ParticleArt.Smoke.Id, Burst = 14, LifeMin = 0.4f, LifeMax = 0.8f, SpeedMin = 1f, SpeedMax = 2.4f,
        Direction = 90f, Spread = 160f, Gravity = 0.4f, Drag = 0.2f, SizeMin = 0.3f, SizeMax = 0.55f, EndSize = 1.6f,
        SpinMax = 90f, Radius = 1.2f, Colours = Cardboard, Capacity = 20,
    };
}
