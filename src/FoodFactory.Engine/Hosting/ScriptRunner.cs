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
    private ScriptLog _log;
    private int _soundMark;
    // the scene the script last loaded, waited for or checked: "next" is the one after it
    private int? _named;

    /// <param name="host">the game to play</param>
    /// <param name="output">where the log and the outcome are printed</param>
    /// <param name="screenshot">saves a picture of the window (null in a headless run)</param>
    public ScriptRunner(GameHost host, TextWriter output, Action<string>? screenshot = null)
    {
        _host = host;
        // the log can be written from an ad network's thread
        _output = TextWriter.Synchronized(output);
        _screenshot = screenshot;
        _log = new ScriptLog(_output);
    }

    /// <summary>Runs every step; false (after printing why) when a step failed. Counts start afresh.</summary>
    public bool Run(IReadOnlyList<ScriptStep> steps)
    {
        _log = new ScriptLog(_output);
        _soundMark = _host.Sound.Played.Count;
        _named = null;
        _host.Log.AddSinkWithHistory(_log);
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
        }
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
