using FoodFactory.Desktop.Tests.Window;
using Raylib_cs;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Drawing;

/// <summary>
/// Pictures not drawn for a while leave the GPU and come back from their packed copies: the menu,
/// seen again after the train and the shop, looks as it did the first time.
/// </summary>
public class TextureResidencyTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-residency-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task The_menus_pictures_leave_the_gpu_while_the_child_is_away_and_come_back_unchanged()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        string first = Path.Combine(_folder, "first.png"), again = Path.Combine(_folder, "again.png");
        string script = Path.Combine(_folder, "away.play");
        File.WriteAllText(script, $"""
            # seed 3
            at 6
            screenshot {first}
            tap play
            waitscene 1 2
            tap AdClose
            wait 5
            tap Shopping
            waitscene 2 2
            back
            back
            waitscene 0 2
            at 6
            screenshot {again}
            expect no errors
            """);

        (int exitCode, string printed) = await WindowScriptRun.RunAsync(display, script, Path.Combine(_folder, "data"));
        output.WriteLine(printed);

        Assert.Equal(0, exitCode);
        // the menu's backdrop, title and buttons are among those that leave once the train has been up a while
        Assert.Matches(@"\[scene 1 +[0-9.]+s\] [0-9]+ pictures not drawn for a while left the GPU \([1-9][0-9.]* MB\)", printed);
        Assert.True(DifferingShare(first, again) < 0.01, "the menu looks different after its pictures came back");
    }

    // the clouds drift a little between the two visits; a picture that came back wrong changes far more
    private static unsafe double DifferingShare(string a, string b)
    {
        Image x = Raylib.LoadImage(a), y = Raylib.LoadImage(b);
        try
        {
            Raylib.ImageFormat(ref x, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFormat(ref y, PixelFormat.UncompressedR8G8B8A8);
            Assert.Equal((x.Width, x.Height), (y.Width, y.Height));
            byte* p = (byte*)x.Data, q = (byte*)y.Data;
            int n = x.Width * x.Height, differing = 0;
            for (int i = 0; i < n; i++)
            {
                int most = 0;
                for (int c = 0; c < 3; c++) most = Math.Max(most, Math.Abs(p[i * 4 + c] - q[i * 4 + c]));
                if (most > 8) differing++;
            }
            return differing / (double)n;
        }
        finally
        {
            Raylib.UnloadImage(x);
            Raylib.UnloadImage(y);
        }
    }
}
