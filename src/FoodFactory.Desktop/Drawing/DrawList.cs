using System.Numerics;
using FoodFactory.Engine;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// What to draw this frame, gathered from the world's objects in hierarchy order and sorted.
/// The arrays are kept between frames, so steady-state gathering allocates nothing.
/// </summary>
internal sealed class DrawList
{
    private static readonly Comparison<DrawItem> SortComparison = DrawOrder.Instance.Compare;

    private DrawItem[] _items = new DrawItem[256];
    private Sprite[] _sprites = new Sprite[256];
    private TextMesh[] _texts = new TextMesh[32];
    private ParticleEmitter[] _emitters = new ParticleEmitter[16];
    private int _spriteCount, _textCount, _emitterCount;

    public int Count { get; private set; }

    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, Count);

    public Sprite SpriteAt(int index) => _sprites[index];

    public TextMesh TextAt(int index) => _texts[index];

    public ParticleEmitter EmitterAt(int index) => _emitters[index];

    /// <summary>Gathers every visible sprite, text and playing particle system of the active objects, sorted for drawing.</summary>
    public void Gather(World world)
    {
        Count = 0;
        _spriteCount = _textCount = _emitterCount = 0;
        IReadOnlyList<GameObject> roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            GameObject root = roots[i];
            Visit(root, root.Layer, 0f, Vector2.One, Vector2.Zero);
        }
        // a cached comparison: sorting through an IComparer would wrap it in a new delegate every frame
        _items.AsSpan(0, Count).Sort(SortComparison);
        // drop references so destroyed scenes can be collected
        Array.Clear(_sprites, _spriteCount, _sprites.Length - _spriteCount);
        Array.Clear(_texts, _textCount, _texts.Length - _textCount);
        Array.Clear(_emitters, _emitterCount, _emitters.Length - _emitterCount);
    }

    private void Visit(GameObject o, Layer layer, float parentRotation, Vector2 parentScale, Vector2 parentOffset)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        Transform t = o.Transform;
        // kept by the transform until it (or one above it) moves
        Matrix4x4 world = t.LocalToWorld();
        float rotation = parentRotation + t.LocalEulerAngles.Z;
        Vector3 s = t.LocalScale;
        Vector2 scale = new(parentScale.X * s.X, parentScale.Y * s.Y);
        // a drawn-only offset carries the children along
        Vector2 offset = parentOffset + o.DrawnOffset;
        Vector3 position = world.Translation + new Vector3(offset, 0f);

        if (o.Get<Sprite>() is { IsVisible: true } sprite)
        {
            Grow(ref _sprites, _spriteCount);
            _sprites[_spriteCount] = sprite;
            Add(layer, sprite.SortingOrder, position, rotation, scale, DrawKind.Sprite, _spriteCount++);
        }
        if (o.Get<TextMesh>() is { IsLive: true } text && text.Text.Length > 0 && text.Colour.A > 0f)
        {
            Grow(ref _texts, _textCount);
            _texts[_textCount] = text;
            Add(layer, text.SortingOrder, position, rotation, scale, DrawKind.Text, _textCount++);
        }
        if (o.Get<ParticleEmitter>() is { IsLive: true } emitter && emitter.Particles.Length > 0)
        {
            Grow(ref _emitters, _emitterCount);
            _emitters[_emitterCount] = emitter;
            Add(layer, emitter.SortingOrder, position, rotation, scale, DrawKind.Particles, _emitterCount++);
        }

        for (int i = 0; i < o.ChildCount; i++) Visit(o.GetChild(i), layer, rotation, scale, offset);
    }

    private void Add(Layer layer, int order, Vector3 position, float rotation, Vector2 scale, DrawKind kind, int index)
    {
        Grow(ref _items, Count);
        _items[Count] = new DrawItem
        {
            Layer = layer,
            SortingOrder = order,
            Depth = position.Z,
            Sequence = Count,
            Kind = kind,
            Index = index,
            Position = new Vector2(position.X, position.Y),
            Rotation = rotation,
            Scale = scale,
        };
        Count++;
    }

    private static void Grow<T>(ref T[] array, int count)
    {
        if (count >= array.Length) Array.Resize(ref array, array.Length * 2);
    }
}
