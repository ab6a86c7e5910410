using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// Makes the truck feel driven: while it moves its engine runs, its exhaust puffs and its body
/// bounces a little on its springs; backing up it beeps, setting off it toots its horn, and where
/// the child can see it, it stops with a hiss of its brakes. Decoration only: it reads where the
/// truck is and changes nothing the game reads.
/// </summary>
internal sealed class TruckLife : Behaviour
{
    private const float Bounce = 0.035f;

    public SoundSource? Engine { get; init; }
    public SoundSource? Beeper { get; init; }
    public SoundSource? Horn { get; init; }
    public SoundSource? Brake { get; init; }
    public ParticleEmitter? Exhaust { get; init; }

    /// <summary>The body that bounces; the wheels stay on the ground.</summary>
    public required GameObject Body { get; init; }

    private Vector3 _last;
    private Vector3 _bodyHome;
    private bool _moving;
    private float _clock;

    protected override void OnStart()
    {
        _last = Transform.Position;
        _bodyHome = Body.Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        if (dt <= 0f) return;
        Vector3 p = Transform.Position;
        float dx = p.X - _last.X;
        _last = p;
        bool moving = MathF.Abs(dx) > 1e-4f;
        if (moving && !_moving) SetOff(dx);
        else if (!moving && _moving) Stop(p.X);
        _moving = moving;

        _clock = moving ? _clock + dt : 0f;
        float lift = moving ? Bounce * MathF.Abs(MathF.Sin(_clock * 15f)) : 0f;
        Body.Transform.LocalPosition = _bodyHome + new Vector3(0f, lift, 0f);
    }

    private void SetOff(float dx)
    {
        Engine?.Play();
        Exhaust?.Play();
        if (dx < 0f) Beeper?.Play();
        else Horn?.Play();
    }

    private void Stop(float x)
    {
        Engine?.Stop();
        Beeper?.Stop();
        Exhaust?.Stop();
        if (World.MainCamera is { } camera && MathF.Abs(x - camera.Transform.Position.X) < camera.HalfWidth) Brake?.Play();
    }
}
