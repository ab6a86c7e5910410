using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour blows from the chute only while the machine runs and a sack is there to catch it.</summary>
internal sealed class PourWhileFilling : Behaviour
{
    public required ClipAnimator Machine { get; init; }

    /// <summary>The sack under the chute.</summary>
    public required GameObject Sack { get; init; }

    private ParticleEmitter _stream = null!;

    protected override void OnStart() => _stream = GameObject.Require<ParticleEmitter>();

    protected override void OnUpdate()
    {
        bool pouring = Machine.IsLive && Sack.ActiveInHierarchy;
        if (pouring && !_stream.IsEmitting) _stream.Play();
        else if (!pouring && _stream.IsEmitting) _stream.Stop();
    }
}
