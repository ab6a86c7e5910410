using System.Globalization;
using System.Text;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A count of what a world holds at one moment: objects, behaviours, tweens, routines, scheduled
/// calls, sounds, plus counts a caller adds by name. Two censuses taken at the same point of the
/// game must agree, however many scenes were loaded in between.
/// </summary>
public sealed class WorldCensus
{
    private readonly List<(string Name, int Value)> _counts = new();

    public IReadOnlyList<(string Name, int Value)> Counts => _counts;

    public int this[string name] => _counts.First(c => c.Name == name).Value;

    /// <param name="world">the world to count</param>
    /// <param name="extras">further counts by name (the game's own: ad controllers, music objects)</param>
    public static WorldCensus Take(World world, IEnumerable<(string Name, Func<World, int> Count)>? extras = null)
    {
        var c = new WorldCensus();
        c.Add("objects", CountObjects(world, static _ => true));
        c.Add("behaviours", world.BehaviourCount);
        c.Add("waiting starts", world.PendingStarts);
        c.Add("colliders", world.Triggers.ColliderCount);
        c.Add("tweens", world.Tweens.Count);
        c.Add("indexed hash tweens", world.Tweens.IndexedHashTweens);
        c.Add("routines", world.Scheduler.RunningRoutines);
        c.Add("scheduled calls", world.Scheduler.PendingCalls);
        c.Add("sounds playing", world.Sounds.Playing);
        c.Add("loops playing", world.Sounds.LoopsPlaying);
        c.Add("animators", world.Animators.Count);
        c.Add("particle systems playing", world.Particles.Active.Count);
        c.Add("sprite animations", world.SpriteAnimationCount);
        if (extras is not null)
            foreach ((string name, Func<World, int> count) in extras) c.Add(name, count(world));
        return c;
    }

    /// <summary>Objects of that name in the loaded scenes, active or not.</summary>
    public static int Named(World world, string name) => CountObjects(world, o => o.Name == name);

    /// <summary>Objects of that name active in the hierarchy.</summary>
    public static int NamedActive(World world, string name) => CountObjects(world, o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>Components of that kind (not yet removed) on the loaded objects.</summary>
    public static int Components<T>(World world) where T : class
    {
        int n = 0;
        Walk(world, o =>
        {
            foreach (Component c in o.Components) if (c is T && !c.IsRemoved) n++;
        });
        return n;
    }

    /// <summary>The counts that differ from another census, as "name a → b"; empty when they agree.</summary>
    public List<string> DifferencesFrom(WorldCensus before)
    {
        var d = new List<string>();
        foreach ((string name, int value) in _counts)
        {
            int old = before._counts.FirstOrDefault(c => c.Name == name).Value;
            if (old != value) d.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {old} → {value}"));
        }
        return d;
    }

    public override string ToString()
    {
        var s = new StringBuilder();
        foreach ((string name, int value) in _counts)
        {
            if (s.Length > 0) s.Append(", ");
            s.Append(CultureInfo.InvariantCulture, $"{name} {value}");
        }
        return s.ToString();
    }

    private void Add(string name, int value) => _counts.Add((name, value));

    private static int CountObjects(World world, Func<GameObject, bool> which)
    {
        int n = 0;
        Walk(world, o => { if (which(o)) n++; });
        return n;
    }

    private static void Walk(World world, Action<GameObject> visit)
    {
        var stack = new Stack<GameObject>();
        for (int i = world.Roots.Count - 1; i >= 0; i--) stack.Push(world.Roots[i]);
        while (stack.Count > 0)
        {
            GameObject o = stack.Pop();
            if (o.IsDestroyed) continue;
            visit(o);
            for (int i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }
}
