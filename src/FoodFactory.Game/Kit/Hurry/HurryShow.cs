using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Life;

namespace FoodFactory.Game.Kit.Hurry;

/// <summary>
/// Shows that the child hurries a busy machine: while a tap on its box keeps the world hurried,
/// the machine shakes with effort, its face screws up its eyes, puffs of steam fly and a soft
/// whirr plays; its belts and wheels speed up by themselves, as the world runs faster. The puffs
/// and drops come from the machine, and follow it as it moves (a train rolling in). It also
/// opens the box only while the machine is busy, if the content says when that is. Drawn only:
/// the machine's flex, its face and its own sound and puffs.
/// </summary>
internal sealed class HurryShow : Behaviour
{
    /// <summary>The machine that shows the effort (its sprite shakes, its face strains).</summary>
    public GameObject? Machine { get; init; }

    /// <summary>When the machine is busy (the box takes taps only then, and while nothing can be done for the task).</summary>
    public Func<bool>? Busy { get; init; }

    /// <summary>Steam puffs while hurried.</summary>
    public ParticleEmitter? Puffs { get; init; }

    /// <summary>Drops of effort flying off while hurried.</summary>
    public ParticleEmitter? Sweat { get; init; }

    /// <summary>Where the puffs come from: from the machine's place, in its units (over its top).</summary>
    public Vector2 PuffsAt { get; init; }

    /// <summary>Where the drops come from: from the machine's place, in its units (its upper half).</summary>
    public Vector2 SweatAt { get; init; }

    private HurryTarget _target = null!;
    private SoundSource? _whirr;
    private Sprite? _body;
    private readonly List<Blinker> _faces = new();
    private float _effort;
    private float _clock;

    /// <summary>How hard the machine works now, 0 to 1 (it eases in and out).</summary>
    public float Effort => _effort;

    protected override void OnStart()
    {
        _target = GameObject.Require<HurryTarget>();
        _whirr = GameObject.Get<SoundSource>();
        if (Machine is null) return;
        _body = Machine.Get<Sprite>();
        FindFaces(Machine);
    }

    protected override void OnUpdate()
    {
        if (Busy is not null) _target.Open = Busy();
        bool hurried = _target.IsHurrying;
        float dt = World.DeltaTime;
        _clock += dt;
        _effort = Math.Clamp(_effort + (hurried ? dt * 6f : -dt * 3f), 0f, 1f);
        if (_whirr is not null)
        {
            if (hurried && !_whirr.IsPlaying) _whirr.Play();
            else if (!hurried && _whirr.IsPlaying) _whirr.Stop();
        }
        if (hurried && Machine is not null)
        {
            // each new puff and drop leaves the machine where it is now
            Place(Puffs, PuffsAt);
            Place(Sweat, SweatAt);
        }
        Follow(Puffs, hurried);
        Follow(Sweat, hurried);
        for (int i = 0; i < _faces.Count; i++) _faces[i].Straining = hurried;
        if (_body is not null && (_effort > 0f || _body.Flex != Vector2.One))
        {
            float shake = 0.045f * _effort * MathF.Sin(_clock * 55f);
            _body.Flex = new Vector2(1f + shake, 1f - shake);
        }
    }

    private void Place(ParticleEmitter? particles, Vector2 at)
    {
        if (particles is null) return;
        Transform machine = Machine!.Transform, spot = particles.Transform;
        Vector3 place = machine.Position, scale = machine.LossyScale;
        spot.Position = new Vector3(place.X + at.X * scale.X, place.Y + at.Y * scale.Y, spot.Position.Z);
    }

    private static void Follow(ParticleEmitter? particles, bool on)
    {
        if (particles is null) return;
        if (on && !particles.IsEmitting) particles.Play();
        else if (!on && particles.IsEmitting) particles.Stop();
    }

    private void FindFaces(GameObject o)
    {
        for (int i = 0; i < o.ChildCount; i++)
        {
            GameObject child = o.GetChild(i);
            if (child.Get<Blinker>() is { } face) _faces.Add(face);
            FindFaces(child);
        }
    }
}
