using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour blows from the chute only while the machine runs and a sack is there to catch it.</summary>
public sealed class PourWhileFilling : Behaviour
{
    public ClipAnimator? Machine;

    /// <summary>The sack under the chute.</summary>
    public GameObject? Sack;

    private ParticleEmitter _stream = null!;

    protected override void OnStart() => _stream = GameObject.Require<ParticleEmitter>();

    protected override void OnUpdate()
    {
        bool pouring = Machine!.IsLive && Sack!.ActiveInHierarchy;
        if (pouring && !_stream.IsEmitting) _stream.Play();
        else if (!pouring && _stream.IsEmitting) _stream.Stop();
    }
}
