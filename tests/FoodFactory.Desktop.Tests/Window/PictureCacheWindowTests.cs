using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>The real game paints its pictures once and reads them at the next start; a damaged cache is painted again and replaced, and --no-cache leaves the cache folder alone.</summary>
public class PictureCacheWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-cache-window-").FullName;

    private string Data => Path.Combine(_folder, "data");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_game_paints_once_reads_its_pictures_at_the_next_start_and_paints_again_after_damage_or_when_told_to()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        // with only the data folder moved, the cache goes inside it: a test never touches the user's own
        string cache = Path.Combine(Data, "cache", PictureCache.FileName);
        int pictures = GameBooks.Art.All.Count;

        string first = Start(display.Display, $@"\] picture cache: {pictures} pictures \(\d+\.\d MB\) written to ""{Escaped(cache)}""");
        Assert.Contains($"] picture cache: none yet at \"{cache}\"; painting the pictures", first);
        byte[] written = File.ReadAllBytes(cache);
        // beside it, the runtime's record of what the start compiled, for the next start to compile ahead
        string compiled = Path.Combine(Data, "cache", JitProfile.FileName);
        Assert.True(File.Exists(compiled), "no record of the start's compiled code was kept");

        string second = Start(display.Display, @"\] start-up garbage given back");
        Assert.Matches($@"\] picture cache: {pictures} pictures \(\d+\.\d MB\) read from ""{Escaped(cache)}"" in \d+ ms", second);
        Assert.DoesNotContain("painting the pictures", second);
        Assert.DoesNotContain("written to", second);

        byte[] damaged = (byte[])written.Clone();
        damaged[damaged.Length / 2] ^= 0x04;
        File.WriteAllBytes(cache, damaged);
        string third = Start(display.Display, @"\] picture cache: .* written to ");
        Assert.Matches($@"\] WARNING: picture cache: ""{Escaped(cache)}"" is damaged \(picture "".+"" fails its checksum\); painting the pictures again", third);
        // the same build paints and packs the same bytes
        Assert.Equal(written, File.ReadAllBytes(cache));

        DateTime kept = File.GetLastWriteTimeUtc(cache), keptCompiled = File.GetLastWriteTimeUtc(compiled);
        string fourth = Start(display.Display, @"\] start-up garbage given back", "--no-cache");
        Assert.Contains("] picture cache: off (--no-cache); painting the pictures", fourth);
        Assert.DoesNotContain("written to", fourth);
        Assert.Equal(kept, File.GetLastWriteTimeUtc(cache));
        Assert.Equal(written, File.ReadAllBytes(cache));
        Assert.Equal(keptCompiled, File.GetLastWriteTimeUtc(compiled));
    }

    // one start, until the log shows the line; then a polite close
    private string Start(string display, string until, params string[] args)
    {
        using GameRun game = GameRun.Start(display, Data, args: args);
        bool seen = game.WaitForLine(until, 60);
        Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        Assert.True(seen, $"no line like {until}; the game said:\n{game.Log}");
        Assert.Contains("] first frame after", game.Log);
        return game.Log;
    }

    private static string Escaped(string path) => System.Text.RegularExpressions.Regex.Escape(path);
}
