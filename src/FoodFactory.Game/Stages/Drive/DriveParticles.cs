using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>The drive's particles: the van's exhaust puffs, the stars of a bump, the win's confetti.</summary>
internal static class DriveParticles
{
    private static readonly Colour[] Puffs = [Colour.FromHex(0xFFFFFF, 0.75f), Colour.FromHex(0xE6ECF2, 0.7f)];

    /// <summary>Little round puffs from the exhaust, left behind the van (the road carries them off to the right).</summary>
    public static ParticleSettings Exhaust() => new()
    {
        Shape = ParticleArt.Smoke.Id, Burst = 1, Rate = 5f, Duration = 1f, Looping = true, LifeMin = 0.6f, LifeMax = 0.9f,
        SpeedMin = 0.5f, SpeedMax = 0.9f, Direction = 15f, Spread = 30f, Gravity = 0.4f, Drag = 0.4f,
        SizeMin = 0.14f, SizeMax = 0.22f, EndSize = 2.4f, SpinMax = 60f, Colours = Puffs, Capacity = 16,
    };

    /// <summary>Stars spinning up from the bump.</summary>
    public static ParticleSettings BumpStars() => ParticlePresets.Stars() with { Burst = 14, SpeedMin = 2f, SpeedMax = 4f, Direction = 90f, Spread = 140f };

    /// <summary>Confetti showering down over the road when the van arrives.</summary>
    public static ParticleSettings WinConfetti() => ParticlePresets.Opening() with { Burst = 60, Duration = 1f };
}
