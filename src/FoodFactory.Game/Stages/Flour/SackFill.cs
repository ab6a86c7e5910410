using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>
/// The sack under the machine's chute fills up while the machine works: it starts slumped and
/// empty and plumps up as the flour pours in. Decoration only (the stage shows and hides the sack).
/// </summary>
internal sealed class SackFill : Behaviour
{
    /// <summary>How long the sack takes to fill once the machine runs.</summary>
    public float Seconds { get; init; } = 3.4f;

    /// <summary>The machine whose running fills the sack.</summary>
    public ClipAnimator? Machine { get; init; }

    private Sprite _sprite = null!;
    private float _filled;

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        Show();
    }

    protected override void OnUpdate()
    {
        if (Machine is { IsLive: true } && _filled < 1f) _filled = MathF.Min(1f, _filled + World.DeltaTime / Seconds);
        Show();
    }

    // empty, the sack lies low and wide; full, it stands round and tall (with a little bounce at the end)
    private void Show()
    {
        float k = _filled * _filled * (3f - 2f * _filled);
        _sprite.Flex = new Vector2(1.22f - 0.22f * k, 0.42f + 0.58f * k);
    }
}
