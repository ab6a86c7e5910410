using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Engine;

/// <summary>
/// Everything that runs: the loaded objects, time, and the systems of the frame. One world per
/// run of the game (and per test). <see cref="Step"/> runs one step of the world:
/// starts → trigger enters → keys (the highlight) → pointer → updates → scheduled calls and routines → tweens →
/// animators, particles, sounds → end-of-frame removals → a pending scene load.
/// <see cref="Frame"/> runs one frame of real time: one step, or several while the child
/// hurries the world (<see cref="Hurry"/>).
/// While <see cref="Paused"/>, the world stands still and only the overlay (the screen's own
/// furniture: ads, the grown-up's gate, the veil) starts, updates and takes the pointer.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Behaviour> _behaviours = new();
    // the behaviours that have an update of their own, in the same order
    private readonly List<Behaviour> _updaters = new();
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Component> _removed = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<GameObject> _parentsLosingChildren = new();
    private readonly List<Camera2D> _cameras = new();
    private readonly List<Behaviour> _createQueue = new();
    private readonly List<SpriteAnimation> _spriteAnimations = new();
    private readonly List<HurryTarget> _hurryTargets = new();
    private readonly List<BoxCollider> _colliders;
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> _posted = new();
    private readonly object _postGate = new();
    private bool _closed;
    private readonly Dictionary<Type, object> _extras = new();
    private readonly List<object> _holds = new();
    // the holders among them under which the music plays softly
    private readonly List<object> _ducking = new();
    [ThreadStatic] private static World? _current;
    private SceneBuilder? _building;
    private int? _pendingLoad;
    private bool _sceneStarted;

    public World(GameServices services, SceneTable? scenes = null)
    {
        Services = services;
        Scenes = scenes ?? new SceneTable();
        Scheduler = new Scheduler(this);
        Triggers = new TriggerSystem(this);
        _colliders = Triggers.Colliders;
        Router = new PointerRouter(this, _colliders);
        Highlight = new Highlight(this, new SpotFinder(this, _colliders));
        Tweens = new TweenRunner(this);
        Hurry = new Hurry(this);
        services.Log.Clock = () => (CurrentSceneIndex, TimeSinceSceneLoad);
        _current = this;
    }

    /// <summary>The world last created, stepped or loaded on this thread: whose class-wide values game code sees.</summary>
    public static World? Current => _current;

    internal ClassWideValues ClassWideValues { get; } = new();

    public GameServices Services { get; }

    public GameLog Log => Services.Log;

    public SceneTable Scenes { get; }

    public Scheduler Scheduler { get; }

    public TriggerSystem Triggers { get; }

    public PointerRouter Router { get; }

    /// <summary>Play by keys, a pad or one switch: the ring on what a tap would reach, steering the pointer.</summary>
    public Highlight Highlight { get; }

    public TweenRunner Tweens { get; }

    public SoundClock Sounds { get; } = new();

    public ParticleClock Particles { get; } = new();

    public AnimatorClock Animators { get; } = new();

    public PointerState Pointer { get; } = new();

    /// <summary>Whether a child's tap has the world taking several steps a frame.</summary>
    public Hurry Hurry { get; }

    /// <summary>
    /// Whether, at the end of the last step, something in view could be tapped or dragged for the
    /// task (<see cref="PointerRouter.TaskInReach"/>); false: the child can only watch (or hurry).
    /// </summary>
    public bool TaskInReach { get; private set; }

    public KeyState Keys { get; } = new();

    /// <summary>Size of the drawn view in pixels; the window sets it, tests keep 1200 × 800.</summary>
    public Vector2 ViewportSize { get; set; } = new(1200, 800);

    /// <summary>Total time the world has run, in seconds (double, so long runs keep precision).</summary>
    public double Now { get; private set; }

    /// <summary>Steps the world has taken (a hurried frame takes several).</summary>
    public long FrameCount { get; private set; }

    /// <summary>Duration of the current step.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>
    /// Seconds of real time the host has reported with its frames: unlike <see cref="Now"/> it runs
    /// on while the world is held, and it is not cut short by a slow frame. The window reports the
    /// clock's own time; the headless host reports its fixed steps. Nothing reads the wall clock.
    /// </summary>
    public double RealTime { get; private set; }

    /// <summary>Seconds since the current scene loaded, summed in double so that hours of play do not drift.</summary>
    public double SceneTime { get; private set; }

    /// <summary><see cref="SceneTime"/> as the game's code reads it.</summary>
    public float TimeSinceSceneLoad => (float)SceneTime;

    public int CurrentSceneIndex { get; private set; } = -1;

    public string CurrentSceneName { get; private set; } = "";

    /// <summary>The pictures and sounds scenes may name; null skips the check (engine fixtures).</summary>
    public IContentCatalog? Catalog { get; set; }

    /// <summary>Problems found while building scenes (bad bindings, unknown pictures or sounds); tests assert it stays empty.</summary>
    public IReadOnlyList<string> BuildErrors => _buildErrors;

    private readonly List<string> _buildErrors = new();

    /// <summary>Behaviours attached to live objects (those removed this frame included).</summary>
    public int BehaviourCount => _behaviours.Count;

    internal int PendingStarts => _pendingStart.Count;

    internal List<Behaviour> Behaviours => _behaviours;

    internal int SpriteAnimationCount => _spriteAnimations.Count;

    /// <summary>Root objects in hierarchy order (survivors first, then the scene's).</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    public Camera2D? MainCamera
    {
        get
        {
            for (int i = 0; i < _cameras.Count; i++)
                if (_cameras[i].IsMain && _cameras[i].IsLive) return _cameras[i];
            return null;
        }
    }

    /// <summary>
    /// Whether something (a full-screen ad, the grown-up's gate) holds the world: scene time,
    /// scheduled calls, routines, tweens, animators, particles, triggers and the scene's behaviours
    /// stand still, and the scene's sounds wait while the music ducks. Posted work still runs.
    /// </summary>
    public bool Paused => _holds.Count > 0;

    /// <summary>
    /// Holds the world until <paramref name="by"/> lets go; several holders may hold it at once. The
    /// music plays softly under the hold unless <paramref name="duckMusic"/> is false (a screen where
    /// a grown-up listens to the music's level).
    /// </summary>
    public void Pause(object by, bool duckMusic = true)
    {
        if (_holds.Contains(by)) return;
        _holds.Add(by);
        if (_holds.Count == 1) Services.Sound.Hold(true);
        if (!duckMusic) return;
        _ducking.Add(by);
        if (_ducking.Count == 1) Services.Sound.Duck(true);
    }

    /// <summary>Lets go of a hold; the world runs on when nothing holds it.</summary>
    public void Resume(object by)
    {
        if (!_holds.Remove(by)) return;
        if (_ducking.Remove(by) && _ducking.Count == 0) Services.Sound.Duck(false);
        if (_holds.Count == 0) Services.Sound.Hold(false);
    }

    /// <summary>
    /// Raised when a load has built its scene, before the scene's first frame, with the build index
    /// of the scene it replaced (-1 for the first). Whatever holds the world now holds the new scene
    /// from its set-up on, as a full-screen ad does.
    /// </summary>
    public event Action<int>? SceneBuilt;


    /// <summary>
    /// Hands work from another thread to the main thread: it runs at the start of the next frame.
    /// Once the world is closed no frame comes any more: the work then runs at once on the calling
    /// thread, one piece at a time, and the store is saved after it.
    /// </summary>
    public void Post(Action work)
    {
        lock (_postGate)
        {
            if (!_closed)
            {
                _posted.Enqueue(work);
                return;
            }
            // game code on this thread reads this world's class-wide values
            _current = this;
            RunGuarded(work);
            Services.Store.Save();
        }
    }

    /// <summary>
    /// Ends the run when the game quits: the work other threads have posted runs, then the store is
    /// saved, so a reward reported just before quitting is kept. Later posts run as they come (see <see cref="Post"/>).
    /// </summary>
    public void Close()
    {
        lock (_postGate)
        {
            _closed = true;
            RunPosted();
            Services.Store.Save();
        }
    }

    /// <summary>Registers a game-level service (settings, ad networks) for this world.</summary>
    public void SetExtra<T>(T service) where T : class => _extras[typeof(T)] = service;

    public T? GetExtra<T>() where T : class => _extras.TryGetValue(typeof(T), out object? s) ? (T)s : null;

    /// <summary>Maps a viewport pixel to the overlay's fixed view (half-height 5, centred on 0, 0).</summary>
    public Vector2 OverlayToWorld(Vector2 screen)
    {
        float halfH = Camera2D.BaseHalfHeight, halfW = halfH * OverlayAspect;
        return new Vector2((screen.X / ViewportSize.X - 0.5f) * 2f * halfW, (0.5f - screen.Y / ViewportSize.Y) * 2f * halfH);
    }

    /// <summary>Aspect of the overlay's view: the main camera's, or 1.5.</summary>
    public float OverlayAspect => MainCamera?.Aspect ?? 1.5f;

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var o = new GameObject(this, name);
        if (parent is null) _roots.Add(o);
        else o.AttachNew(parent);
        return o;
    }

    /// <summary>First active object of that name across the loaded scenes, in hierarchy order.</summary>
    public GameObject? Find(string name)
    {
        for (int i = 0; i < _roots.Count; i++)
            if (FindIn(_roots[i], name) is { } o) return o;
        return null;
    }

    /// <summary>First object of that name across the loaded scenes, active or not (for tests and tools).</summary>
    public GameObject? FindAny(string name)
    {
        for (int i = 0; i < _roots.Count; i++)
            if (FindAnyIn(_roots[i], name) is { } o) return o;
        return null;
    }

    /// <summary>Destroys the object and its children at the end of the frame; callbacks stop now.</summary>
    public void Destroy(GameObject o)
    {
        if (o.IsDestroyed) return;
        MarkDestroyed(o);
        _destroyQueue.Add(o);
    }

    /// <summary>Keeps a root object (and its children) through scene loads.</summary>
    public void KeepAcrossLoads(GameObject o)
    {
        if (o.Parent is not null) o.Transform.SetParent(null);
        o.SurvivesLoads = true;
    }

    /// <summary>Loads a scene at the end of this frame; an unknown index is an error and loads nothing.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!Scenes.Contains(buildIndex)) { Log.Error($"no scene with build index {buildIndex}"); return; }
        _pendingLoad = buildIndex;
    }

    public void LoadScene(string name)
    {
        int i = Scenes.IndexOf(name);
        if (i < 0) { Log.Error($"no scene named \"{name}\""); return; }
        _pendingLoad = i;
    }

    /// <summary>Loads a scene right now, as at program start.</summary>
    public void LoadSceneNow(int buildIndex)
    {
        _current = this;
        _pendingLoad = buildIndex;
        ApplyPendingLoad();
    }

    /// <summary>
    /// Runs one frame of <paramref name="dt"/> seconds after <paramref name="realSeconds"/> of real
    /// time: one step of that length, or while hurried up to <see cref="Timing.Hurry.StepsPerFrame"/>
    /// of them, stopping early once the hurry ends (its stretch is over, a step of the task came)
    /// or <paramref name="enough"/> says so (a host that waits for a moment of the scene lands on it exactly).
    /// </summary>
    public void Frame(float dt, double realSeconds, Func<bool>? enough = null)
    {
        if (Paused) Hurry.End();
        Step(dt, realSeconds);
        for (int i = 1; i < Hurry.StepsPerFrame && !Paused && !TaskInReach && Hurry.Holds() && !(enough?.Invoke() ?? false); i++) Step(dt, 0);
        if (Paused) Hurry.End();
        Hurry.Spend((float)realSeconds);
    }

    /// <summary>One frame whose game time is also the real time that passed.</summary>
    public void Frame(float dt, Func<bool>? enough = null) => Frame(dt, dt, enough);

    /// <summary>Runs one step of <paramref name="dt"/> seconds, which are also the real time that passed.</summary>
    public void Step(float dt) => Step(dt, dt);

    /// <summary>Runs one step of <paramref name="dt"/> seconds of game time after <paramref name="realSeconds"/> of real time.</summary>
    public void Step(float dt, double realSeconds)
    {
        _current = this;
        if (realSeconds > 0) RealTime += realSeconds;
        // the whole frame follows the state it began with, so an ad closed by this frame's back
        // key does not let the same release reach the scene
        bool paused = Paused;
        FrameCount++;
        DeltaTime = dt;
        if (!paused)
        {
            Now += dt;
            // a scene's first frame (its set-up) happens at scene time 0, so its timeline keeps round numbers
            if (_sceneStarted) SceneTime += dt;
            _sceneStarted = true;
        }
        Keys.BeginFrame();

        RunPosted();
        RunStarts(paused);
        if (!paused) Triggers.Step();
        // keys act through the pointer, so the router sees them in this same frame
        Highlight.Step(dt);
        Router.Step(paused);
        RunUpdates(paused);
        if (!paused)
        {
            Scheduler.RunDue();
            Tweens.Advance(dt);
            Animators.Advance(dt);
            AdvanceSpriteAnimations(dt);
            Particles.Advance(dt);
            Sounds.Advance(dt);
        }
        EndOfFrame();
        ApplyPendingLoad();
        if (!paused) RefreshTaskInReach();
    }

    // what the child can do decides whether hurrying is possible, for the coming step
    private void RefreshTaskInReach()
    {
        TaskInReach = Router.TaskInReach();
        if (TaskInReach) Hurry.End();
        for (int i = _hurryTargets.Count - 1; i >= 0; i--)
        {
            HurryTarget h = _hurryTargets[i];
            if (h.IsRemoved) _hurryTargets.RemoveAt(i);
            else h.Refresh(TaskInReach);
        }
    }

    internal void AddHurryTarget(HurryTarget h) => _hurryTargets.Add(h);

    // ---- components ----

    internal void OnComponentAdded(Component c)
    {
        if (c is Camera2D cam) _cameras.Add(cam);
        c.OnAttached();
        if (c is not Behaviour b) return;
        _behaviours.Add(b);
        if (BehaviourHooks.WantsUpdate(b.GetType())) _updaters.Add(b);
        _pendingStart.Add(b);
        if (_building is not null) _createQueue.Add(b);
        else Guard(b, "create", static x => x.OnCreate());
    }

    internal void RemoveComponent(Component c)
    {
        if (c.IsRemoved) return;
        c.IsRemoved = true;
        if (c is Behaviour b) Guard(b, "destroy", static x => x.OnDestroy());
        c.OnDetached();
        if (c is Camera2D cam) _cameras.Remove(cam);
        _removed.Add(c);
    }

    internal void AddRoot(GameObject o) => _roots.Add(o);

    internal void RemoveRoot(GameObject o) => _roots.Remove(o);

    internal void AddSpriteAnimation(SpriteAnimation a)
    {
        if (!_spriteAnimations.Contains(a)) _spriteAnimations.Add(a);
    }

    // ---- the guard: one failing callback ends that operation only ----

    internal void Guard(Behaviour b, string operation, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { Report(b.GameObject.Name, b.GetType().Name, operation, e); }
    }

    internal void Guard(Behaviour b, string operation, Action<Behaviour, int> call, int arg)
    {
        try { call(b, arg); }
        catch (Exception e) { Report(b.GameObject.Name, b.GetType().Name, operation, e); }
    }

    internal T? Guard<T>(Behaviour b, string operation, Func<Behaviour, T> call) where T : class
    {
        try { return call(b); }
        catch (Exception e) { Report(b.GameObject.Name, b.GetType().Name, operation, e); return null; }
    }

    internal bool Guard(Behaviour b, string operation, IEnumerator<Wait> steps)
    {
        try { return steps.MoveNext(); }
        catch (Exception e) { Report(b.GameObject.Name, b.GetType().Name, operation, e); return false; }
    }

    internal void GuardTrigger(Behaviour b, BoxCollider other)
    {
        try { b.OnTriggerEnter(other); }
        catch (Exception e) { Report(b.GameObject.Name, b.GetType().Name, "trigger enter", e); }
    }

    /// <summary>Runs a callback that belongs to an object rather than a behaviour (tween completions).</summary>
    public void Guard(GameObject o, string operation, Action call)
    {
        try { call(); }
        catch (Exception e) { Report(o.Name, "tween", operation, e); }
    }

    private void Report(string objectName, string kind, string operation, Exception e) =>
        Log.Error($"\"{objectName}\" {kind}.{operation} failed: {e.GetType().Name}: {e.Message}");

    // ---- the frame ----

    private void RunPosted()
    {
        while (_posted.TryDequeue(out Action? work)) RunGuarded(work);
    }

    private void RunGuarded(Action work)
    {
        try { work(); }
        catch (Exception e) { Report("main thread", "posted", "work", e); }
    }

    private void RunStarts(bool paused)
    {
        int n = _pendingStart.Count;
        int kept = 0;
        for (int i = 0; i < n; i++)
        {
            Behaviour b = _pendingStart[i];
            if (b.IsRemoved) continue;
            if (!b.IsLive || (paused && !RunsWhilePaused(b))) { _pendingStart[kept++] = b; continue; }
            b.Started = true;
            Guard(b, "start", static x => x.OnStart());
        }
        // behaviours attached during these starts were appended after n: keep them for next frame
        for (int i = n; i < _pendingStart.Count; i++) _pendingStart[kept++] = _pendingStart[i];
        _pendingStart.RemoveRange(kept, _pendingStart.Count - kept);
    }

    private void RunUpdates(bool paused)
    {
        // behaviours attached during these updates wait for the next frame
        int n = _updaters.Count;
        for (int i = 0; i < n; i++)
        {
            Behaviour b = _updaters[i];
            if (b.Started && b.IsLive && (!paused || RunsWhilePaused(b))) Guard(b, "update", static x => x.OnUpdate());
        }
    }

    private static bool RunsWhilePaused(Behaviour b) => b.GameObject.Layer == Layer.Overlay;

    private void AdvanceSpriteAnimations(float dt)
    {
        for (int i = _spriteAnimations.Count - 1; i >= 0; i--)
            if (!_spriteAnimations[i].Advance(dt)) _spriteAnimations.RemoveAt(i);
    }

    // removals are marked when they happen and the lists compacted once here, so unloading a
    // scene of n objects costs n, not n squared
    private void EndOfFrame()
    {
        if (_destroyQueue.Count > 0)
        {
            bool rootsLost = false;
            foreach (GameObject o in _destroyQueue)
            {
                if (o.Parent is not { } parent) rootsLost = true;
                else if (!parent.LosesChildren)
                {
                    parent.LosesChildren = true;
                    _parentsLosingChildren.Add(parent);
                }
            }
            _destroyQueue.Clear();
            if (rootsLost) _roots.RemoveAll(static o => o.IsDestroyed);
            foreach (GameObject parent in _parentsLosingChildren)
            {
                parent.Children.RemoveAll(static o => o.IsDestroyed);
                parent.LosesChildren = false;
            }
            _parentsLosingChildren.Clear();
            if (Router.Held is { IsDestroyed: true }) Router.Forget();
        }
        if (_removed.Count > 0)
        {
            // components of destroyed objects were queued by MarkDestroyed
            foreach (Component c in _removed) c.GameObject.DropComponent(c);
            _removed.Clear();
            _behaviours.RemoveAll(static b => b.IsRemoved);
            _updaters.RemoveAll(static b => b.IsRemoved);
            _pendingStart.RemoveAll(static b => b.IsRemoved);
            Triggers.Compact();
            Animators.Compact();
            Scheduler.Purge();
        }
    }

    private void MarkDestroyed(GameObject o)
    {
        o.IsDestroyed = true;
        for (int i = 0; i < o.Components.Count; i++) RemoveComponent(o.Components[i]);
        for (int i = 0; i < o.Children.Count; i++) MarkDestroyed(o.Children[i]);
    }

    private void ApplyPendingLoad()
    {
        if (_pendingLoad is not int index) return;
        _pendingLoad = null;
        int left = CurrentSceneIndex;

        for (int i = _roots.Count - 1; i >= 0; i--)
            if (!_roots[i].SurvivesLoads) Destroy(_roots[i]);
        EndOfFrame();
        Router.Forget();

        CurrentSceneIndex = index;
        CurrentSceneName = Scenes.NameOf(index);
        SceneTime = 0;
        _sceneStarted = false;
        SceneDescription description = Scenes.Create(index);
        var builder = new SceneBuilder(this, description.Name);
        _building = builder;
        try { description.Build(builder); }
        catch (Exception e) { Log.Error($"scene \"{description.Name}\" failed to build: {e.GetType().Name}: {e.Message}"); }
        finally { _building = null; }

        SceneBindings.Check(this, builder, _buildErrors);
        List<Behaviour> created = new(_createQueue);
        _createQueue.Clear();
        foreach (Behaviour b in created)
            if (!b.IsRemoved) Guard(b, "create", static x => x.OnCreate());
        Sounds.StartAutoPlay();
        try { SceneBuilt?.Invoke(left); }
        catch (Exception e) { Report(CurrentSceneName, "scene", "built", e); }
    }

    private static GameObject? FindAnyIn(GameObject o, string name)
    {
        if (o.IsDestroyed) return null;
        if (o.Name == name) return o;
        List<GameObject> children = o.Children;
        for (int i = 0; i < children.Count; i++)
            if (FindAnyIn(children[i], name) is { } f) return f;
        return null;
    }

    private static GameObject? FindIn(GameObject o, string name)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        if (o.Name == name) return o;
        List<GameObject> children = o.Children;
        for (int i = 0; i < children.Count; i++)
            if (FindIn(children[i], name) is { } f) return f;
        return null;
    }
}
