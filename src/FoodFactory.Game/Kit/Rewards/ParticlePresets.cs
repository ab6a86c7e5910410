using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Rewards;

/// <summary>The particle effects the stages share: bursts of stars, confetti, sparkles and puffs.</summary>
internal static class ParticlePresets
{
    private static readonly Colour[] Party =
    [
        Colour.FromHex(0xFF5A5F), Colour.FromHex(0xFFC93C), Colour.FromHex(0x3EC1D3),
        Colour.FromHex(0x7ED957), Colour.FromHex(0xB46CFF), Colour.FromHex(0xFF8FC7),
    ];

    private static readonly Colour[] Gold = [Colour.FromHex(0xFFE066), Colour.FromHex(0xFFC300), Colour.FromHex(0xFFF4B8)];

    private static readonly Colour[] Fairy = [Colour.FromHex(0xFFFFFF), Colour.FromHex(0xCFF4FF), Colour.FromHex(0xFFE6FA)];

    private static readonly Colour[] Smoke = [Colour.FromHex(0xFFFFFF, 0.9f), Colour.FromHex(0xF1E9FF, 0.9f)];

    /// <summary>The opening confetti shower of a stage.</summary>
    public static ParticleSettings Opening() => new()
    {
        Shape = ParticleArt.Confetti.Id, Burst = 70, Rate = 40f, Duration = 1.2f, LifeMin = 1.6f, LifeMax = 2.6f,
        SpeedMin = 3f, SpeedMax = 7f, Direction = 90f, Spread = 120f, Gravity = -5f, Drag = 0.4f,
        SizeMin = 0.18f, SizeMax = 0.32f, EndSize = 0.9f, SpinMax = 540f, Radius = 3f, Colours = Party, Capacity = 160,
    };

    /// <summary>A quick star burst: the reward for a completed step.</summary>
    public static ParticleSettings Stars() => new()
    {
        Shape = ParticleArt.Star.Id, Burst = 26, LifeMin = 0.7f, LifeMax = 1.3f, SpeedMin = 3f, SpeedMax = 6.5f,
        Gravity = -4f, Drag = 0.3f, SizeMin = 0.25f, SizeMax = 0.5f, EndSize = 0.2f, Colours = Gold,
    };

    public static ParticleSettings Sparkles() => new()
    {
        Shape = ParticleArt.Sparkle.Id, Burst = 30, Rate = 20f, Duration = 0.8f, LifeMin = 0.6f, LifeMax = 1.4f,
        SpeedMin = 1f, SpeedMax = 3.5f, Gravity = 0.5f, Drag = 0.5f, SizeMin = 0.2f, SizeMax = 0.45f, EndSize = 0.1f,
        Radius = 0.8f, Colours = Fairy,
    };

    public static ParticleSettings Confetti() => new()
    {
        Shape = ParticleArt.Confetti.Id, Burst = 40, LifeMin = 1f, LifeMax = 1.8f, SpeedMin = 4f, SpeedMax = 8f,
        Direction = 90f, Spread = 80f, Gravity = -8f, Drag = 0.35f, SizeMin = 0.15f, SizeMax = 0.3f, EndSize = 0.9f,
        SpinMax = 720f, Colours = Party,
    };

    public static ParticleSettings Puff() => new()
    {
        Shape = ParticleArt.Smoke.Id, Burst = 16, LifeMin = 0.6f, LifeMax = 1.1f, SpeedMin = 0.8f, SpeedMax = 2.2f,
        Gravity = 1.2f, Drag = 0.25f, SizeMin = 0.5f, SizeMax = 0.9f, EndSize = 1.8f, SpinMax = 90f, Radius = 0.4f,
        Colours = Smoke,
    };

    public static ParticleSettings FlourDust() => new()
    {
        Shape = ParticleArt.Flour.Id, Burst = 24, Rate = 14f, Duration = 1.5f, LifeMin = 0.8f, LifeMax = 1.6f,
        SpeedMin = 0.5f, SpeedMax = 1.8f, Direction = 90f, Spread = 160f, Gravity = -0.6f, Drag = 0.4f,
        SizeMin = 0.25f, SizeMax = 0.5f, EndSize = 1.6f, SpinMax = 60f, Radius = 0.5f, Colours = Smoke,
    };

    /// <summary>Reward bursts "Hit1" to "Hit5": five flavours of the same cheer.</summary>
    public static ParticleSettings Hit(int n) => n switch
    {
        1 => Stars(),
        2 => Sparkles(),
        3 => Confetti(),
        4 => Stars() with { Shape = ParticleArt.Sparkle.Id, Colours = Party },
        _ => Confetti() with { Shape = ParticleArt.Star.Id, Colours = Gold },
    };

    /// <summary>Ribbon bursts "Ribbon1" to "Ribbon9": confetti in one colour each.</summary>
    public static ParticleSettings Ribbon(int n) => Confetti() with { Colours = [Party[(n - 1) % Party.Length], Colour.White] };
}
