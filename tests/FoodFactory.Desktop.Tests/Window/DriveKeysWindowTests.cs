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
    public void The_up_arrow_takes_the_van_out_of_the_rock_s_lane()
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
            // in its own lane the van meets the rock when the road has moved about 2; up in the other
            // lane it passes the rock (gone by at 4.85), whatever the frame rate makes of the speed
            Assert.True(game.WaitForLine(@"(Bus Collision With Stone|\] Score = 100$)", 60), $"the run did not end:\n{game.Log}");
            Assert.True(RoadAtTheEnd(game.Log) > 4.9f, $"the van stayed in the rock's lane:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(string.Join('\n', game.Log.Split('\n').Where(l => !l.Contains("newpos")))); }
    }

    // the road's last logged offset before the crash or the hundredth point: how far the van got
    private static float RoadAtTheEnd(string log)
    {
        string[] lines = log.Split('\n');
        int end = Array.FindIndex(lines, l => l.Contains("Bus Collision With Stone", StringComparison.Ordinal) || l.TrimEnd().EndsWith("] Score = 100", StringComparison.Ordinal));
        string last = lines.Take(end).Last(l => l.Contains("] newpos", StringComparison.Ordinal));
        return float.Parse(last[(last.IndexOf("] newpos", StringComparison.Ordinal) + 8)..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
