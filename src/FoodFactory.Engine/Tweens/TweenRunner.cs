namespace FoodFactory.Engine.Tweens;

/// <summary>Runs the world's tweens once per frame. (placeholder: the tween library fills this in)</summary>
public sealed class TweenRunner
{
    private readonly World _world;

    internal TweenRunner(World world) => _world = world;

    public int Count => 0;

    internal void Advance(float dt) { _ = _world; _ = dt; }
}
