using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Runs a world without a window on fixed 60 Hz steps and plays it the way a child would:
/// taps and drags by object name, the back key, waiting. Tests read the log and the sounds.
/// </summary>
public sealed class GameHost
{
    public const float FrameTime = 1f / 60f;

    public GameHost(SceneTable scenes, int seed = 1, IStore? store = null)
    {
        Log = new GameLog();
        Sound = new RecordingSound();
        Platform = new RecordingPlatform(Log);
        Store = store ?? new MemoryStore();
        World = new World(new GameServices(Store, new SeededRandom(seed), Log, Platform, Sound), scenes);
    }

    public World World { get; }

    public GameLog Log { get; }

    public RecordingSound Sound { get; }

    public RecordingPlatform Platform { get; }

    public IStore Store { get; }

    public int Scene => World.CurrentSceneIndex;

    public float SceneTime => World.TimeSinceSceneLoad;

    /// <summary>Loads the scene at once, as the program does at start.</summary>
    public GameHost Start(int scene)
    {
        World.LoadSceneNow(scene);
        return this;
    }

    /// <summary>Called after every frame; a window run draws here (and so plays at the screen's pace).</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>
    /// Called before every frame the host plays on while it waits (not within a tap, a drag or a
    /// key): a second finger, such as a child who taps the busy machine, acts here.
    /// </summary>
    public Action? WhileWaiting { get; set; }

    /// <summary>Real seconds played so far: the child's own time, however hurried the world was.</summary>
    public double RealTime => World.RealTime;

    /// <summary>One frame of real time: one step of the world, or several while it is hurried.</summary>
    public void Frame() => Frame(FrameTime, null);

    /// <summary>One frame of another length (a run that must cover hours of real time quickly, the world held meanwhile).</summary>
    public void Frame(float seconds) => Frame(seconds, null);

    // a tap, a drag or a key is one step a frame, hurried or not, so the child's own moves land on
    // the same steps as in an untouched world
    private static readonly Func<bool> OneStep = static () => true;

    private void ActionFrame() => Frame(FrameTime, OneStep);

    private void Frame(float seconds, Func<bool>? enough)
    {
        World.Frame(seconds, enough);
        AfterFrame?.Invoke();
    }

    /// <summary>Plays on for <paramref name="n"/> steps of the world (fewer frames while it is hurried).</summary>
    public void Frames(int n)
    {
        long target = World.FrameCount + n;
        Func<bool> done = () => World.FrameCount >= target;
        while (!done())
        {
            WhileWaiting?.Invoke();
            Frame(FrameTime, done);
        }
    }

