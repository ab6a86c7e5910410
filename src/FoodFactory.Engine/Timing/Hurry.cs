using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Engine.Timing;

/// <summary>
/// A child's tap on something busy (a machine at work, an oven) hurries the world: for one second
/// of real time every frame runs <see cref="StepsPerFrame"/> of the world's ordinary steps instead
/// of one. They are the same steps, so every scheduled call, routine, tween and log line lands on
/// the same scene time as untouched; only the real time between them shrinks. A tap during the
/// hurry starts its second again. The hurry belongs to what was tapped: it ends as soon as that
/// can no longer take a press (its stretch is over) and in the step after which something can be
/// done for the task, so the child's next step is never rushed; it also ends while the world is
/// held. The sound device and the window keep real time.
/// </summary>
public sealed class Hurry
{
    /// <summary>World steps per frame while hurried.</summary>
    public const int StepsPerFrame = 3;

    /// <summary>Real seconds a tap keeps the world hurried.</summary>
    public const float Length = 1f;

    private readonly World _world;
    private GameObject? _by;
    private float _left;

    internal Hurry(World world) => _world = world;

    /// <summary>Whether the world is hurried now.</summary>
    public bool IsOn => _by is not null;

    /// <summary>What the child tapped to hurry the world, while it lasts.</summary>
    public GameObject? By => _by;

    /// <summary>Real seconds of hurry left.</summary>
    public float Left => _left;

    /// <summary>A tap on <paramref name="by"/>: hurries the world for a second from now, if it can take a press and nothing can be done for the task.</summary>
    public void Begin(GameObject by)
    {
        if (!CanTakePress(by) || _world.TaskInReach || _world.Paused) return;
        _by = by;
        _left = Length;
    }

    /// <summary>Back to one step a frame.</summary>
    public void End()
    {
        _by = null;
        _left = 0f;
    }

    /// <summary>Whether the hurry goes on: what was tapped can still take a press.</summary>
    internal bool Holds()
    {
        if (_by is null) return false;
        if (CanTakePress(_by)) return true;
        End();
        return false;
    }

    /// <summary>A real frame of <paramref name="dt"/> has passed.</summary>
    internal void Spend(float dt)
    {
        if (_by is null) return;
        _left -= dt;
        // frame times add up in float: a second of sixtieths ends on its sixtieth frame
        if (_left <= 1e-4f) End();
    }

    private static bool CanTakePress(GameObject o) =>
        !o.IsDestroyed && o.ActiveInHierarchy && o.Get<BoxCollider>() is { IsLive: true };
}
