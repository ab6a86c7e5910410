using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>
/// A thing let go off its target glides home over <see cref="Length"/> seconds with a soft boop.
/// Drawn only, as the squash is: the drag puts the thing home at once, as the game says, and only
/// its picture (with its children) is drawn on the way back. Picked up again, it is where it is.
/// </summary>
internal sealed class GlideHome : Behaviour
{
    public const float Length = 0.3f;

    // a let-go nearer home than this is a tap: no glide, no boop
    private const float Still = 0.15f;

    private Vector2 _from;
    private float _time = -1f;

    /// <summary>Whether the thing is on its way home now.</summary>
    public bool Gliding => _time >= 0f;

    /// <summary>The thing was let go at <paramref name="letGo"/> and put home: its picture glides back.</summary>
    public static void From(GameObject thing, Vector3 letGo)
    {
        Vector3 home = thing.Transform.Position;
        var away = new Vector2(letGo.X - home.X, letGo.Y - home.Y);
        if (away.Length() < Still) return;
        GlideHome glide = thing.Get<GlideHome>() ?? thing.Add(new GlideHome());
        glide._from = away;
        glide._time = 0f;
        thing.DrawnOffset = away;
        if (thing.World.Find(KitNames.BoopSound)?.Get<SoundSource>() is { } boop) boop.Play();
    }

    /// <summary>Picked up again: the picture is back on the thing at once.</summary>
    public static void Stop(GameObject thing)
    {
        if (thing.Get<GlideHome>() is not { } glide || glide._time < 0f) return;
        glide._time = -1f;
        thing.DrawnOffset = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (_time < 0f) return;
        _time += World.DeltaTime;
        if (_time >= Length)
        {
            _time = -1f;
            GameObject.DrawnOffset = Vector2.Zero;
            return;
        }
        GameObject.DrawnOffset = _from * (1f - Easing.Evaluate(Ease.OutCubic, _time / Length));
    }

    protected override void OnDestroy() => GameObject.DrawnOffset = Vector2.Zero;
}
