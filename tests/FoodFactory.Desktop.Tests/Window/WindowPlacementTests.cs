using System.Diagnostics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Services;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

public sealed class WindowPlacementTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-window-").FullName;

    private string PlacementFile => Path.Combine(_folder, WindowPlacement.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("{ \"width\": 1920, \"height\": 800, \"fullScreen\": true }", 1920, 800, true, false)]
    [InlineData("{ \"width\": 300, \"height\": 200 }", 300, 200, false, false)]
    [InlineData("{ \"width\": 299, \"height\": 800, \"fullScreen\": true }", 1200, 800, true, true)]
    [InlineData("{ \"width\": 1600, \"height\": 99999 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": -5, \"height\": 0 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": 1600.5, \"height\": 900 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": \"1600\", \"height\": 900 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": 1600, \"height\": 900, \"fullScreen\": \"yes\" }", 1600, 900, false, true)]
    [InlineData("[1600, 900]", 1200, 800, false, true)]
    [InlineData("{ \"width\": 16", 1200, 800, false, true)]
    [InlineData("", 1200, 800, false, true)]
    public void A_kept_placement_is_read_value_by_value_and_what_no_window_can_have_gives_the_default(
        string json, int width, int height, bool fullScreen, bool reported)
    {
        WindowPlacement p = WindowPlacement.Parse(json, out string? problem);

        Assert.Equal(new WindowPlacement(width, height, fullScreen), p);
        Assert.Equal(reported, problem is not null);
    }

    [Fact]
    public void A_saved_placement_reads_back_and_a_missing_file_is_the_default_without_complaint()
    {
        string path = Path.Combine(_folder, "sub", WindowPlacement.FileName);
        Assert.Equal(WindowPlacement.Default, WindowPlacement.Load(path, out string? missing));
        Assert.Null(missing);

        Assert.Null(new WindowPlacement(1920, 800, true).Save(path));

        Assert.Equal(new WindowPlacement(1920, 800, true), WindowPlacement.Load(path, out string? problem));
        Assert.Null(problem);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Theory]
    [InlineData("a named pipe", "is a named pipe, not a regular file")]
    [InlineData("a 5 GiB sparse file", "is 5368709120 bytes, more than the 65536 read")]
    [InlineData("a link to /dev/zero", "is a symbolic link, not a regular file")]
    [InlineData("a directory", "is a directory, not a regular file")]
    [InlineData("a link to a good file", "is a symbolic link, not a regular file")]
    public async Task A_placement_file_that_is_no_small_regular_file_is_never_read_and_the_default_window_opens(string what, string problem)
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: pipes, sparse files and /dev/zero as Linux has them"); return; }
        switch (what)
        {
            case "a named pipe":
                using (Process mkfifo = Process.Start("mkfifo", [PlacementFile])) mkfifo.WaitForExit();
                break;
            case "a 5 GiB sparse file":
                File.WriteAllText(PlacementFile, "{ \"width\": 1600, \"height\": 900 }");
                using (var f = new FileStream(PlacementFile, FileMode.Open)) f.SetLength(5L << 30);
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(PlacementFile, "/dev/zero");
                break;
            case "a directory":
                Directory.CreateDirectory(PlacementFile);
                break;
            default:
                File.WriteAllText(PlacementFile + ".real", "{ \"width\": 1600, \"height\": 900 }");
                File.CreateSymbolicLink(PlacementFile, PlacementFile + ".real");
                break;
        }

        // a pipe opened the usual way waits for a writer for ever: the start would hang before the window;
        // a file read whole would take gigabytes
        Task<(WindowPlacement, string?, long)> loading = Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            WindowPlacement p = WindowPlacement.Load(PlacementFile, out string? reported);
            return (p, reported, GC.GetAllocatedBytesForCurrentThread() - before);
        });
        Assert.True(await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(20))) == loading, "reading the placement did not return");

        (WindowPlacement placement, string? reported, long allocated) = await loading;
        Assert.Equal(WindowPlacement.Default, placement);
        Assert.Equal($"window: \"{PlacementFile}\" {problem}; opening at the default size", reported);
        Assert.InRange(allocated, 0, 1 << 20);
    }

    [Theory]
    [InlineData("this run's temp name")]
    [InlineData("an older version's temp name")]
    public void A_link_planted_as_the_temp_file_is_not_written_through_and_the_file_stays_a_file(string name)
    {
        string outside = Path.Combine(Directory.CreateTempSubdirectory("ff-outside-").FullName, "notes.txt");
        File.WriteAllText(outside, "a grown-up's notes\n");
        string planted = name == "this run's temp name" ? AtomicFile.TempPath(PlacementFile) : $"{PlacementFile}.{Environment.ProcessId}.tmp";
        File.CreateSymbolicLink(planted, outside);
        try
        {
            Assert.Null(new WindowPlacement(1600, 900, false).Save(PlacementFile));

            Assert.Equal("a grown-up's notes\n", File.ReadAllText(outside));
            Assert.Null(new FileInfo(PlacementFile).LinkTarget);
            Assert.Equal(new WindowPlacement(1600, 900, false), WindowPlacement.Load(PlacementFile, out string? problem));
            Assert.Null(problem);
        }
        finally { Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true); }
    }

    [Theory]
    [InlineData(2560, 1440, 1920, 1080, 1920, 1080)]
    [InlineData(1600, 900, 1920, 1080, 1600, 900)]
    [InlineData(1600, 900, 1280, 1024, 1280, 900)]
    [InlineData(1600, 900, 0, 0, 1600, 900)]
    public void A_window_larger_than_the_screen_is_shrunk_to_it(int w, int h, int screenW, int screenH, int fitW, int fitH)
    {
        Assert.Equal(new WindowPlacement(fitW, fitH, true), new WindowPlacement(w, h, true).Within(screenW, screenH));
    }
}
