using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The oven's inside glows while its fire burns, fading in and out.</summary>
internal sealed class FireGlow : Behaviour
{
    private const float FadeSeconds = 0.8f;

    /// <summary>The flames whose streaming lights the glow.</summary>
    public required ParticleEmitter Fire { get; init; }

    private Sprite? _sprite;

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        _sprite.Tint = Colour.Clear;
    }

    protected override void OnUpdate()
    {
        float target = Fire.IsEmitting ? 1f : 0f;
        float a = _sprite!.Tint.A;
        float step = World.DeltaTime / FadeSeconds;
        a = a < target ? MathF.Min(target, a + step) : MathF.Max(target, a - step);
        _sprite.Tint = Colour.White.WithAlpha(a);
    }
}
