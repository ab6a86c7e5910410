using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The mixing stage's streams and flames. Each stream is emitted from the mouth it pours out of and
/// lives just long enough to fall to what it pours into.
/// </summary>
internal static class MixingParticles
{
    /// <summary>Flour spilling over the lip of the tipped sack and falling, puffing out a little, into the tub.</summary>
    public static ParticleSettings FlourStream() => new()
    {
        Shape = MixingArt.FlourBlob.Id, Burst = 0, Rate = 95f, Duration = 1f, Looping = true,
        LifeMin = 0.75f, LifeMax = 0.9f, SpeedMin = 1.3f, SpeedMax = 2f, Direction = -20f, Spread = 20f,
        Gravity = -9f, Drag = 0.7f, SizeMin = 0.3f, SizeMax = 0.45f, EndSize = 1.4f, SpinMax = 30f, Radius = 0.1f,
        Colours = [Colour.White, Colour.FromHex(0xFFF6E0), Colour.FromHex(0xF7EBD0)], Capacity = 110,
    };

    /// <summary>Milk pouring from the tub on its side: a thick white stream.</summary>
    public static ParticleSettings MilkStream() => new()
    {
        Shape = MixingArt.MilkBlob.Id, Burst = 0, Rate = 160f, Duration = 1f, Looping = true,
        LifeMin = 0.62f, LifeMax = 0.72f, SpeedMin = 1.4f, SpeedMax = 1.9f, Direction = -15f, Spread = 10f,
        Gravity = -10f, Drag = 0.8f, SizeMin = 0.28f, SizeMax = 0.36f, EndSize = 0.85f, SpinMax = 0f, Radius = 0.05f,
        Colours = [Colour.White, Colour.FromHex(0xF4F8FC)], Capacity = 140,
    };

    /// <summary>Water from the tap, running for as long as the valve takes to turn and a little more.</summary>
    public static ParticleSettings WaterStream() => new()
    {
        Shape = MixingArt.WaterBlob.Id, Burst = 0, Rate = 150f, Duration = 3f,
        LifeMin = 0.7f, LifeMax = 0.75f, SpeedMin = 2f, SpeedMax = 2.3f, Direction = -90f, Spread = 5f,
        Gravity = -10f, Drag = 0.9f, SizeMin = 0.24f, SizeMax = 0.3f, EndSize = 0.85f, SpinMax = 0f, Radius = 0.04f,
        Colours = [Colour.White, Colour.FromHex(0xE6F7FF)], Capacity = 130,
    };

    /// <summary>Batter running from a spout into its pot.</summary>
    public static ParticleSettings BatterStream() => new()
    {
        Shape = MixingArt.BatterBlob.Id, Burst = 0, Rate = 130f, Duration = 1f, Looping = true,
        LifeMin = 0.44f, LifeMax = 0.5f, SpeedMin = 1f, SpeedMax = 1.3f, Direction = -90f, Spread = 6f,
        Gravity = -10f, Drag = 0.8f, SizeMin = 0.24f, SizeMax = 0.3f, EndSize = 0.85f, SpinMax = 0f, Radius = 0.04f,
        Colours = [Colour.White, Colour.FromHex(0xFFF6DC)], Capacity = 80,
    };

    /// <summary>Little flames dancing up round a pot once its burner is lit.</summary>
    public static ParticleSettings BurnerFlames() => new()
    {
        Shape = MixingArt.FlameGlow.Id, Burst = 6, Rate = 16f, Duration = 1f, Looping = true,
        LifeMin = 0.35f, LifeMax = 0.6f, SpeedMin = 0.5f, SpeedMax = 1.1f, Direction = 90f, Spread = 30f,
        Gravity = 1f, Drag = 0.6f, SizeMin = 0.2f, SizeMax = 0.32f, EndSize = 0.3f, SpinMax = 0f, Radius = 0.55f,
        Colours = [Colour.White, Colour.FromHex(0xFFE6A0)], Capacity = 40,
    };
}
