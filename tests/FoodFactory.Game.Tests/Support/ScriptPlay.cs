using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Support;

/// <summary>Plays a script of tools/scripts on the real game, with a second child beside the script if asked.</summary>
internal static class ScriptPlay
{
    /// <summary>The seed of a script that names none, as the play runner uses it.</summary>
    public const int DefaultSeed = 3;

    /// <summary>What a run printed (every log line with its scene and time, and the outcome) and the real time each scene took.</summary>
    public sealed record Outcome(string Printed, bool Passed, Dictionary<int, double> RealTimeIn, GameHost Host);

    /// <param name="name">the script's file name in tools/scripts</param>
    /// <param name="beside">joins the run before it starts: a tapper, a probe after each frame</param>
    public static Outcome Run(string name, Action<GameHost>? beside = null)
    {
        string path = Repository.Path("tools", "scripts", name);
        GameHost host = GameBoot.CreateHost(PlayScript.DeclaredSeed(File.ReadAllText(path)) ?? DefaultSeed);
        var realTime = new Dictionary<int, double>();
        host.AfterFrame += () =>
        {
            if (host.World.Paused) return;
            realTime[host.Scene] = realTime.GetValueOrDefault(host.Scene) + GameHost.FrameTime;
        };
        beside?.Invoke(host);
        GameBoot.Start(host.World);
        var output = new StringWriter();
        bool ok = new ScriptRunner(host, output).Run(PlayScript.ParseFile(path));
        return new Outcome(output.ToString(), ok, realTime, host);
    }
}
