namespace FoodFactory.Engine.Rendering;

/// <summary>Advances the particle systems that are playing.</summary>
public sealed class ParticleClock
{
    private readonly List<ParticleEmitter> _active = new();

    public IReadOnlyList<ParticleEmitter> Active => _active;

    internal void MarkActive(ParticleEmitter e)
    {
        if (!_active.Contains(e)) _active.Add(e);
    }

    internal void Advance(float dt)
    {
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            ParticleEmitter e = _active[i];
            if (e.IsRemoved || !e.Advance(dt)) _active.RemoveAt(i);
        }
    }
}
