using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Tweens;

/// <summary>A chained tween under construction and while it runs: ease, delay, completion steps.</summary>
public sealed class ChainTween
{
    private const int AllAxes = 7;

    private readonly ChainProperty _property;
    private readonly TransformChannel _channel;
    private readonly int _axes;
    private readonly Vector3 _target;
    private readonly float _duration;
    private readonly float _height;
    private readonly int _jumps;
    private List<Action>? _steps;
    private Ease _ease = Tweens.Ease.OutQuad;
    private float _delay;
    private double _elapsed;
    private bool _begun;
    private Vector3 _from;
    private Vector3 _to;

    internal ChainTween(GameObject target, ChainProperty property, Vector3 to, float duration, int axes = AllAxes, float height = 0f, int jumps = 0)
    {
        Target = target;
        _property = property;
        _channel = property switch
        {
            ChainProperty.LocalPosition => TransformChannel.LocalPosition,
            ChainProperty.Scale => TransformChannel.Scale,
            ChainProperty.Rotation => TransformChannel.Rotation,
            _ => TransformChannel.Position,
        };
        _target = to;
        _duration = duration;
        _axes = axes;
        _height = height;
        _jumps = jumps;
    }

    /// <summary>The object this tween animates.</summary>
    public GameObject Target { get; }

    public ChainTween Ease(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public ChainTween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Adds a step run once when the tween ends.</summary>
    public ChainTween Then(Action step)
    {
        (_steps ??= new List<Action>(2)).Add(step);
        return this;
    }

    /// <summary>True from creation until the tween ends, is killed or loses its object.</summary>
    public bool IsRunning => !Done;

    /// <summary>Ends the tween where it is, without its completion steps.</summary>
    public void Kill() => Done = true;

    internal bool Done { get; set; }

    /// <summary>Moves the clock on; true when the tween has just reached its end value.</summary>
    internal bool Advance(float dt)
    {
        _elapsed += dt;
        if (!Moment.Reached(_elapsed, _delay)) return false;
        if (!_begun) Begin();
        double run = Math.Max(0.0, _elapsed - _delay);
        if (_duration <= 0f || Moment.Reached(run, _duration))
        {
            ApplyEnd();
            return true;
        }
        float t = (float)(run / _duration);
        Apply(t, Easing.Evaluate(_ease, t));
        return false;
    }

    /// <summary>Runs the completion steps in order, each on its own guard.</summary>
    internal void RunSteps(World world)
    {
        if (_steps is null) return;
        for (int i = 0; i < _steps.Count; i++) world.Guard(Target, "tween completion", _steps[i]);
    }

    private void Begin()
    {
        // the start is whatever the object holds once the delay is over
        _begun = true;
        _from = Read();
        _to = _target;
        if (_property != ChainProperty.Rotation) return;
        _to = new Vector3(_from.X + Shortest(_target.X - _from.X), _from.Y + Shortest(_target.Y - _from.Y), _from.Z + Shortest(_target.Z - _from.Z));
    }

    private static float Shortest(float delta)
    {
        float d = Angles.Wrap360(delta);
        return d > 180f ? d - 360f : d;
    }

    private void Apply(float t, float k)
    {
        Vector3 value = _from + (_to - _from) * k;
        if (_property == ChainProperty.Jump) value.Y += _height * Hop(t);
        Write(value);
    }

    private void ApplyEnd() => Write(_target);

    // n parabolic hops over the straight line, each touching down at its end
    private float Hop(float t)
    {
        if (_jumps <= 0) return 0f;
        float phase = t * _jumps;
        phase -= MathF.Floor(phase);
        return 4f * phase * (1f - phase);
    }

    private Vector3 Read() => TransformChannels.Read(Target.Transform, _channel);

    private void Write(Vector3 value)
    {
        if (_axes != AllAxes)
        {
            // a one-axis tween leaves the other axes to whoever else moves them
            Vector3 now = Read();
            if ((_axes & 1) == 0) value.X = now.X;
            if ((_axes & 2) == 0) value.Y = now.Y;
            if ((_axes & 4) == 0) value.Z = now.Z;
        }
        TransformChannels.Write(Target.Transform, _channel, value);
    }
}
