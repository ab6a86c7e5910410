using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Checks an <c>expect</c> line on the running game. A failure reads "expected ..., but ..." with
/// both values, so the script line it is printed after says everything.
/// </summary>
public static class ScriptChecks
{
    /// <param name="host">the running game</param>
    /// <param name="check">the line's check</param>
    /// <param name="log">the run's log, counted from the last mark</param>
    /// <param name="soundsFrom">the first entry of the host's played sounds since the last mark</param>
    /// <returns>null when the check holds, else why not</returns>
    public static string? Failure(GameHost host, ScriptCheck check, ScriptLog log, int soundsFrom)
    {
        string since = log.Marked ? "since the last mark" : "since the start";
        switch (check.Kind)
        {
            case CheckKind.Scene:
                SceneRef scene = check.Scene!;
                if (scene.IndexIn(host.World.Scenes, named: null) is not { } index) return $"there is no scene {scene}";
                if (host.Scene == index) return null;
                string loaded = host.World.Scenes.Contains(host.Scene) ? $"{host.Scene} ({host.World.Scenes.NameOf(host.Scene)})" : host.Scene.ToString(CultureInfo.InvariantCulture);
                return $"expected scene {scene}, but scene {loaded} is loaded";
            case CheckKind.NoErrors:
                IReadOnlyList<string> errors = log.Errors;
                return errors.Count == 0 ? null
                    : $"expected no errors, but the log has {Count(errors.Count, "error")}, the first: \"{errors[0]}\"";
            case CheckKind.Log:
                int lines = log.CountSinceMark(check.Text!);
                return Within(lines, check) ? null
                    : $"expected {Range(check)} log lines \"{check.Text}\" {since}, but there were {lines}";
            case CheckKind.Sound:
                return PlayedSince(host, check.Name!, soundsFrom) ? null
                    : $"expected {check.Name} to play {since}, but it did not{Played(host, soundsFrom)}";
            case CheckKind.Highlight:
                return HighlightIsOn(host, check.Name!) ? null
                    : $"expected the highlight on {check.Name}, but {HighlightNow(host.World.Highlight)}";
        }

        string name = check.Name!;
        if (host.World.FindAny(name) is not { } o) return $"expected an object named \"{name}\", but there is none";
        switch (check.Kind)
        {
            case CheckKind.At:
                return Near(o.Transform.Position, check)
                    ? null : $"expected {name} at {Show(check.Position)} ±{Show(check.Tolerance)}, but it is at {Show(o.Transform.Position)}";
            case CheckKind.Local:
                return Near(o.Transform.LocalPosition, check)
                    ? null : $"expected {name} at local {Show(check.Position)} ±{Show(check.Tolerance)}, but it is at local {Show(o.Transform.LocalPosition)}";
            case CheckKind.Visible:
                return host.IsVisible(name) ? null : $"expected {name} visible, but it is invisible ({WhyHidden(o)})";
            case CheckKind.Invisible:
                return host.IsVisible(name) ? $"expected {name} invisible, but it is visible" : null;
            case CheckKind.Active:
                return host.IsActive(name) ? null : $"expected {name} active, but it is inactive{InactiveParent(o)}";
            case CheckKind.Inactive:
                return host.IsActive(name) ? $"expected {name} inactive, but it is active" : null;
            case CheckKind.Usable:
                return host.IsUsable(name) ? null : $"expected {name} usable, but {WhyUnusable(o)}";
            case CheckKind.Unusable:
                return host.IsUsable(name) ? $"expected {name} unusable, but its button and collider are on" : null;
            case CheckKind.Text:
                if (o.Get<TextMesh>() is not { } t) return $"expected {name} to read \"{check.Text}\", but it has no text";
                return t.Text == check.Text ? null : $"expected {name} to read \"{check.Text}\", but it reads \"{t.Text}\"";
            case CheckKind.Number:
                if (o.Get<TextMesh>() is not { } m) return $"expected {name} to show a number in {Range(check)}, but it has no text";
                bool whole = int.TryParse(m.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v);
                return whole && Within(v, check) ? null : $"expected {name} to show a number in {Range(check)}, but it reads \"{m.Text}\"";
            default:
                return $"cannot check {check.Kind}";
        }
    }

