using System.Globalization;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Plays a script on a game host, printing every log line with its scene and scene time as it is
/// written. A step that cannot be done (a missing object, a line that never came, a time already
/// past) or a check that fails ends the run with a message naming the script line.
/// </summary>
public sealed class ScriptRunner
{
    // scene time grows in whole frames: a time within half a frame of the one asked for is reached
    private const float HalfFrame = GameHost.FrameTime / 2f;

    private readonly GameHost _host;
    private readonly TextWriter _output;
    private readonly Action<string>? _screenshot;
    private readonly bool _traceHighlight;
    private ScriptLog _log;
    private int _soundMark;
    private string? _tracedOn;
    // the scene the script last loaded, waited for or checked: "next" is the one after it
    private int? _named;

    /// <param name="host">the game to play</param>
    /// <param name="output">where the log and the outcome are printed</param>
    /// <param name="screenshot">saves a picture of the window (null in a headless run)</param>
    /// <param name="traceHighlight">prints where the highlight goes, with the Tab order there, to write or mend a script of keys</param>
    public ScriptRunner(GameHost host, TextWriter output, Action<string>? screenshot = null, bool traceHighlight = false)
    {
        _host = host;
        // the log can be written from an ad network's thread
        _output = TextWriter.Synchronized(output);
        _screenshot = screenshot;
        _traceHighlight = traceHighlight;
        _log = new ScriptLog(_output);
    }

    /// <summary>
    /// Where an <c>expect highlight</c> or <c>waithighlight</c> line of the script itself finds
    /// the ring elsewhere while its object is on offer, press Tab until it is there and go on,
    /// noting it in <see cref="Mends"/> (one-switch play has no Tab to press: there it still fails).
    /// </summary>
    public bool MendKeys { get; init; }

    /// <summary>The Tab presses written in by <see cref="MendKeys"/>, by script line.</summary>
    public List<KeyMend> Mends { get; } = new();

    /// <summary>Runs every step; false (after printing why) when a step failed. Counts start afresh.</summary>
    public bool Run(IReadOnlyList<ScriptStep> steps)
    {
        _log = new ScriptLog(_output);
        _soundMark = _host.Sound.Played.Count;
        _named = null;
        _host.Log.AddSinkWithHistory(_log);
        Action? afterFrame = _host.AfterFrame;
        if (_traceHighlight) _host.AfterFrame = () => { afterFrame?.Invoke(); TraceHighlight(); };
        try
        {
            foreach (ScriptStep step in steps)
            {
                string? failure = Do(step);
                if (failure is not null)
                {
                    _output.WriteLine($"{step.Where}: {failure}");
                    return false;
                }
                if (_host.Platform.QuitRequests > 0)
                {
                    _output.WriteLine($"{step.Where}: the game quit");
                    return true;
                }
            }
            return true;
        }
        finally
        {
            _host.Log.RemoveSink(_log);
            _host.AfterFrame = afterFrame;
        }
    }

    private void TraceHighlight()
    {
        Input.Highlight h = _host.World.Highlight;
        string on = h.Target is { } t ? (h.Carried is { } c ? $"{t.Name} carrying {c.Name}" : t.Name) : h.IsShown ? "nothing" : "hidden";
        if (on == _tracedOn) return;
        _tracedOn = on;
        string now = string.Create(CultureInfo.InvariantCulture, $"[scene {_host.Scene} {_host.SceneTime,7:0.00}s]");
        _output.WriteLine($"{now} (the highlight: {ScriptChecks.HighlightNow(h)})");
    }

