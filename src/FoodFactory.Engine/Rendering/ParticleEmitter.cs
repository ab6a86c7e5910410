using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Rendering;

/// <summary>
/// A particle system: play starts a burst (and a stream for its duration), stop ends emission.
/// The simulation is small and deterministic (its own seeded generator) and runs in the engine;
/// the window only draws <see cref="Particles"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _particles = [];
    private int _count;
    private float _emitTime;
    private float _emitDebt;
    private uint _seed = 0x9E3779B9u;
    private bool _emitting;

    public ParticleEmitter() { }

    public ParticleEmitter(ParticleSettings settings) => Settings = settings;

    public ParticleSettings Settings { get; set; } = new();

    public int SortingOrder { get; set; } = 50;

    /// <summary>True from play until the last particle has faded after emission ended.</summary>
    public bool IsPlaying => _emitting || _count > 0;

    /// <summary>True while new particles are being made (a looping stream until stopped).</summary>
    public bool IsEmitting => _emitting;

    /// <summary>How many times play was called; tests check that an effect went off.</summary>
    public int PlayCount { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        PlayCount++;
        if (_particles.Length < Settings.Capacity) Array.Resize(ref _particles, Settings.Capacity);
        _emitting = true;
        _emitTime = 0f;
        _emitDebt = 0f;
        for (int i = 0; i < Settings.Burst; i++) Spawn();
        World.Particles.MarkActive(this);
    }

    public void Stop() => _emitting = false;

    /// <summary>Ends emission and removes every live particle at once.</summary>
    public void Clear()
    {
        _emitting = false;
        _count = 0;
    }

    internal bool Advance(float dt)
    {
        ParticleSettings s = Settings;
        if (_emitting)
        {
            _emitTime += dt;
            if (s.Rate > 0f)
            {
                _emitDebt += s.Rate * dt;
                while (_emitDebt >= 1f) { Spawn(); _emitDebt -= 1f; }
            }
            if (_emitTime >= s.Duration)
            {
                if (s.Looping) { _emitTime = 0f; for (int i = 0; i < s.Burst; i++) Spawn(); }
                else _emitting = false;
            }
        }
        float keep = MathF.Pow(Math.Clamp(s.Drag, 0f, 1f), dt);
        for (int i = 0; i < _count; i++)
        {
            ref Particle p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.Velocity.Y += s.Gravity * dt;
            p.Velocity *= keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        return IsPlaying;
    }

    private void Spawn()
    {
        if (_count >= _particles.Length) return;
        ParticleSettings s = Settings;
        Vector3 origin = Transform.Position;
        float angle = (s.Direction + (Next() - 0.5f) * s.Spread) * (MathF.PI / 180f);
        float speed = s.SpeedMin + (s.SpeedMax - s.SpeedMin) * Next();
        float r = s.Radius * Next();
        float ra = Next() * MathF.Tau;
        _particles[_count++] = new Particle
        {
            Position = new Vector2(origin.X + MathF.Cos(ra) * r, origin.Y + MathF.Sin(ra) * r),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = s.LifeMin + (s.LifeMax - s.LifeMin) * Next(),
            Size = s.SizeMin + (s.SizeMax - s.SizeMin) * Next(),
            Spin = (Next() * 2f - 1f) * s.SpinMax,
            Rotation = Next() * 360f,
            ColourIndex = (int)(Next() * s.Colours.Length) % Math.Max(1, s.Colours.Length),
        };
    }

    // xorshift: cheap, deterministic, independent of the game's random numbers
    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
