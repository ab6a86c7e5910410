using System.Numerics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.State;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>The delivery drive at the real keyboard: the arrow keys press its lane buttons.</summary>
public class DriveKeysWindowTests(ITestOutputHelper output) : IDisposable
{
    private const ulong Up = 0xff52;

    private readonly string _folder = Directory.CreateTempSubdirectory("ff-drive-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_up_arrow_takes_the_van_out_of_the_ball_s_lane()
    {
        using Desk? desk = Desk.Open(output, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (desk is null) return;
        GameHost host = GameBoot.CreateHost();
        host.Start(SceneIndex.Driving);
        host.Wait(1f);
        Vector2 ok = host.ScreenPointOf(host.Get("ok"));

        using GameRun game = GameRun.Start(desk.Display, Path.Combine(_folder, "data"), scene: SceneNames.Driving);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            Thread.Sleep(1500);
            desk.Input.PointerTo((int)ok.X, (int)ok.Y);
            desk.Input.Click();
            desk.Input.Tap(Up);
            // in its own lane the van meets the ball at a score of about 34; up in the other lane the ball
            // rolls by, and only the melon that comes along that lane later (near 90) can reach it
            Assert.True(game.WaitForLine(@"(Bus Collision With Stone|\] Score = 100$)", 60), $"the run did not end:\n{game.Log}");
            Assert.True(ScoreAtTheEnd(game.Log) >= 60, $"the van stayed in the ball's lane:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(string.Join('\n', game.Log.Split('\n').Where(l => !l.Contains("newpos")))); }
    }

    // the last score before the bump or the hundredth point: how far the van got
    private static int ScoreAtTheEnd(string log)
    {
        string[] lines = log.Split('\n');
        int end = Array.FindIndex(lines, l => l.Contains("Bus Collision With Stone", StringComparison.Ordinal) || l.TrimEnd().EndsWith("] Score = 100", StringComparison.Ordinal));
        string last = lines.Take(end + 1).Last(l => l.Contains("] Score = ", StringComparison.Ordinal));
        return int.Parse(last[(last.IndexOf("] Score = ", StringComparison.Ordinal) + 10)..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