    /// <summary>Whether the highlight is on the object of that name, or on the thing it is a part of (a cake's look is the cake's).</summary>
    public static bool HighlightIsOn(GameHost host, string name)
    {
        if (host.World.Highlight.Target is not { } on) return false;
        for (GameObject? o = host.World.Find(name); o is not null; o = o.Parent)
            if (o == on) return true;
        return on.Name == name;
    }

    /// <summary>Where the highlight is and the Tab order it goes round, so a script can be put right from the message.</summary>
    public static string HighlightNow(Highlight h)
    {
        if (!h.IsShown) return "it is not shown (the first key shows it)";
        if (h.Target is not { } on) return "there is nothing it could be on";
        var order = new List<string>(h.Count);
        for (int i = 0; i < h.Count; i++) order.Add(h[i].Name);
        string carrying = h.Carried is { } c ? $"carrying {c.Name}; " : "";
        return $"it is on {on.Name} ({carrying}Tab order now: {string.Join(", ", order)})";
    }

    private static bool Near(Vector3 p, ScriptCheck c) =>
        MathF.Abs(p.X - c.Position.X) <= c.Tolerance && MathF.Abs(p.Y - c.Position.Y) <= c.Tolerance &&
        MathF.Abs(p.Z - c.Position.Z) <= c.Tolerance;

    private static bool Within(int v, ScriptCheck c) => v >= c.Min && v <= c.Max;

    private static string Range(ScriptCheck c) =>
        c.Min == c.Max ? c.Min.ToString(CultureInfo.InvariantCulture) : string.Create(CultureInfo.InvariantCulture, $"{c.Min}..{c.Max}");

    private static string Count(int n, string what) => string.Create(CultureInfo.InvariantCulture, $"{n} {what}{(n == 1 ? "" : "s")}");

    private static string WhyHidden(GameObject o)
    {
        if (!o.ActiveInHierarchy) return "inactive" + InactiveParent(o);
        if (o.Get<Sprite>() is not { } s) return "it has no sprite";
        if (!s.Enabled) return "its sprite is off";
        return "tint alpha " + Show(s.Tint.A);
    }

    private static string InactiveParent(GameObject o)
    {
        if (!o.ActiveSelf) return "";
        for (GameObject? p = o.Parent; p is not null; p = p.Parent)
            if (!p.ActiveSelf) return $": its parent {p.Name} is inactive";
        return "";
    }

    private static string WhyUnusable(GameObject o)
    {
        if (o.Get<TapButton>() is not { } b) return "it has no button";
        if (!o.ActiveInHierarchy) return "it is inactive" + InactiveParent(o);
        bool button = b.Enabled && !b.IsRemoved;
        bool collider = o.Get<BoxCollider>() is { Enabled: true, IsRemoved: false };
        return (button, collider) switch
        {
            (false, false) => "its button and its collider are off",
            (false, true) => "its button is off",
            (true, false) => o.Get<BoxCollider>() is null ? "it has no collider" : "its collider is off",
            _ => "it cannot be pressed",
        };
    }

    private static bool PlayedSince(GameHost host, string name, int from)
    {
        IReadOnlyList<(string Object, string Clip)> played = host.Sound.Played;
        for (int i = from; i < played.Count; i++) if (played[i].Object == name) return true;
        return false;
    }

    private static string Played(GameHost host, int from)
    {
        IReadOnlyList<(string Object, string Clip)> played = host.Sound.Played;
        if (from >= played.Count) return " (no sound played)";
        List<string> names = played.Skip(from).Select(p => p.Object).Distinct().ToList();
        return " (played: " + string.Join(", ", names.Take(8)) + (names.Count > 8 ? ", ..." : "") + ")";
    }

    private static string Show(Vector3 v) => $"({Show(v.X)}, {Show(v.Y)}, {Show(v.Z)})";

    private static string Show(float f) => (MathF.Abs(f) < 5e-5f ? 0f : f).ToString("0.####", CultureInfo.InvariantCulture);
}
