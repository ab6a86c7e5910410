namespace FoodFactory.Engine.Rendering;

/// <summary>Advances every animator of the loaded scenes.</summary>
public sealed class AnimatorClock
{
    private readonly List<ClipAnimator> _all = new();

    private bool _lostSome;

    /// <summary>Animators of the loaded scenes.</summary>
    public int Count
    {
        get
        {
            Compact();
            return _all.Count;
        }
    }

    internal void Register(ClipAnimator a) => _all.Add(a);

    // a removed animator is marked removed already: it leaves the list at the end of the frame
    internal void Unregister(ClipAnimator _) => _lostSome = true;

    internal void Compact()
    {
        if (!_lostSome) return;
        _all.RemoveAll(static a => a.IsRemoved);
        _lostSome = false;
    }

    internal void Advance(float dt)
    {
        // removed animators waiting for the end of the frame are not live and skip themselves
        for (int i = 0; i < _all.Count; i++) _all[i].Advance(dt);
    }
}
