using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace FoodFactory.Benchmarks;

/// <summary>
/// Starts the bare window and the game (and, with --base, an older build of the game) one after
/// the other in rotating order, and compares the time from process start to the first drawn
/// frame (each prints it) and the resident memory a few seconds later, at the menu. Medians with
/// their spread, since the machine may be busy. Needs a display (xvfb-run -a) and built programs:
/// the Release builds, or with --published the folders of the README's publish command
/// (publish/linux-x64 and publish/bare-linux-x64).
/// </summary>
internal static partial class StartupComparison
{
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
        var programs = new List<(string Name, string Path)>
        {
            ("bare", published ? Repository.Path("publish", "bare-linux-x64", "FoodFactory.BareWindow") : Repository.Path("bench", "FoodFactory.BareWindow", "bin", "Release", "net10.0", "FoodFactory.BareWindow")),
            ("game", published ? Repository.Path("publish", "linux-x64", "FoodFactory") : Repository.Path("src", "FoodFactory.Desktop", "bin", "Release", "net10.0", "FoodFactory")),
        };
        if (older is not null) programs.Add(("base", older));
        foreach ((string _, string program) in programs)
        {
            if (File.Exists(program)) continue;
            Console.Error.WriteLine($"{program} is missing: build (or publish) it first");
            return 2;
        }

        string data = Directory.CreateTempSubdirectory("foodfactory-startup-").FullName;
        var samples = programs.Select(_ => new List<Sample>()).ToArray();
        try
        {
            // one start of each warms the disk cache and writes the game's data folder
            foreach ((string _, string program) in programs) Measure(program, data, settle: 0.5);
            for (int i = 0; i < runs; i++)
            {
                var line = new string[programs.Count];
                for (int k = 0; k < programs.Count; k++)
                {
                    int p = (i + k) % programs.Count;
                    Sample s = Measure(programs[p].Path, data, settle);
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
        for (int p = 0; p < programs.Count; p++)
        {
            double start = Median(samples[p], s => s.FirstFrameMs), rss = Median(samples[p], s => s.RssMb);
            string versus = p == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $": {start / bareStart:0.00} x the bare start (goal <= 1.25), {rss - bareRss:+0;-0} MB (goal <= +64)");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {programs[p].Name}: first frame {start:0} ms ({Range(samples[p], s => s.FirstFrameMs)}), resident {rss:0} MB ({Range(samples[p], s => s.RssMb)}){versus}"));
            if (samples[p].LastOrDefault(s => s.HeapNote is not null)?.HeapNote is { } note) Console.WriteLine($"    last run: {note}");
        }
        return 0;
    }

    private static Sample Measure(string program, string data, double settle)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.Environment["FOODFACTORY_DATA"] = data;
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        var firstFrame = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        string? heap = null;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (FirstFrameLine().Match(e.Data) is { Success: true } m) firstFrame.TrySetResult(long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
            if (HeapLine().Match(e.Data) is { Success: true } h) heap = h.Value;
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (!firstFrame.Task.Wait(TimeSpan.FromSeconds(60))) throw new TimeoutException($"{program} drew no frame within a minute");
            Thread.Sleep(TimeSpan.FromSeconds(settle));
            return new Sample(firstFrame.Task.Result, ResidentMb(process.Id), heap);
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

    [GeneratedRegex(@"managed heap .*")]
    private static partial Regex HeapLine();

    private sealed record Sample(long FirstFrameMs, double RssMb, string? HeapNote);
}
