using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>A looping sound that lasts while the object moves: the oven lid's motor.</summary>
public sealed class MotionSound : Behaviour
{
    private SoundSource? _sound;
    private Vector3 _last;

    protected override void OnStart()
    {
        _sound = GameObject.Require<SoundSource>();
        _last = Transform.Position;
    }

    protected override void OnUpdate()
    {
        Vector3 now = Transform.Position;
        bool moving = Vector3.DistanceSquared(now, _last) > 1e-10f;
        _last = now;
        if (moving && !_sound!.IsPlaying) _sound.Play();
        else if (!moving && _sound!.IsPlaying) _sound.Stop();
    }
}
