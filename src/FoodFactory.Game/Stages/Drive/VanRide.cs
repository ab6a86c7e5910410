using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The van rides on the road it sits on: its wheels turn as far as the road moves under them,
/// its body purrs on its springs, and its engine's hum rises with the speed (a low idle layer
/// and a revving layer that swells in) and its exhaust puffs. When the road stands, the wheels stand.
/// It is drawn among the things of the lane it is in.
/// </summary>
internal sealed class VanRide : Behaviour
{
    /// <summary>The speed (units a second) at which the engine revs fully: about the road's top speed at the end of a run.</summary>
    private const float FullSpeed = 0.8f;

    public required GameObject Road { get; init; }
    public required GameObject Body { get; init; }
    public required GameObject FrontWheel { get; init; }
    public required GameObject RearWheel { get; init; }
    public required GameObject Shadow { get; init; }
    public float WheelRadius { get; init; } = 0.33f;
    public required SoundSource Idle { get; init; }
    public required SoundSource Rev { get; init; }
    public ParticleEmitter? Exhaust { get; init; }

    private float _lastRoadX;
    private float _speed;
    private float _wheelTurn;
    private float _purr;
    private Vector3 _bodyRest;

    /// <summary>The van's speed over the road as the child sees it, smoothed over a few frames.</summary>
    public float Speed => _speed;

    protected override void OnStart()
    {
        _lastRoadX = Road.Transform.Position.X;
        _bodyRest = Body.Transform.LocalPosition;
        Idle.Play();
        Rev.Volume = 0f;
        Rev.Play();
        Exhaust?.Play();
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        if (dt <= 0f) return;
        float roadX = Road.Transform.Position.X;
        float moved = roadX - _lastRoadX;
        _lastRoadX = roadX;
        if (moved < -DriveLayout.TileSizeZ * 0.5f) moved += DriveLayout.TileSizeZ; // the road wrapped round
        // a jump (back to rest after the run) is not driving
        if (moved < 0f || moved > 2f) moved = 0f;

        _speed += (moved / dt - _speed) * MathF.Min(1f, dt * 8f);
        float rev = Math.Clamp(_speed / FullSpeed, 0f, 1f);

        // rolling left turns the wheels counter-clockwise
        _wheelTurn = (_wheelTurn + moved / WheelRadius * (180f / MathF.PI)) % 360f;
        var turn = new Vector3(0f, 0f, _wheelTurn);
        FrontWheel.Transform.LocalEulerAngles = turn;
        RearWheel.Transform.LocalEulerAngles = turn;

        _purr = (_purr + dt * (11f + 7f * rev)) % 1f;
        float bounce = MathF.Sin(_purr * MathF.Tau) * (0.012f + 0.02f * rev);
        Body.Transform.LocalPosition = _bodyRest + new Vector3(0f, bounce, 0f);

        Idle.Volume = 0.55f - 0.2f * rev;
        Rev.Volume = 0.7f * rev;
        Layer(DriveLayout.DrawLayerOf(Transform.Position.Y));
    }

    // the van is drawn among the things of its lane: in front of the far lane, behind the near one
    private void Layer(int layer)
    {
        Shadow.Require<Sprite>().SortingOrder = layer;
        Body.Require<Sprite>().SortingOrder = layer + 2;
        FrontWheel.Require<Sprite>().SortingOrder = layer + 4;
        RearWheel.Require<Sprite>().SortingOrder = layer + 4;
        if (Exhaust is not null) Exhaust.SortingOrder = layer + 5;
    }
}
