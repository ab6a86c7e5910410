using FoodFactory.Desktop.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Assets.Sound.Synth;
using FoodFactory.Game.Assets.Sound.Tools;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Audio;

public class GameMixTests(ITestOutputHelper output)
{
    [Fact]
    public void The_whole_game_as_a_child_plays_it_peaks_under_minus_one_dB_full_scale()
    {
        var mix = new GameMix(SoundSynthesis.RenderAll());
        GameHost host = GameBoot.CreateHost(3);
        host.Sound.Ear = mix;
        GameBoot.Start(host.World);
        var scenes = new List<(int Scene, int From)>();
        host.AfterFrame = () =>
        {
            if (scenes.Count == 0 || scenes[^1].Scene != host.Scene) scenes.Add((host.Scene, mix.Samples.Count));
            mix.Frame(GameHost.FrameTime);
        };
        string script = Path.Combine(RepositoryRoot(), "tools", "scripts", "whole-game.play");

        Assert.True(new ScriptRunner(host, new StringWriter()).Run(PlayScript.ParseFile(script)));

        float[] summed = [.. mix.Samples];
        float[] heard = [.. summed];
        OutputLimiter.Limit(heard);
        // set FOODFACTORY_MIX_WAV to a path to listen to it
        if (Environment.GetEnvironmentVariable("FOODFACTORY_MIX_WAV") is { Length: > 0 } wav) File.WriteAllBytes(wav, WavWriter.Encode(heard, GameMix.Rate));
        double peak = 20 * Math.Log10(Mixer.Peak(heard));
        double loudness = Mixer.GatedRmsDb(heard, GameMix.Rate);
        double bent = summed.Count(x => MathF.Abs(x) > OutputLimiter.Knee) / (double)summed.Length;
        string report = $"{heard.Length / (double)GameMix.Rate:0} s: peak {peak:0.0} dBFS ({20 * Math.Log10(Mixer.Peak(summed)):0.0} before the limiter, which bent {bent:P4} of the samples), "
            + $"loudness {loudness:0.0} dBFS; {string.Join(", ", Parts(heard, scenes))}; loudest moments: {string.Join("; ", Loudest(summed, mix))}";

        Assert.True(peak < -1.0, report);
        // the limiter is a safety net: what the game plays rarely reaches it
        Assert.True(bent < 0.0005, report);
        Assert.InRange(loudness, -26, -16);
        output.WriteLine(report);
    }

    private static string RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "FoodFactory.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the repository's root (FoodFactory.slnx) is not above the tests");
    }

    // the five loudest samples a frame or more apart, and what sounded then
    private static IEnumerable<string> Loudest(float[] heard, GameMix mix)
    {
        var picked = new List<int>();
        foreach (int i in Enumerable.Range(0, heard.Length).OrderByDescending(i => MathF.Abs(heard[i])))
        {
            if (picked.Any(p => Math.Abs(p - i) < GameMix.Rate / 2)) continue;
            picked.Add(i);
            yield return $"{20 * Math.Log10(MathF.Abs(heard[i])):0.0} dBFS at {i / (double)GameMix.Rate:0.00} s: {mix.SoundingAt(i)}";
            if (picked.Count == 5) yield break;
        }
    }

    // the peak and loudness of each scene's stretch of the mix
    private static IEnumerable<string> Parts(float[] heard, List<(int Scene, int From)> scenes)
    {
        for (int i = 0; i < scenes.Count; i++)
        {
            int to = i + 1 < scenes.Count ? scenes[i + 1].From : heard.Length;
            float[] part = heard[scenes[i].From..to];
            if (part.Length == 0) continue;
            yield return $"scene {scenes[i].Scene} {20 * Math.Log10(Math.Max(1e-9f, Mixer.Peak(part))):0.0}/{Mixer.GatedRmsDb(part, GameMix.Rate):0.0}";
        }
    }
}
