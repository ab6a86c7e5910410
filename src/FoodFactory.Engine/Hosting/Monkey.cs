using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Plays the game the way a small child does: taps anywhere, drags from anything to anywhere,
/// presses that stay down, the back key, bursts of quick taps, runs of keys (the highlight's and
/// the back key, in the middle of whatever the pointer does next), and closes the stand-in ads often
/// enough to get on. It either keeps to one scene (loading it again whenever the game leaves it)
/// or follows wherever the game goes. Every error line and every exception that escapes a frame
/// is printed with the seed and the scene time.
/// </summary>
public sealed class Monkey
{
    /// <summary>The stand-in ads' close button.</summary>
    public const string AdCloseName = "AdClose";

    private readonly GameHost _host;
    private readonly TextWriter _output;
    private readonly Random _random;
    private readonly int? _stayIn;
    private readonly MonkeyReport _report;
    private readonly Func<double> _clock;
    private readonly List<GameObject> _touchable = new();
    private double _end;
    private int _lastScene = -1;
    private float _lastTime = float.MaxValue;
    private int _quits;

    /// <param name="host">a started game</param>
    /// <param name="seed">chooses the inputs (the game's own random numbers have their seed in the host)</param>
    /// <param name="output">where errors are printed as they happen</param>
    /// <param name="stayIn">a scene to keep to, or null to follow the game</param>
    /// <param name="clock">what the run's seconds count: the world's game time unless given (the real time, say, for a run under a card that holds the game)</param>
    public Monkey(GameHost host, int seed, TextWriter output, int? stayIn = null, Func<double>? clock = null)
    {
        _clock = clock ?? (() => host.World.Now);
        _host = host;
        _output = TextWriter.Synchronized(output);
        _random = new Random(seed);
        _stayIn = stayIn;
        _report = new MonkeyReport(seed, stayIn);
    }

    /// <summary>Plays for that many seconds (of game time, unless the monkey has another clock) and reports what happened.</summary>
    public MonkeyReport Run(float seconds)
    {
        var log = new MonkeyLog(_report, _output);
        _host.Log.AddSink(log);
        try
        {
            double start = _clock();
            _end = start + seconds;
            _quits = _host.Platform.QuitRequests;
            if (_stayIn is int scene && _host.Scene != scene) Load(scene);
            Noticed();
            while (_clock() < _end) Gesture();
            Release();
            _report.Seconds = _clock() - start;
            return _report;
        }
        finally
        {
            _host.Log.RemoveSink(log);
        }
    }

    private void Gesture()
    {
        if (_host.World.Find(AdCloseName) is { } close && Chance(0.4))
        {
            _report.AdCloses++;
            Tap(_host.ScreenPointOf(close), 1 + _random.Next(4));
            return;
        }
        // out of a hundred: taps anywhere, taps on things, drags, long presses, the back key, bursts, keys, a pause
        int roll = _random.Next(100);
        if (roll < 24) Tap(Anywhere(), 1 + _random.Next(8));
        else if (roll < 44) TapSomething();
        else if (roll < 64) Drag();
        else if (roll < 72) Hold();
        else if (roll < 77) Back();
        else if (roll < 84) Burst();
        else if (roll < 91) Keys();
        else Idle(0.1f + 2.9f * (float)_random.NextDouble());
    }

    private void TapSomething()
    {
        if (Touchable() is { } o) Tap(_host.ScreenPointOf(o), 1 + _random.Next(8));
        else Tap(Anywhere(), 2);
    }

    private void Tap(Vector2 at, int downFrames)
    {
        _report.Taps++;
        Pointer(at, true);
        for (int i = 0; i < downFrames && Frame(); i++) { }
        Pointer(at, false);
        Frame();
    }

    // from something (or anywhere) to anywhere (or onto something), wobbling a little on the way
    private void Drag()
    {
        _report.Drags++;
        Vector2 from = Chance(0.75) && Touchable() is { } o ? _host.ScreenPointOf(o) : Anywhere();
        Vector2 to = Chance(0.3) && Touchable() is { } t ? _host.ScreenPointOf(t) : Anywhere(margin: 0.05f);
        int frames = 3 + _random.Next(90);
        int backAt = Chance(0.1) ? _random.Next(frames) : -1;
        Pointer(from, true);
        if (!Frame()) { Release(); return; }
        for (int i = 1; i <= frames; i++)
        {
            Vector2 wobble = new((float)_random.NextDouble() - 0.5f, (float)_random.NextDouble() - 0.5f);
            Pointer(Vector2.Lerp(from, to, i / (float)frames) + wobble * 12f, true);
            BackKey(i == backAt, i == backAt + 2);
            if (!Frame()) break;
        }
        _host.World.Keys.SetBack(false);
        Release();
    }

    // a finger that stays down for seconds
    private void Hold()
    {
        _report.HeldPresses++;
        Vector2 at = Chance(0.5) && Touchable() is { } o ? _host.ScreenPointOf(o) : Anywhere();
        Pointer(at, true);
        int frames = (int)((1f + 5f * (float)_random.NextDouble()) / GameHost.FrameTime);
        int backAt = Chance(0.1) ? _random.Next(frames) : -1;
        for (int i = 0; i < frames; i++)
        {
            BackKey(i == backAt, i == backAt + 2);
            if (!Frame()) break;
        }
        _host.World.Keys.SetBack(false);
        Release();
    }

