using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Hosting;

public class MonkeyTests
{
    // scene 0: a big "Leave" button that loads scene 1, a "Fragile" one whose press writes an
    // error, and a stand-in ad whose close button comes back a second after each close
    private static GameHost Playground(Action? closed = null) => Fixture.Host(("Yard", s =>
    {
        Fixture.Camera(s);
        GameObject leave = Fixture.Box(s, "Leave", new Vector3(-4f, 0f, 0f), size: 3f);
        leave.Add(new TapButton(new ButtonBinding("Keeper", nameof(Keeper.Leave))));
        GameObject fragile = Fixture.Box(s, "Fragile", new Vector3(4f, 0f, 0f), size: 3f);
        fragile.Add(new TapButton(new ButtonBinding("Keeper", nameof(Keeper.Break))));
        GameObject close = Fixture.Box(s, Monkey.AdCloseName, new Vector3(0f, 3.5f, 0f), size: 0.5f);
        close.Add(new TapButton(new ButtonBinding("Keeper", nameof(Keeper.CloseAd))));
        s.Object("Keeper").Add(new Keeper { Closed = closed });
    }), ("Elsewhere", s => Fixture.Camera(s)));

    public sealed class Keeper : Behaviour
    {
        public Action? Closed { get; init; }

        public void Leave() => LoadScene(1);

        public void Break() => Log.Error("the vase broke");

        public void CloseAd()
        {
            Closed?.Invoke();
            Find(Monkey.AdCloseName).SetActive(false);
            Schedule(nameof(ShowAd), 1f);
        }

        public void ShowAd() => World.FindAny(Monkey.AdCloseName)!.SetActive(true);
    }

    [Fact]
    public void A_monkey_kept_to_a_scene_brings_it_back_closes_ads_and_prints_each_error_with_seed_and_time()
    {
        int closes = 0;
        GameHost host = Playground(() => closes++);
        var output = new StringWriter();

        MonkeyReport report = new Monkey(host, seed: 5, output, stayIn: 0).Run(120f);

        Assert.InRange(report.Seconds, 120.0, 121.0);
        Assert.True(report.Loads.GetValueOrDefault(1) > 0, report.Summary());
        Assert.True(report.Loads[0] > report.Loads[1], "every visit to scene 1 ends with scene 0 loaded again");
        Assert.Equal(0, host.Scene);
        Assert.True(report.AdCloses > 10, report.Summary());
        Assert.True(closes >= report.AdCloses, "each deliberate tap on the close button closed the ad (random taps hit it too)");
        Assert.True(report.Taps > 200 && report.Drags > 10 && report.HeldPresses > 2 && report.BackPresses > 2 && report.Bursts > 2 && report.KeyPresses > 10, report.Summary());
        Assert.NotEmpty(report.LogErrors);
        Assert.Equal(report.LogErrors.Count, host.Log.Errors.Count());
        Assert.Matches(@"^seed 5, scene 0 at \d+\.\d\d s: ERROR the vase broke$", report.LogErrors[0]);
        Assert.Contains(report.LogErrors[0], output.ToString());
        Assert.Contains($"errors: {report.Errors} ({report.LogErrors.Count} in the log, 0 escaped exceptions)", report.Summary());
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        string Play(int seed) => new Monkey(Playground(), seed, TextWriter.Null).Run(30f).Summary();

        Assert.Equal(Play(8), Play(8));
        Assert.NotEqual(Play(8), Play(9));
    }

    [Fact]
    public void An_exception_that_escapes_a_frame_is_reported_and_the_scene_started_again()
    {
        GameHost host = Playground();
        int frames = 0;
        host.AfterFrame = () => { if (++frames == 100) throw new InvalidOperationException("the screen fell over"); };
        var output = new StringWriter();

        MonkeyReport report = new Monkey(host, seed: 1, output).Run(5f);

        string escaped = Assert.Single(report.Escaped);
        Assert.StartsWith("seed 1, scene ", escaped);
        Assert.Contains("escaped InvalidOperationException: the screen fell over", escaped);
        Assert.Contains(escaped, output.ToString());
        Assert.InRange(report.Seconds, 5.0, 6.0);
    }
}
