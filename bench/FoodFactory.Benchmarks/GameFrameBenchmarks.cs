using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Flour;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the real game while a child looks on: the menu after its intro (buttons
/// pulsing and spinning, music), and the flour stage waiting for the sack to be dragged (arrows
/// bobbing, needle swinging, the pick button's spin done); that stage again with the keys'
/// highlight resting on the sack, and with the sack carried by keys, waiting beside its pallet;
/// and the picking machine at work, hurried by a child's taps (three steps a frame, the machine
/// shaking, puffing and whirring; its run kept going for the benchmark). Steady state should
/// allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GameFrameBenchmarks
{
    private GameHost _host = null!;
    private GameObject? _busy;

    [Params("menu", "flour", "flour-keys", "flour-carry", "flour-hurried")]
    public string Scene { get; set; } = "menu";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(8f);
        if (Scene.StartsWith("flour", StringComparison.Ordinal))
        {
            _host.World.LoadScene(4);
            _host.Frame();
            _host.Frame();
            Reach(() => _host.Get("PickBtn").Require<BoxCollider>().Enabled, 6f, "the pick button");
            _host.Tap("PickBtn");
            if (Scene == "flour-hurried")
            {
                // the machine runs on: the stage's wait for it never ends
                _host.Get("Factory1").Require<Factory1>().StopAllRoutines();
                _busy = _host.Get("HurryMachine");
            }
            else Reach(() => _host.Get("Arrow1").Require<Sprite>().Tint.A > 0f, 40f, "the drag phase");
        }
        if (Scene is "flour-keys" or "flour-carry")
        {
            _host.Key(ScriptKey.Tab);
            Reach(() => _host.World.Highlight.Target?.Name == "Bori8", 2f, "the highlight on the sack");
            if (Scene == "flour-carry") _host.Key(ScriptKey.Space);
        }
        _host.Wait(3f);
    }

    private void Reach(Func<bool> condition, float seconds, string what)
    {
        if (!_host.WaitUntil(condition, seconds)) throw new InvalidOperationException($"the set-up never reached {what}");
    }

    [Benchmark]
    public void Frame()
    {
        // a child who keeps tapping the machine
        if (_busy is not null) _host.World.Hurry.Begin(_busy);
        _host.Frame();
    }
}
