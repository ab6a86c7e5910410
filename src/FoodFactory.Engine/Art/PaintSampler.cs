using System.Numerics;
using System.Runtime.CompilerServices;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Art;

/// <summary>A paint prepared for one fill: premultiplied end colours and its gradient in pixel space.</summary>
internal readonly struct PaintSampler
{
    private readonly PaintKind _kind;
    private readonly Vector4 _from;
    private readonly Vector4 _delta;
    private readonly float _tx, _ty, _t0;
    private readonly Matrix3x2 _inverse;
    private readonly Vector2 _centre;
    private readonly float _inverseRadius;

    public PaintSampler(Paint paint, Matrix3x2 inverse)
    {
        _kind = paint.Kind;
        _from = Premultiply(paint.From);
        _delta = Premultiply(paint.To) - _from;
        _inverse = inverse;
        _centre = paint.Start;
        _inverseRadius = paint.Radius > 0f ? 1f / paint.Radius : 0f;
        _tx = _ty = _t0 = 0f;
        if (_kind == PaintKind.Linear)
        {
            // the gradient parameter is affine in pixel coordinates, so fold the inverse transform in
            Vector2 dir = paint.End - paint.Start;
            float l2 = Vector2.Dot(dir, dir);
            if (l2 <= 0f) { _kind = PaintKind.Solid; return; }
            dir /= l2;
            _tx = inverse.M11 * dir.X + inverse.M12 * dir.Y;
            _ty = inverse.M21 * dir.X + inverse.M22 * dir.Y;
            _t0 = (inverse.M31 - paint.Start.X) * dir.X + (inverse.M32 - paint.Start.Y) * dir.Y;
        }
    }

    public bool IsSolid => _kind == PaintKind.Solid;

    public bool IsOpaqueSolid => _kind == PaintKind.Solid && _from.W >= 255f;

    /// <summary>Whether every colour this paint gives is fully opaque, so it can overwrite what is under it.</summary>
    public bool IsOpaque => _from.W >= 255f && _from.W + _delta.W >= 255f;

    public Vector4 Solid => _from;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(float x, float y)
    {
        float t;
        if (_kind == PaintKind.Linear) t = _tx * x + _ty * y + _t0;
        else if (_kind == PaintKind.Radial) t = Vector2.Distance(Vector2.Transform(new Vector2(x, y), _inverse), _centre) * _inverseRadius;
        else return _from;
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        return _from + _delta * t;
    }

    public static Vector4 Premultiply(Colour c)
    {
        // on the 0..255 scale of the stored bytes
        float a = Math.Clamp(c.A, 0f, 1f) * 255f;
        return new Vector4(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }
}
