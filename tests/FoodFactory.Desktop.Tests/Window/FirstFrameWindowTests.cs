using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using Raylib_cs;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>
/// The real game's first frame is the dark veil the menu comes up out of, drawn as a clear of its
/// colour with the window's bars: the very pixels that drawing the whole menu beneath the veil
/// gives. The next frame shows the menu through the lifting veil, its pictures and lettering up.
/// </summary>
public class FirstFrameWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-first-frame-").FullName;

    private string Data => Path.Combine(_folder, "data");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_first_frame_is_what_drawing_everything_would_show_and_the_second_shows_the_menu_coming_through()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        // a window of another shape than the game's, so the frame has bars above and below the picture
        Assert.Null(new WindowPlacement(1000, 800, false).Save(Path.Combine(Data, WindowPlacement.FileName)));

        string quick = Frame(display.Display, 1, "first.png");
        string whole = Frame(display.Display, 1, "first-drawn-whole.png", drawCovered: true);
        string second = Frame(display.Display, 2, "second.png");

        (int width, int height, byte[] first) = Pixels(quick);
        Assert.Equal(first, Pixels(whole).Rgba);
        Letterbox view = Letterbox.Fit(width, height);
        Color bar = FoodFactory.Desktop.Drawing.Colours.Straight(WindowBars.BarColour);
        Assert.Equal(bar, At(first, width, 0, 0));
        Assert.Equal(bar, At(first, width, width - 1, height - 1));
        Color veil = At(first, width, width / 2, height / 2);
        Assert.NotEqual(bar, veil);
        // the bars and the veil, and nothing else
        Assert.Equal(2, DistinctColours(first).Count);
        Assert.Equal(veil, At(first, width, (int)view.X, (int)view.Y));
        Assert.Equal(veil, At(first, width, (int)(view.X + view.Width) - 1, (int)(view.Y + view.Height) - 1));

        // through most of the veil still, the menu's sky, hills, factory and lettering: many colours
        Assert.True(DistinctColours(Pixels(second).Rgba).Count > 200, "the second frame does not show the menu");
    }

    // one start of the real game, until the frame is saved (drawn as a clear under the veil, or in full); then a polite close
    private string Frame(string display, int frame, string name, bool drawCovered = false)
    {
        string png = Path.Combine(_folder, name);
        var environment = new Dictionary<string, string> { [FrameDump.FrameVariable] = frame.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        if (drawCovered) environment[SceneRenderer.DrawCoveredVariable] = "1";
        using GameRun game = GameRun.Start(display, Data, frame: png, environment: environment);
        bool saved = game.WaitForLine($@"\] frame {frame} saved to ", 60);
        Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        Assert.True(saved, $"frame {frame} was not saved:\n{game.Log}");
        Assert.Equal(frame == 1 && !drawCovered, game.HasLine($@"\] frame {frame} saved to .* \(the view cleared to the colour of a cover over it\)$"));
        // the start says when the scene's pictures first showed, beside its first frame
        if (frame == 2) Assert.True(game.HasLine(@"\] first frame drawing the scene after \d+ ms$"), $"no line for the scene's first frame:\n{game.Log}");
        return png;
    }

    private static unsafe (int Width, int Height, byte[] Rgba) Pixels(string png)
    {
        Image image = Raylib.LoadImage(png);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return (image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        }
        finally { Raylib.UnloadImage(image); }
    }

    private static Color At(byte[] rgba, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Color(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    private static HashSet<int> DistinctColours(byte[] rgba)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < rgba.Length; i += 4) seen.Add(rgba[i] | rgba[i + 1] << 8 | rgba[i + 2] << 16);
        return seen;
    }
}
