using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Platform.Gate;

/// <summary>
/// Children who cannot read at the gate: mashing rate and the keys, or tapping and dragging at
/// random. The play runner measures the same at full size (its --mash and --monkey --runs).
/// </summary>
public class GateMashingTests
{
    private const double HalfAnHour = 30 * 60;

    [Fact]
    public void Most_children_mashing_rate_then_any_keys_three_times_a_second_are_still_outside_after_half_an_hour()
    {
        const int children = 100;
        int through = 0;
        for (int seed = 1; seed <= children; seed++)
        {
            GameHost game = Play.FromStart(seed);
            game.RunTo(7f);
            GrownUpGate gate = GrownUp.Gate(game);
            double? took = new Masher(game, seed).Run(
                r => gate.IsShowing ? "GateKey" + r.Next(1, 10) : "rate",
                () => game.Platform.OpenedUrls.Count > 0, HalfAnHour);
            if (took is not null) through++;
        }

        // far fewer than half through in half an hour, so the middle child needs much longer than that
        // (through three numbers and no pause every one of them got in, most within a few minutes)
        Assert.True(through <= 5, $"{through} of {children} children got through within half an hour");
    }

    [Fact]
    public void A_monkey_that_finds_the_gate_up_all_the_time_gets_through_at_most_once_in_twenty_five_hours()
    {
        const int monkeys = 100;
        const float each = 15 * 60;
        int shown = 0, passed = 0;
        for (int seed = 1; seed <= monkeys; seed++)
        {
            GameHost game = Play.FromStart(seed);
            game.RunTo(7f);
            GrownUpGate gate = GrownUp.Gate(game);
            // whenever the child has closed the card (or got through), it is there again; the game is
            // held under it all the while, so the run counts real time
            game.AfterFrame = () => { if (!gate.IsShowing) gate.Ask(() => { }); };
            var output = new StringWriter();

            MonkeyReport report = new Monkey(game, seed, output, stayIn: 0, clock: () => game.World.RealTime).Run(each);

            Assert.True(report.Errors == 0, output + report.Summary());
            shown += game.Log.Count(GrownUpGate.ShownLine);
            passed += game.Log.Count(GrownUpGate.PassedLine);
        }

        Assert.True(shown > monkeys * 50, $"the gate came up only {shown} times");
        // (through three numbers and no pause, forty such monkeys got in six times)
        Assert.True(passed <= 1, $"monkeys got through {passed} times in {shown} showings");
    }
}
