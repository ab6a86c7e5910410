using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking stage's particles: sauce running from a tipped bottle, the oven's flames and its sparks.</summary>
internal static class BakingParticles
{
    /// <summary>A stream of sauce falling from the nozzle for as long as the layer grows.</summary>
    public static ParticleSettings Sauce(string shape) => new()
    {
        Shape = shape, Burst = 4, Rate = 34f, Duration = 2.4f, LifeMin = 0.28f, LifeMax = 0.4f,
        SpeedMin = 1.2f, SpeedMax = 2f, Direction = -90f, Spread = 18f, Gravity = -7f, Drag = 0.6f,
        SizeMin = 0.14f, SizeMax = 0.22f, EndSize = 0.7f, SpinMax = 30f, Radius = 0.03f, Colours = [Colour.White], Capacity = 40,
    };

    /// <summary>Flames licking up from the logs while the oven bakes.</summary>
    public static ParticleSettings Flames() => new()
    {
        Shape = ParticleArt.Flame.Id, Burst = 5, Rate = 18f, Duration = 1f, Looping = true, LifeMin = 0.4f, LifeMax = 0.7f,
        SpeedMin = 0.5f, SpeedMax = 0.9f, Direction = 90f, Spread = 20f, Gravity = 0.5f, Drag = 0.7f,
        SizeMin = 0.42f, SizeMax = 0.62f, EndSize = 0.3f, SpinMax = 12f, Radius = 0.2f,
        Colours = [Colour.White, Colour.FromHex(0xFFF0C8)], Capacity = 24,
    };

    /// <summary>Little sparks rising from the fire.</summary>
    public static ParticleSettings Sparks() => new()
    {
        Shape = ParticleArt.Sparkle.Id, Burst = 2, Rate = 6f, Duration = 1f, Looping = true, LifeMin = 0.5f, LifeMax = 0.9f,
        SpeedMin = 0.6f, SpeedMax = 1.2f, Direction = 90f, Spread = 60f, Gravity = 0.2f, Drag = 0.6f,
        SizeMin = 0.1f, SizeMax = 0.16f, EndSize = 0.3f, Radius = 0.9f,
        Colours = [Colour.FromHex(0xFFE27A), Colour.FromHex(0xFFB347)], Capacity = 24,
    };

    public static ParticleSettings TomatoStream() => Sauce(ParticleArt.Sauce.Id);

    public static ParticleSettings CheeseStream() => Sauce(PizzaArt.CheeseDrop.Id);
}