    private string? Do(ScriptStep s)
    {
        try
        {
            switch (s.Action)
            {
                case ScriptAction.Wait: _host.Wait(s.Seconds); return null;
                case ScriptAction.At: return WaitUntilSceneTime(s.Seconds);
                case ScriptAction.Tap: _host.Tap(s.Name!); return null;
                case ScriptAction.DragToObject: _host.Drag(s.Name!, s.Target!); return null;
                case ScriptAction.DragToPoint: _host.DragTo(s.Name!, s.Point!.Value); return null;
                case ScriptAction.Back: _host.Back(); return null;
                case ScriptAction.Key: _host.Key((ScriptKey)s.Number); return null;
                case ScriptAction.OneSwitch: _host.World.Highlight.Mode = Input.InputMode.OneSwitch; return null;
                case ScriptAction.WaitForHighlight:
                    bool mendable = Mendable(s);
                    if (!_host.WaitUntil(() => ScriptChecks.HighlightIsOn(_host, s.Name!) || (mendable && OnOffer(s.Name!)), s.Seconds))
                        return $"the highlight did not come to {s.Name} within {s.Seconds} s: {ScriptChecks.HighlightNow(_host.World.Highlight)}";
                    return Mend(s) ? null : $"the highlight did not come to {s.Name}: {ScriptChecks.HighlightNow(_host.World.Highlight)}";
                case ScriptAction.Expect when s.Check!.Kind == CheckKind.Highlight && Mendable(s) && OnOffer(s.Check.Name!):
                    Mend(s);
                    return ScriptChecks.Failure(_host, s.Check!, _log, _soundMark);
                case ScriptAction.WaitForLog:
                    return WaitLogged(s.Text!, s.Seconds) ? null : $"no log line \"{s.Text}\" within {s.Seconds} s";
                case ScriptAction.WaitForScene:
                {
                    if (s.Scene!.IndexIn(_host.World.Scenes, _named) is not { } index) return NoScene(s.Scene);
                    _named = index;
                    return _host.WaitForScene(index, s.Seconds) ? null : $"scene {Named(s.Scene, index)} did not load within {s.Seconds} s";
                }
                case ScriptAction.LoadScene:
                {
                    if (s.Scene!.IndexIn(_host.World.Scenes, _named) is not { } index) return NoScene(s.Scene);
                    _named = index;
                    _host.World.LoadScene(index);
                    _host.Frame();
                    return _host.Scene == index ? null : $"scene {s.Scene} could not be loaded";
                }
                case ScriptAction.Screenshot:
                    if (_screenshot is null) _output.WriteLine($"(screenshot {s.Text} skipped: no window)");
                    else _screenshot(s.Text!);
                    return null;
                case ScriptAction.Mark:
                    _log.Mark();
                    _soundMark = _host.Sound.Played.Count;
                    return null;
                case ScriptAction.Expect:
                    if (s.Check!.Scene?.IndexIn(_host.World.Scenes, _named) is { } checkedScene) _named = checkedScene;
                    return ScriptChecks.Failure(_host, s.Check, _log, _soundMark);
                default: return "unknown action";
            }
        }
        catch (Objects.MissingObjectException e) { return e.Message; }
    }

    private bool Mendable(ScriptStep s) => MendKeys && s.Source is null && _host.World.Highlight.Mode != Input.InputMode.OneSwitch;

    // one of the things the ring goes round now is that object, or holds it
    private bool OnOffer(string name)
    {
        Input.Highlight h = _host.World.Highlight;
        Objects.GameObject? wanted = _host.World.Find(name);
        for (int i = 0; i < h.Count; i++)
            for (Objects.GameObject? o = wanted; o is not null; o = o.Parent)
                if (o == h[i]) return true;
        for (int i = 0; i < h.Count; i++)
            if (h[i].Name == name) return true;
        return false;
    }

    // Tab round to it, noting how many presses it took
    private bool Mend(ScriptStep s)
    {
        string name = s.Name ?? s.Check!.Name!;
        int tabs = 0;
        for (int limit = _host.World.Highlight.Count + 1; tabs < limit && !ScriptChecks.HighlightIsOn(_host, name); tabs++)
            _host.Key(ScriptKey.Tab);
        if (tabs > 0) Mends.Add(new KeyMend(s.Line, tabs));
        return ScriptChecks.HighlightIsOn(_host, name);
    }

    private static string NoScene(SceneRef scene) =>
        scene.IsNext ? "\"next\" follows the scene the script last named, and it has named none" : $"there is no scene {scene}";

    // "next" is told with the scene it stood for
    private string Named(SceneRef scene, int index) =>
        scene.IsNext && _host.World.Scenes.Contains(index) ? $"next ({_host.World.Scenes.NameOf(index)})" : scene.ToString();

    // plays on until the current scene has run that long; the scene must not change on the way
    private string? WaitUntilSceneTime(float time)
    {
        float now = _host.SceneTime;
        if (now > time + HalfFrame)
            return string.Create(CultureInfo.InvariantCulture, $"at {time} s is already past: scene {_host.Scene} has run {now:0.00} s");
        int scene = _host.Scene;
        _host.WaitUntil(() => _host.Scene != scene || _host.SceneTime >= time - HalfFrame, time - now + 1f);
        if (_host.Scene != scene)
            return string.Create(CultureInfo.InvariantCulture, $"at {time} s: scene {_host.Scene} was loaded before scene {scene} got there");
        return null;
    }

    // a line already in the log before this step does not count: the step waits for a new one
    private bool WaitLogged(string text, float seconds) => _host.WaitForLog(text, seconds);
}
