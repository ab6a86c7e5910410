using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Objects;

/// <summary>
/// Game logic attached to an object.
///
/// Lifecycle: <see cref="OnCreate"/> when attached (for scene content: after the whole scene is
/// built); <see cref="OnStart"/> once, in the first frame after being attached, before that frame's
/// updates; <see cref="OnUpdate"/> every frame while enabled and active; pointer and trigger hooks
/// as they happen; <see cref="OnDestroy"/> when removed or when its object is destroyed.
/// Removing a behaviour stops all its callbacks at once.
///
/// Frame order: starts, trigger enters, pointer events, updates, due scheduled calls and routine
/// steps, tweens and their completions, end-of-frame removals, then a pending scene load.
/// Every callback runs inside a guard: an exception ends that one operation and is logged.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Started { get; set; }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnPress() { }
    protected internal virtual void OnDrag() { }
    protected internal virtual void OnRelease() { }
    protected internal virtual void OnTriggerEnter(BoxCollider other) { }
    protected internal virtual void OnDestroy() { }

    // ---- the vocabulary every behaviour uses ----

    /// <summary>Scene-wide lookup of an active object by name; throws (and so ends the operation) if missing.</summary>
    public GameObject Find(string name) => World.Find(name) ?? throw new MissingObjectException(name);

    /// <summary>Calls the public operation named <paramref name="operation"/> on this behaviour after a delay.</summary>
    public void Schedule(string operation, float delaySeconds) => World.Scheduler.Schedule(this, operation, delaySeconds);

    /// <summary>Starts a timed routine owned by this behaviour; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Scheduler.StartRoutine(this, steps);

    /// <summary>Starts a routine operation by name (a public method returning a routine).</summary>
    public void StartRoutine(string operation) => World.Scheduler.StartRoutine(this, operation);

    /// <summary>Ends every routine this behaviour started.</summary>
    public void StopAllRoutines() => World.Scheduler.StopRoutines(this);

    public void LoadScene(int buildIndex) => World.LoadScene(buildIndex);

    public void LoadScene(string sceneName) => World.LoadScene(sceneName);

    public GameLog Log => World.Log;

    public IRandom Random => World.Services.Random;

    public IStore Store => World.Services.Store;

    public IPlatform Platform => World.Services.Platform;
}
