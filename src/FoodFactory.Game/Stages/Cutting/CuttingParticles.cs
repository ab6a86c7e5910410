using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The oven's steam: soft white puffs rising from its vents, on and on once it has started.</summary>
internal static class CuttingParticles
{
    private static readonly Colour[] Steam = [Colour.FromHex(0xFFFFFF, 0.85f), Colour.FromHex(0xF3EEFF, 0.8f), Colour.FromHex(0xFFF6EA, 0.8f)];

    public static ParticleSettings OvenSteam() => new()
    {
        Shape = ParticleArt.Smoke.Id, Burst = 2, Rate = 5f, Duration = 1f, Looping = true, LifeMin = 1.3f, LifeMax = 2.1f,
        SpeedMin = 0.5f, SpeedMax = 0.9f, Direction = 90f, Spread = 30f, Gravity = 0.25f, Drag = 0.6f,
        SizeMin = 0.3f, SizeMax = 0.45f, EndSize = 2.4f, SpinMax = 40f, Radius = 0.08f, Colours = Steam, Capacity = 40,
    };
}