    // the other hand finds the back key in the middle of a drag or a long press
    private void BackKey(bool press, bool release)
    {
        if (press) { _report.BackPresses++; _host.World.Keys.SetBack(true); }
        else if (release) _host.World.Keys.SetBack(false);
    }

    private void Back()
    {
        _report.BackPresses++;
        _host.World.Keys.SetBack(true);
        for (int i = 1 + _random.Next(3); i > 0 && Frame(); i--) { }
        _host.World.Keys.SetBack(false);
        Frame();
    }

    // a few keys, mostly space and Tab, some with a pause after: picks things up and drops them anywhere
    private static readonly ScriptKey[] KeysPressed =
        [ScriptKey.Space, ScriptKey.Space, ScriptKey.Enter, ScriptKey.Tab, ScriptKey.Tab, ScriptKey.Left, ScriptKey.Right, ScriptKey.Up, ScriptKey.Down, ScriptKey.Escape];

    private void Keys()
    {
        for (int n = 1 + _random.Next(6); n > 0; n--)
        {
            ScriptKey key = KeysPressed[_random.Next(KeysPressed.Length)];
            _report.KeyPresses++;
            _host.SetKey(key, true);
            bool on = Frame();
            _host.SetKey(key, false);
            if (!on || !Frame()) return;
            for (int i = _random.Next(40); i > 0; i--)
                if (!Frame()) return;
        }
    }

    // ten taps a second, around one spot or all over
    private void Burst()
    {
        _report.Bursts++;
        int taps = 10 + _random.Next(21);
        Vector2 spot = Anywhere();
        bool around = Chance(0.5);
        for (int i = 0; i < taps && _clock() < _end; i++)
        {
            Vector2 at = around ? spot + new Vector2(_random.Next(-40, 41), _random.Next(-40, 41)) : Anywhere();
            _report.Taps++;
            Pointer(at, true);
            for (int f = 0; f < 3 && Frame(); f++) { }
            Pointer(at, false);
            for (int f = 0; f < 3 && Frame(); f++) { }
        }
    }

    private void Idle(float seconds)
    {
        for (int i = (int)(seconds / GameHost.FrameTime); i > 0 && Frame(); i--) { }
    }

    private void Release()
    {
        Pointer(_host.World.Pointer.Position, false);
        Frame();
    }

    private void Pointer(Vector2 at, bool down) => _host.PointerAt(at, down);

    /// <summary>One frame; false once the run's time is up.</summary>
    private bool Frame()
    {
        try { _host.Frame(); }
        catch (Exception e)
        {
            string text = string.Create(CultureInfo.InvariantCulture,
                $"seed {_report.Seed}, scene {_host.Scene} at {_host.SceneTime:0.00} s: escaped {e.GetType().Name}: {e.Message}\n{FirstFrames(e)}");
            _report.EscapedErrors.Add(text);
            _output.WriteLine(text);
            // a frame broken half-way leaves the scene in no known state: start it again
            Load(_stayIn ?? Math.Max(0, _host.Scene));
        }
        _report.Frames++;
        Noticed();
        return _clock() < _end;
    }

    // follows loads, brings a run that keeps to one scene back to it, and starts again after a quit
    private void Noticed()
    {
        Track();
        if (_host.Platform.QuitRequests != _quits)
        {
            _quits = _host.Platform.QuitRequests;
            _report.Quits++;
            Load(_stayIn ?? 0);
        }
        else if (_stayIn is int scene && _host.Scene != scene) Load(scene);
    }

    private void Load(int scene)
    {
        _host.World.LoadScene(scene);
        try { _host.Frame(); }
        catch (Exception e)
        {
            string text = $"seed {_report.Seed}: loading scene {scene} failed: {e.GetType().Name}: {e.Message}";
            _report.EscapedErrors.Add(text);
            _output.WriteLine(text);
        }
        _report.Frames++;
        Track();
    }

    // a load shows as a new scene index or as the scene time starting again
    private void Track()
    {
        if (_host.Scene != _lastScene || _host.SceneTime < _lastTime)
        {
            _report.Loads[_host.Scene] = _report.Loads.GetValueOrDefault(_host.Scene) + 1;
            _lastScene = _host.Scene;
        }
        _lastTime = _host.SceneTime;
    }

    /// <summary>A random object a press would reach: a button, a draggable thing.</summary>
    private GameObject? Touchable()
    {
        _touchable.Clear();
        List<BoxCollider> colliders = _host.World.Triggers.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (c.IsLive && PointerRouter.Interested(c.GameObject)) _touchable.Add(c.GameObject);
        }
        return _touchable.Count == 0 ? null : _touchable[_random.Next(_touchable.Count)];
    }

    private Vector2 Anywhere(float margin = 0f)
    {
        Vector2 size = _host.World.ViewportSize;
        float x = (float)(_random.NextDouble() * (1 + 2 * margin) - margin);
        float y = (float)(_random.NextDouble() * (1 + 2 * margin) - margin);
        return new Vector2(x * size.X, y * size.Y);
    }

    private bool Chance(double p) => _random.NextDouble() < p;

    private static string FirstFrames(Exception e)
    {
        string[] lines = (e.StackTrace ?? "").Split('\n');
        return string.Join('\n', lines.Take(4)).TrimEnd();
    }
}
