using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The batter in the tub: it shows through, bit by bit, while the mixer's blade turns down in the
/// flour and milk, so the child sees them become one smooth batter.
/// </summary>
internal sealed class BatterMix : Behaviour
{
    /// <summary>How long the blade must turn in the tub to mix it all.</summary>
    private const float MixSeconds = 2.5f;

    /// <summary>The blade's height (world y) below which it is in the tub.</summary>
    public float InTubBelow { get; init; }

    public required ClipAnimator Blade { get; init; }

    private Sprite? _batter;

    protected override void OnStart()
    {
        _batter = GameObject.Require<Sprite>();
        _batter.Tint = Colour.Clear;
    }

    protected override void OnUpdate()
    {
        ClipAnimator blade = Blade;
        float mixed = _batter!.Tint.A;
        if (mixed >= 1f || !blade.IsLive || blade.Transform.Position.Y > InTubBelow) return;
        _batter.Tint = Colour.White.WithAlpha(MathF.Min(1f, mixed + World.DeltaTime / MixSeconds));
    }
}
