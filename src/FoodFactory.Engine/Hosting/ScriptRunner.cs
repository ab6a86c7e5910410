using System.Globalization;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Plays a script on a game host and reports every log line with its scene and scene time.
/// A step that cannot be done (a missing object, a line that never came) ends the run with a
/// message naming the script line.
/// </summary>
public sealed class ScriptRunner(GameHost host, TextWriter output, Action<string>? screenshot = null)
{
    private int _printed;

    /// <summary>Runs every step; false (after printing why) when a step failed.</summary>
    public bool Run(IReadOnlyList<ScriptStep> steps)
    {
        foreach (ScriptStep step in steps)
        {
            string? failure = Do(step);
            Flush();
            if (failure is not null)
            {
                output.WriteLine($"script line {step.Line}: {failure}");
                return false;
            }
            if (host.Platform.QuitRequests > 0)
            {
                output.WriteLine($"script line {step.Line}: the game quit");
                return true;
            }
        }
        Flush();
        return true;
    }

    private string? Do(ScriptStep s)
    {
        try
        {
            switch (s.Action)
            {
                case ScriptAction.Wait: host.Wait(s.Seconds); return null;
                case ScriptAction.Tap: host.Tap(s.Name!); return null;
                case ScriptAction.DragToObject: host.Drag(s.Name!, s.Target!); return null;
                case ScriptAction.DragToPoint: host.DragTo(s.Name!, s.Point!.Value); return null;
                case ScriptAction.Back: host.Back(); return null;
                case ScriptAction.WaitForLog:
                    return WaitLogged(s.Text!, s.Seconds) ? null : $"no log line \"{s.Text}\" within {s.Seconds} s";
                case ScriptAction.WaitForScene:
                    return host.WaitForScene(s.Number, s.Seconds) ? null : $"scene {s.Number} did not load within {s.Seconds} s";
                case ScriptAction.LoadScene:
                    host.World.LoadScene(s.Number);
                    host.Frame();
                    return host.Scene == s.Number ? null : $"scene {s.Number} could not be loaded";
                case ScriptAction.Screenshot:
                    if (screenshot is null) output.WriteLine($"(screenshot {s.Text} skipped: no window)");
                    else screenshot(s.Text!);
                    return null;
                default: return "unknown action";
            }
        }
        catch (Objects.MissingObjectException e) { return e.Message; }
    }

    // a line already in the log before this step does not count: the step waits for a new one
    private bool WaitLogged(string text, float seconds)
    {
        int before = host.Log.Count(text);
        return host.WaitUntil(() => host.Log.Count(text) > before, seconds);
    }

    private void Flush()
    {
        IReadOnlyList<LogLine> lines = host.Log.Lines;
        for (; _printed < lines.Count; _printed++)
        {
            LogLine l = lines[_printed];
            string mark = l.Level == LogLevel.Error ? " ERROR" : l.Level == LogLevel.Warning ? " warning" : "";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[scene {l.SceneIndex} {l.SceneTime,7:0.00}s]{mark} {l.Text}"));
        }
    }
}
