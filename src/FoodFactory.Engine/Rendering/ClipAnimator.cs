using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Rendering;

/// <summary>
/// Plays a keyframe clip while enabled. The pose the object had when the animator was created is
/// its default pose: rebinding puts the animated properties back to it and rewinds the clip.
/// </summary>
public sealed class ClipAnimator : Component
{
    private (Transform T, Sprite? S, Vector4 Value)[] _defaults = [];
    private Transform?[] _targets = [];
    private float _time;
    private bool _bound;

    public ClipAnimator() { }

    public ClipAnimator(AnimationClip clip, bool enabled = false)
    {
        Clip = clip;
        Enabled = enabled;
    }

    public AnimationClip? Clip { get; set; }

    public float Time => _time;

    public float Speed { get; set; } = 1f;

    /// <summary>Puts the animated properties back to the default pose and rewinds to the first frame.</summary>
    public void Rebind()
    {
        Bind();
        for (int i = 0; i < _defaults.Length && Clip is not null; i++)
            Apply(Clip.Tracks[i].Property, _defaults[i].T, _defaults[i].S, _defaults[i].Value);
        _time = 0f;
    }

    protected internal override void OnAttached() => World.Animators.Register(this);

    protected internal override void OnDetached() => World.Animators.Unregister(this);

    internal void Bind()
    {
        if (_bound || Clip is null) return;
        _bound = true;
        int n = Clip.Tracks.Length;
        _defaults = new (Transform, Sprite?, Vector4)[n];
        _targets = new Transform?[n];
        for (int i = 0; i < n; i++)
        {
            AnimationTrack tr = Clip.Tracks[i];
            Transform t = tr.Child is null ? Transform : FindChild(GameObject, tr.Child)?.Transform ?? Transform;
            Sprite? s = t.Owner.Get<Sprite>();
            _targets[i] = t;
            _defaults[i] = (t, s, Read(tr.Property, t, s));
        }
    }

    internal void Advance(float dt)
    {
        if (!IsLive || Clip is null) return;
        Bind();
        float before = _time;
        float length = Clip.Length;
        _time += dt * Speed;
        bool wrapped = false;
        if (_time > length)
        {
            if (Clip.Loop && length > 0f) { _time %= length; wrapped = true; }
            else _time = length;
        }
        for (int i = 0; i < Clip.Tracks.Length; i++)
        {
            AnimationTrack tr = Clip.Tracks[i];
            Apply(tr.Property, _targets[i]!, _defaults[i].S, tr.Sample(_time));
        }
        foreach (AnimationEvent e in Clip.Events)
        {
            bool crossed = wrapped ? e.Time > before || e.Time <= _time : e.Time > before && e.Time <= _time;
            if (crossed && before != _time) Fire(e.Operation);
        }
    }

    private void Fire(string operation)
    {
        Behaviour? b = OperationTable.FindReceiver(GameObject, operation, false);
        if (b is null) { World.Log.Error($"animation on \"{GameObject.Name}\": no operation \"{operation}\""); return; }
        World.Guard(b, operation, OperationTable.For(b.GetType()).Plain(operation)!);
    }

    private static GameObject? FindChild(GameObject root, string name)
    {
        foreach (GameObject c in root.Children)
        {
            if (c.Name == name) return c;
            if (FindChild(c, name) is { } d) return d;
        }
        return null;
    }

    private static Vector4 Read(AnimatedProperty p, Transform t, Sprite? s) => p switch
    {
        AnimatedProperty.LocalPosition => new Vector4(t.LocalPosition, 0f),
        AnimatedProperty.LocalRotation => new Vector4(t.RawLocalEuler, 0f),
        AnimatedProperty.LocalScale => new Vector4(t.LocalScale, 0f),
        _ => s is null ? Vector4.One : new Vector4(s.Tint.R, s.Tint.G, s.Tint.B, s.Tint.A),
    };

    private static void Apply(AnimatedProperty p, Transform t, Sprite? s, Vector4 v)
    {
        switch (p)
        {
            case AnimatedProperty.LocalPosition: t.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalRotation: t.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalScale: t.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            default: if (s is not null) s.Tint = new Colour(v.X, v.Y, v.Z, v.W); break;
        }
    }
}
