using System.Runtime.CompilerServices;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Music;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Platform.Ads.Local;

namespace FoodFactory.Game.Tests.Tools;

public class SoakTests
{
    private static WorldCensus Census(World world) => WorldCensus.Take(world,
    [
        ("ad controllers", WorldCensus.Components<AdCalls>),
        ("music keepers", WorldCensus.Components<BgSoundController>),
        ("music objects", static w => WorldCensus.Named(w, "bgsound")),
        ("banners", static w => WorldCensus.Named(w, "AdBanner")),
        ("banners showing", static w => WorldCensus.NamedActive(w, "AdBanner")),
        ("banner timers", WorldCensus.Components<LocalBannerTimer>),
    ]);

    [Fact]
    public void Five_hundred_loads_round_the_game_leave_nothing_behind()
    {
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        var soak = new Soak(host, seed: 3, Census);
        var firstRound = new List<WeakReference>();
        int scenes = host.World.Scenes.Count;
        soak.AfterVisit = (visit, _) => { if (visit <= scenes) Remember(host.World, firstRound); };

        List<SoakSample> samples = soak.Run(500, sampleEvery: 50, measureMemory: false);

        Assert.Empty(soak.Errors);
        Assert.Equal(11, samples.Count);
        foreach (SoakSample s in samples)
            Assert.True(s.Census.DifferencesFrom(samples[0].Census).Count == 0,
                $"after {s.Loads} loads: {string.Join(", ", s.Census.DifferencesFrom(samples[0].Census))}");
        Assert.Equal(1, samples[^1].Census["ad controllers"]);
        Assert.Equal(1, samples[^1].Census["music objects"]);
        Assert.Equal(1, samples[^1].Census["loops playing"]);
        Assert.Equal(0, samples[^1].Census["scheduled calls"]);
        Assert.Equal(0, samples[^1].Census["routines"]);

        // every object of the first round's scenes can be collected
        Assert.True(firstRound.Count > 100, $"{firstRound.Count} objects remembered");
        Assert.Equal(0, StillAlive(firstRound));
    }

    // the scene's own objects (not those that live through every load); a component kept alive
    // anywhere keeps its object alive too
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Remember(World world, List<WeakReference> into)
    {
        foreach (GameObject root in world.Roots)
        {
            if (root.SurvivesLoads) continue;
            var stack = new Stack<GameObject>([root]);
            while (stack.Count > 0)
            {
                GameObject o = stack.Pop();
                into.Add(new WeakReference(o));
                for (int i = 0; i < o.ChildCount; i++) stack.Push(o.GetChild(i));
            }
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int StillAlive(List<WeakReference> refs)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return refs.Count(r => r.IsAlive);
    }
}