    /// <summary>Plays on for the given seconds of the game (rounded to whole steps).</summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays on until the condition holds; false if it did not within the time (seconds of the game).</summary>
    public bool WaitUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        long limit = World.FrameCount + (long)MathF.Ceiling(maxSeconds / FrameTime);
        // a condition may take what it finds (a new log line): once it held, it holds
        bool met = false;
        Func<bool> enough = () => met || (met = condition()) || World.FrameCount >= limit;
        while (!enough())
        {
            WhileWaiting?.Invoke();
            Frame(FrameTime, enough);
        }
        return met;
    }

    public bool WaitForLog(string text, float maxSeconds = 60f)
    {
        long cursor = Log.Written;
        return WaitUntil(() => Log.WrittenSince(ref cursor, text), maxSeconds);
    }

    public bool WaitForScene(int index, float maxSeconds = 60f) => WaitUntil(() => Scene == index, maxSeconds);

    /// <summary>The active object of that name, or a test failure naming it.</summary>
    public GameObject Get(string name) => World.Find(name) ?? throw new MissingObjectException(name);

    /// <summary>The object of that name, active or not, or a test failure naming it.</summary>
    public GameObject GetAny(string name) => World.FindAny(name) ?? throw new MissingObjectException(name);

    /// <summary>Active in the hierarchy (false for an object that exists but is hidden).</summary>
    public bool IsActive(string name) => GetAny(name).ActiveInHierarchy;

    /// <summary>Its sprite is drawn: active, enabled and not tinted away.</summary>
    public bool IsVisible(string name) => GetAny(name).Get<Sprite>() is { IsVisible: true };

    /// <summary>A press would act: its button and its collider are both on, and it is active.</summary>
    public bool IsUsable(string name) => GetAny(name).Get<TapButton>() is { CanPress: true };

    /// <summary>Presses and releases on the object (at the middle of its collider).</summary>
    public void Tap(string name)
    {
        Vector2 p = ScreenPointOf(Get(name));
        PointerAt(p, down: true);
        ActionFrame();
        PointerAt(p, down: false);
        ActionFrame();
    }

    /// <summary>Taps a point of the world (for taps beside objects).</summary>
    public void TapAt(Vector2 world)
    {
        Vector2 p = ToScreen(world);
        PointerAt(p, true);
        ActionFrame();
        PointerAt(p, false);
        ActionFrame();
    }

    /// <summary>Picks the object up and moves the pointer to the other object's middle, then lets go.</summary>
    public void Drag(string name, string toObject, float seconds = 0.5f) =>
        DragTo(name, WorldPointOf(Get(toObject)), seconds);

    /// <summary>Picks the object up and moves the pointer to a world point, then lets go.</summary>
    public void DragTo(string name, Vector2 world, float seconds = 0.5f)
    {
        Vector2 from = ScreenPointOf(Get(name));
        Vector2 to = ToScreen(world);
        int frames = Math.Max(2, (int)MathF.Round(seconds / FrameTime));
        PointerAt(from, true);
        ActionFrame();
        for (int i = 1; i <= frames; i++)
        {
            PointerAt(Vector2.Lerp(from, to, i / (float)frames), true);
            ActionFrame();
        }
        PointerAt(to, false);
        ActionFrame();
    }

    /// <summary>
    /// Presses a key and lets it go a frame later. A pick-up or drop by keys still under way is
    /// waited for first (at most a second), as a child waits to see it land.
    /// </summary>
    public void Key(ScriptKey key)
    {
        WaitUntil(() => !World.Highlight.IsBusy, 1f);
        SetKey(key, true);
        ActionFrame();
        SetKey(key, false);
        ActionFrame();
    }

    /// <summary>Reports a key down or up, as the window does; a frame sees it.</summary>
    public void SetKey(ScriptKey key, bool down)
    {
        KeyState keys = World.Keys;
        switch (key)
        {
            case ScriptKey.Left: keys.SetArrow(ArrowKey.Left, down); break;
            case ScriptKey.Right: keys.SetArrow(ArrowKey.Right, down); break;
            case ScriptKey.Up: keys.SetArrow(ArrowKey.Up, down); break;
            case ScriptKey.Down: keys.SetArrow(ArrowKey.Down, down); break;
            case ScriptKey.Tab: keys.SetTab(down); break;
            case ScriptKey.Space or ScriptKey.Enter: keys.SetAct(down); break;
            default: keys.SetBack(down); break;
        }
    }

    /// <summary>Presses and releases the back key.</summary>
    public void Back()
    {
        World.Keys.SetBack(true);
        ActionFrame();
        World.Keys.SetBack(false);
        ActionFrame();
    }

    /// <summary>The pointer at a screen point, down or up; like a mouse moving, it hides the highlight.</summary>
    public void PointerAt(Vector2 screen, bool down)
    {
        World.Highlight.PointerUsed();
        World.Pointer.Position = screen;
        World.Pointer.IsDown = down;
    }

    public Vector2 WorldPointOf(GameObject o)
    {
        if (o.Get<BoxCollider>() is { } c)
        {
            (Vector3 min, Vector3 max) = c.WorldBounds();
            Vector3 mid = (min + max) * 0.5f;
            return new Vector2(mid.X, mid.Y);
        }
        Vector3 p = o.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public Vector2 ScreenPointOf(GameObject o) =>
        o.Layer == Layer.Overlay ? OverlayToScreen(WorldPointOf(o)) : ToScreen(WorldPointOf(o));

    private Vector2 OverlayToScreen(Vector2 p)
    {
        float halfH = Camera2D.BaseHalfHeight, halfW = halfH * World.OverlayAspect;
        Vector2 v = World.ViewportSize;
        return new Vector2((p.X / (2f * halfW) + 0.5f) * v.X, (0.5f - p.Y / (2f * halfH)) * v.Y);
    }

    public Vector2 ToScreen(Vector2 world)
    {
        Camera2D cam = World.MainCamera ?? throw new InvalidOperationException("the scene has no main camera");
        return cam.WorldToScreen(new Vector3(world, 0f));
    }

    /// <summary>Error lines of the log, for a clear test failure message.</summary>
    public string Errors => string.Join("\n", Log.Errors.Select(l => l.Text));
}
