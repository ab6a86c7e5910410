namespace FoodFactory.Engine.Rendering;

/// <summary>Advances every animator of the loaded scenes.</summary>
public sealed class AnimatorClock
{
    private readonly List<ClipAnimator> _all = new();

    /// <summary>Animators of the loaded scenes.</summary>
    public int Count => _all.Count;

    internal void Register(ClipAnimator a) => _all.Add(a);

    internal void Unregister(ClipAnimator a) => _all.Remove(a);

    internal void Advance(float dt)
    {
        for (int i = 0; i < _all.Count; i++) _all[i].Advance(dt);
    }
}
