using System.Globalization;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.State;

namespace FoodFactory.PlayRunner;

/// <summary>
/// Measures how much of a play the child only watches: the real time in which nothing in view can
/// be tapped or dragged for the task (<see cref="Engine.World.TaskInReach"/>), per
/// visit of a scene, and the longest such stretches. Time the world is held (an ad, the grown-up's
/// gate) is not the scene's and is left out.
/// </summary>
internal sealed class Watching
{
    private readonly GameHost _host;
    private readonly List<Visit> _visits = new();
    private readonly List<Stretch> _stretches = new();
    private Stretch? _open;
    private double _lastSceneTime = double.MaxValue;

    private Watching(GameHost host)
    {
        _host = host;
        host.AfterFrame += AfterFrame;
    }

    public static Watching Follow(GameHost host) => new(host);

    private void AfterFrame()
    {
        var world = _host.World;
        if (world.SceneTime < _lastSceneTime || _visits.Count == 0 || _visits[^1].Scene != world.CurrentSceneIndex)
        {
            Close();
            _visits.Add(new Visit(world.CurrentSceneIndex, world.CurrentSceneName));
        }
        _lastSceneTime = world.SceneTime;
        if (world.Paused) return;
        Visit visit = _visits[^1];
        visit.Real += GameHost.FrameTime;
        if (world.TaskInReach)
        {
            Close();
            return;
        }
        visit.Watching += GameHost.FrameTime;
        _open ??= new Stretch(visit, world.SceneTime);
        _open.Real += GameHost.FrameTime;
        _open.To = world.SceneTime;
    }

    private void Close()
    {
        if (_open is null) return;
        _stretches.Add(_open);
        _open = null;
    }

    /// <summary>Prints the share per visit, the totals and the ten longest stretches.</summary>
    public void Report(TextWriter o, string title)
    {
        Close();
        var c = CultureInfo.InvariantCulture;
        o.WriteLine(title);
        o.WriteLine("  scene        real s   watching s   share");
        foreach (Visit v in _visits)
        {
            if (v.Real <= 0) continue;
            o.WriteLine(string.Format(c, "  {0,-10} {1,8:0.0} {2,12:0.0} {3,7:0} %", v.Name, v.Real, v.Watching, 100 * v.Watching / v.Real));
        }
        (double real, double watching) = Totals(_visits);
        o.WriteLine(string.Format(c, "  {0,-10} {1,8:0.0} {2,12:0.0} {3,7:0} %", "all", real, watching, 100 * watching / Math.Max(real, 1e-9)));
        (real, watching) = Totals(_visits.Where(v => IsFactoryStage(v.Name)));
        o.WriteLine(string.Format(c, "  {0,-10} {1,8:0.0} {2,12:0.0} {3,7:0} %   (flour, mixing, cutting, baking, packing)", "factory", real, watching, 100 * watching / Math.Max(real, 1e-9)));
        o.WriteLine("  the ten longest stretches of watching (real seconds, then the scene's own times):");
        foreach (Stretch s in _stretches.OrderByDescending(s => s.Real).Take(10))
            o.WriteLine(string.Format(c, "  {0,6:0.0} s  {1,-10} {2,6:0.00} to {3,6:0.00} s", s.Real, s.Visit.Name, s.From, s.To));
    }

    /// <summary>Real seconds the factory stages took (flour, mixing, cutting, baking and packing).</summary>
    public double FactoryRealTime => Totals(_visits.Where(v => IsFactoryStage(v.Name))).Real;

    private static bool IsFactoryStage(string scene) =>
        scene is SceneNames.Flour or SceneNames.Mixing or SceneNames.Cutting or SceneNames.Baking or SceneNames.Packing;

    private static (double Real, double Watching) Totals(IEnumerable<Visit> visits)
    {
        double real = 0, watching = 0;
        foreach (Visit v in visits)
        {
            real += v.Real;
            watching += v.Watching;
        }
        return (real, watching);
    }

    private sealed class Visit(int scene, string name)
    {
        public int Scene { get; } = scene;
        public string Name { get; } = name;
        public double Real { get; set; }
        public double Watching { get; set; }
    }

    private sealed class Stretch(Visit visit, double from)
    {
        public Visit Visit { get; } = visit;
        public double From { get; } = from;
        public double To { get; set; } = from;
        public double Real { get; set; }
    }
}
