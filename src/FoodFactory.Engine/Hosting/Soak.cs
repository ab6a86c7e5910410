using System.Globalization;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// Loads scene after scene round the whole scene table, letting a monkey play each one for a
/// moment, and every so often goes back to the main menu, lets it settle and takes a census (and,
/// if asked, the managed memory after a full collection). Nothing a scene leaves behind may pile up.
/// </summary>
public sealed class Soak
{
    /// <summary>How long the main menu runs before a census: the stand-in ads have loaded by then.</summary>
    public const float SettleSeconds = 2.5f;

    private readonly GameHost _host;
    private readonly int _seed;
    private readonly Func<World, WorldCensus> _census;
    private readonly Random _random;

    /// <param name="host">a started game</param>
    /// <param name="seed">chooses how long each scene is played and the monkey's inputs</param>
    /// <param name="census">takes the counts (the engine's and the game's own)</param>
    public Soak(GameHost host, int seed, Func<World, WorldCensus> census)
    {
        _host = host;
        _seed = seed;
        _census = census;
        _random = new Random(seed);
    }

    /// <summary>Called after each visit with the visit's number and scene.</summary>
    public Action<int, int>? AfterVisit { get; set; }

    /// <summary>The monkeys' findings: error lines and escaped exceptions.</summary>
    public IReadOnlyList<string> Errors => _errors;

    private readonly List<string> _errors = new();

    /// <param name="loads">scene visits in all</param>
    /// <param name="sampleEvery">visits between two censuses (one is also taken before the first)</param>
    /// <param name="measureMemory">also measure managed memory (a full collection each time)</param>
    /// <param name="output">where the monkeys' errors and each sample are printed, if anywhere</param>
    public List<SoakSample> Run(int loads, int sampleEvery, bool measureMemory, TextWriter? output = null)
    {
        var samples = new List<SoakSample> { Sample(0, measureMemory, output) };
        int scenes = _host.World.Scenes.Count;
        for (int visit = 1; visit <= loads; visit++)
        {
            int scene = visit % scenes;
            float seconds = 0.2f + 3.8f * (float)_random.NextDouble();
            _host.PointerAt(_host.World.Pointer.Position, down: false);
            _host.World.LoadScene(scene);
            _host.Frame();
            MonkeyReport report = new Monkey(_host, _seed * 7919 + visit, output ?? TextWriter.Null, stayIn: scene).Run(seconds);
            _errors.AddRange(report.LogErrors);
            _errors.AddRange(report.Escaped);
            AfterVisit?.Invoke(visit, scene);
            if (visit % sampleEvery == 0 || visit == loads) samples.Add(Sample(visit, measureMemory, output));
        }
        return samples;
    }

    private SoakSample Sample(int loads, bool measureMemory, TextWriter? output)
    {
        _host.PointerAt(_host.World.Pointer.Position, down: false);
        _host.World.LoadScene(0);
        _host.Wait(SettleSeconds);
        // what the test host records (log lines, sounds played) is not the game's memory
        _host.Log.Clear();
        _host.Sound.Clear();
        long bytes = measureMemory ? GC.GetTotalMemory(forceFullCollection: true) : -1;
        var sample = new SoakSample(loads, _census(_host.World), bytes);
        output?.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"after {loads,4} loads: {(bytes >= 0 ? $"{bytes / 1024.0:0} KB managed, " : "")}{sample.Census}"));
        return sample;
    }
}
