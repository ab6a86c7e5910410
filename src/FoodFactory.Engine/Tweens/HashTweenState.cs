using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Tweens;

/// <summary>One running hash tween: its settings, the values it captured when it began, its clock.</summary>
internal sealed class HashTweenState
{
    private readonly Action _complete;
    private readonly TransformChannel _channel;
    private Vector3 _from;
    private Vector3 _to;
    private double _elapsed;
    private float _duration;
    private bool _begun;
    private Behaviour? _receiver;
    private Action<Behaviour>? _call;

    public HashTweenState(GameObject target, TweenKind kind, TweenSettings settings, Behaviour? receiver, Action<Behaviour>? call)
    {
        Target = target;
        Kind = kind;
        Settings = settings;
        _receiver = receiver;
        _call = call;
        _complete = Complete;
        _channel = TransformChannels.Of(kind, settings.Local);
    }

    public GameObject Target { get; }

    public TweenKind Kind { get; }

    public TweenSettings Settings { get; }

    public bool Done { get; set; }

    public bool Paused { get; set; }

    /// <summary>Seconds of one pass, known once the delay is over; 0 before.</summary>
    public float CycleDuration => _begun ? _duration : 0f;

    /// <summary>Moves the clock on by <paramref name="dt"/>; true when the tween has just ended.</summary>
    public bool Advance(float dt)
    {
        _elapsed += dt;
        TweenSettings s = Settings;
        if (!Moment.Reached(_elapsed, s.Delay)) return false;
        if (!_begun) Begin();

        double run = Math.Max(0.0, _elapsed - s.Delay);
        if (_duration <= 0f)
        {
            Apply(1f);
            return s.Loop == LoopMode.None;
        }
        switch (s.Loop)
        {
            case LoopMode.None:
                if (Moment.Reached(run, _duration)) { Apply(1f); return true; }
                Apply(Easing.Evaluate(s.Ease, (float)(run / _duration)));
                return false;
            case LoopMode.Loop:
                Apply(Easing.Evaluate(s.Ease, (float)(run % _duration / _duration)));
                return false;
            default:
                double cycle = run % (2.0 * _duration);
                // the way back runs the same curve from the end to the start
                Apply(cycle < _duration
                    ? Easing.Evaluate(s.Ease, (float)(cycle / _duration))
                    : 1f - Easing.Evaluate(s.Ease, (float)((cycle - _duration) / _duration)));
                return false;
        }
    }

    /// <summary>Calls the completion operation, if one was named and its receiver still lives.</summary>
    public void RunCompletion(World world)
    {
        if (_call is null || _receiver is null) return;
        GameObject owner = Settings.OnCompleteTarget ?? Target;
        if (owner.IsDestroyed) return;
        if (_receiver.IsRemoved)
        {
            _receiver = OperationTable.FindReceiver(owner, Settings.OnComplete!, false);
            if (_receiver is null || _receiver.IsRemoved) return;
            _call = OperationTable.For(_receiver.GetType()).Plain(Settings.OnComplete!);
            if (_call is null) return;
        }
        world.Guard(Target, "tween completion", _complete);
    }

    private void Complete() => _call!(_receiver!);

    private void Begin()
    {
        _begun = true;
        TweenSettings s = Settings;
        Vector3 current = Read();
        _from = current;
        _to = new Vector3(s.X ?? current.X, s.Y ?? current.Y, s.Z ?? current.Z);
        if (Kind == TweenKind.Rotate) _to = new Vector3(Adjust(s.X, current.X), Adjust(s.Y, current.Y), Adjust(s.Z, current.Z));
        _duration = s.Speed is float speed && speed > 0f ? Vector3.Distance(_from, _to) / speed : s.Duration;
    }

    // a target more than half a turn from the start is moved one full turn closer, once
    internal static float Adjust(float? target, float start)
    {
        if (target is not float t) return start;
        if (t < start - 180f) return t + 360f;
        if (t > start + 180f) return t - 360f;
        return t;
    }

    private void Apply(float k)
    {
        TweenSettings s = Settings;
        Vector3 v = Read();
        // the ends are set exactly; in between (and in an overshoot) the value is interpolated
        Vector3 value = k == 1f ? _to : k == 0f ? _from : _from + (_to - _from) * k;
        // axes not named keep whatever value they have now
        if (s.X.HasValue) v.X = value.X;
        if (s.Y.HasValue) v.Y = value.Y;
        if (s.Z.HasValue) v.Z = value.Z;
        Write(v);
    }

    private Vector3 Read() => TransformChannels.Read(Target.Transform, _channel);

    private void Write(Vector3 v) => TransformChannels.Write(Target.Transform, _channel, v);
}
