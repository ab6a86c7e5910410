using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace FoodFactory.Benchmarks;

/// <summary>
/// Starts the bare window and the game (and, with --base, an older build of the game) one after
/// the other in rotating order, and compares the time from process start to the first drawn
/// frame (each prints it) and the resident memory a few seconds later, at the menu. The game is
/// started twice in each round: cold, with an empty picture cache (it paints every picture and
/// writes the cache), and warm, with the cache the warm-up start wrote (it reads the pictures
/// instead); each start's log must say which it was. Medians with their spread, since the machine
/// may be busy. Needs a display (xvfb-run -a) and built programs: the Release builds, or with
/// --published the folders of the README's publish command (publish/linux-x64 and publish/bare-linux-x64).
/// </summary>
internal static partial class StartupComparison
{
    // where the game's two starts are in the rotation
    private const int Cold = 1, Warm = 2;

    private const string Usage = "usage: startup [--runs 12] [--settle 4] [--published] [--base path/to/older/FoodFactory]";

    public static int Run(string[] args)
    {
        int runs = 12;
        double settle = 4;
        bool published = false;
        string? older = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--runs" when i + 1 < args.Length && int.TryParse(args[i + 1], out runs) && runs > 0: i++; break;
                case "--settle" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out settle): i++; break;
                case "--base" when i + 1 < args.Length: older = Path.GetFullPath(args[++i]); break;
                case "--published": published = true; break;
                default: Console.Error.WriteLine(Usage); return 2;
            }
        }
        string game = published ? Repository.Path("publish", "linux-x64", "FoodFactory") : Repository.Path("src", "FoodFactory.Desktop", "bin", "Release", "net10.0", "FoodFactory");
        string data = Directory.CreateTempSubdirectory("foodfactory-startup-").FullName;
        string coldCache = Path.Combine(data, "cold-cache"), warmCache = Path.Combine(data, "warm-cache");
        var programs = new List<Started>
        {
            new("bare", published ? Repository.Path("publish", "bare-linux-x64", "FoodFactory.BareWindow") : Repository.Path("bench", "FoodFactory.BareWindow", "bin", "Release", "net10.0", "FoodFactory.BareWindow"), null, null),
            new("cold", game, coldCache, ColdLine()),
            new("warm", game, warmCache, WarmLine()),
        };
        if (older is not null) programs.Add(new("base", older, null, null));
        foreach (Started program in programs)
        {
            if (File.Exists(program.Path)) continue;
            Console.Error.WriteLine($"{program.Path} is missing: build (or publish) it first");
            return 2;
        }

        var samples = programs.Select(_ => new List<Sample>()).ToArray();
        try
        {
            // one start of each warms the disk cache and writes the game's data folder; the warm one's
            // start runs until its pictures are written, for the warm starts to read
            for (int p = 0; p < programs.Count; p++) Measure(programs[p] with { Expected = null }, data, settle: 0.5, until: p == Warm ? CacheWritten() : null);
            for (int i = 0; i < runs; i++)
            {
                var line = new string[programs.Count];
                for (int k = 0; k < programs.Count; k++)
                {
                    int p = (i + k) % programs.Count;
                    // a cold start finds no cache at all
                    if (p == Cold && Directory.Exists(coldCache)) Directory.Delete(coldCache, recursive: true);
                    Sample s = Measure(programs[p], data, settle);
                    samples[p].Add(s);
                    line[p] = string.Create(CultureInfo.InvariantCulture, $"{programs[p].Name} {s.FirstFrameMs,5} ms {s.RssMb,4:0} MB");
                }
                Console.WriteLine($"run {i + 1,2}: {string.Join("   ", line)}");
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        Console.WriteLine($"{runs} rotating runs ({(published ? "published" : "Release build")}), medians (min-max):");
        double bareStart = Median(samples[0], s => s.FirstFrameMs), bareRss = Median(samples[0], s => s.RssMb);
        double? baseStart = older is null ? null : Median(samples[3], s => s.FirstFrameMs);
        for (int p = 0; p < programs.Count; p++)
        {
            double start = Median(samples[p], s => s.FirstFrameMs), rss = Median(samples[p], s => s.RssMb);
            string versus = p == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $": {start / bareStart:0.00} x the bare start{Goal(programs[p].Name, start, baseStart)}, {rss - bareRss:+0;-0} MB (goal <= +64)");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {programs[p].Name}: first frame {start:0} ms ({Range(samples[p], s => s.FirstFrameMs)}), resident {rss:0} MB ({Range(samples[p], s => s.RssMb)}){versus}"));
            List<Sample> drewScene = samples[p].Where(s => s.SceneFrameMs >= 0).ToList();
            if (drewScene.Count > 0)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"    first frame drawing the scene's pictures: {Median(drewScene, s => s.SceneFrameMs):0} ms ({Range(drewScene, s => s.SceneFrameMs)}), {Median(drewScene, s => s.SceneFrameMs) / bareStart:0.00} x the bare start"));
            if (samples[p].LastOrDefault(s => s.HeapNote is not null)?.HeapNote is { } note) Console.WriteLine($"    last run: {note}");
        }
        return 0;
    }

    // warm starts are held to the bare window's pace; cold ones, which paint, to the older build's where one is given
    private static string Goal(string name, double start, double? baseStart) => name switch
    {
        "warm" => " (goal <= 1.25)",
        "cold" when baseStart is { } b => string.Create(CultureInfo.InvariantCulture, $" ({start / b:0.00} x the base start, goal <= 1)"),
        _ => "",
    };

    private static Sample Measure(Started program, string data, double settle, Regex? until = null)
    {
        var info = new ProcessStartInfo(program.Path) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.Environment["FOODFACTORY_DATA"] = data;
        if (program.Cache is not null) info.Environment["FOODFACTORY_CACHE"] = program.Cache;
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program.Path} did not start");
        var firstFrame = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        var waited = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (until is null) waited.SetResult();
        string? heap = null;
        long sceneFrame = -1;
        bool expected = program.Expected is null;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (FirstFrameLine().Match(e.Data) is { Success: true } m) firstFrame.TrySetResult(long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
            if (HeapLine().Match(e.Data) is { Success: true } h) heap = h.Value;
            if (SceneFrameLine().Match(e.Data) is { Success: true } f) Interlocked.Exchange(ref sceneFrame, long.Parse(f.Groups[1].Value, CultureInfo.InvariantCulture));
            if (program.Expected?.IsMatch(e.Data) == true) expected = true;
            if (until?.IsMatch(e.Data) == true) waited.TrySetResult();
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (!firstFrame.Task.Wait(TimeSpan.FromSeconds(60))) throw new TimeoutException($"{program.Path} drew no frame within a minute");
            if (!waited.Task.Wait(TimeSpan.FromSeconds(60))) throw new TimeoutException($"{program.Path} wrote no picture cache within a minute");
            Thread.Sleep(TimeSpan.FromSeconds(settle));
            if (!expected) throw new InvalidOperationException($"the {program.Name} start of {program.Path} did not log a line like \"{program.Expected}\"");
            return new Sample(firstFrame.Task.Result, ResidentMb(process.Id), heap, Interlocked.Read(ref sceneFrame));
        }
        finally
        {
            Stop(process);
        }
    }

    private static void Stop(Process process)
    {
        if (process.HasExited) return;
        // a polite stop: the game saves and closes its window
        _ = Kill(process.Id, 15);
        if (!process.WaitForExit(10_000)) process.Kill();
        process.WaitForExit();
    }

    private static double ResidentMb(int pid)
    {
        foreach (string line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        return double.NaN;
    }

    private static double Median(List<Sample> samples, Func<Sample, double> value)
    {
        double[] v = samples.Select(value).Order().ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    private static string Range(List<Sample> samples, Func<Sample, double> value) =>
        string.Create(CultureInfo.InvariantCulture, $"{samples.Min(value):0}-{samples.Max(value):0}");

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);

    [GeneratedRegex(@"first frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"first frame drawing the scene after (\d+) ms")]
    private static partial Regex SceneFrameLine();

    [GeneratedRegex(@"managed heap .*")]
    private static partial Regex HeapLine();

    [GeneratedRegex(@"picture cache: none yet")]
    private static partial Regex ColdLine();

    [GeneratedRegex(@"picture cache: \d+ pictures .* read from")]
    private static partial Regex WarmLine();

    [GeneratedRegex(@"picture cache: \d+ pictures .* written to")]
    private static partial Regex CacheWritten();

    /// <summary>A program of the rotation; the game's starts have a cache folder and a line their log must show.</summary>
    private sealed record Started(string Name, string Path, string? Cache, Regex? Expected);

    // the game's first frame is its scene's veil at its darkest: when the scene's pictures first show is kept beside it
    private sealed record Sample(long FirstFrameMs, double RssMb, string? HeapNote, long SceneFrameMs = -1);
}
