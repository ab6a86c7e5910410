using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// Plays the object's sound when it starts to move in its parent's frame: a looping one (the
/// trolley's roll) until it stops, a short one (the wallet sliding) once per move, or, with
/// <see cref="WhenItStops"/>, once as it comes to rest (a note landing in the till). Only its own
/// moves count, so a note does not sound again when the wallet carries it away.
/// </summary>
public sealed class MovingSound : Behaviour
{
    /// <summary>Sound once when a move ends rather than when it begins.</summary>
    public bool WhenItStops;

    private SoundSource? _sound;
    private Vector3 _last;
    private bool _moving;

    protected override void OnStart()
    {
        _sound = GameObject.Require<SoundSource>();
        _last = Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        Vector3 at = Transform.LocalPosition;
        bool moving = Vector3.DistanceSquared(at, _last) > 1e-8f;
        _last = at;
        if (moving == _moving) return;
        _moving = moving;
        SoundSource sound = _sound!;
        if (sound.Loop)
        {
            if (moving) sound.Play();
            else sound.Stop();
        }
        else if (moving != WhenItStops) sound.Play();
    }
}
