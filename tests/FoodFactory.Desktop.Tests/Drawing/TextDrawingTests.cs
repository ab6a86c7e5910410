using System.Numerics;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Tests.Window;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art.Typeface;
using FoodFactory.Game.Flow;
using Raylib_cs;
using Xunit.Abstractions;
using EngineCamera = FoodFactory.Engine.Rendering.Camera2D;

namespace FoodFactory.Desktop.Tests.Drawing;

/// <summary>The window draws texts in the game's typeface exactly where its metrics put them, ink over outline.</summary>
public class TextDrawingTests(ITestOutputHelper output) : IDisposable
{
    private const int Width = 1200, Height = 800;
    private static readonly Color Ink = new(0xFF, 0xF6, 0xD8, 0xFF);
    private static readonly Color Outline = new(0x6B, 0x2E, 0x12, 0xFF);

    private readonly string _folder = Directory.CreateTempSubdirectory("ff-text-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task The_menus_title_is_drawn_where_the_typeface_measures_it_with_its_outline_around_its_ink()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        string png = Path.Combine(_folder, "menu.png");
        string script = "# seed 3\nat 7\nscreenshot " + png + "\n";
        await RunWindow(display, script);

        // where the title stands then: the same run, headless
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        Assert.True(new ScriptRunner(host, new StringWriter()).Run(PlayScript.Parse(script)));
        GameObject word = host.Get("TitleWord");
        TextMesh title = word.Require<TextMesh>();
        ShapeBounds box = Typeface.Extent(title.Text, title.Height, title.Align);
        Vector3 at = word.Transform.Position;
        Letterbox view = Letterbox.Fit(Width, Height);
        var mapping = new ViewMapping(Vector2.Zero, EngineCamera.BaseHalfHeight, Letterbox.GameAspect, view.X, view.Y, view.Width, view.Height);
        Vector2 topLeft = mapping.ToPixels(at.X + box.MinX, at.Y + box.MaxY), bottomRight = mapping.ToPixels(at.X + box.MaxX, at.Y + box.MinY);
        // the pink board the title sits on, inside its wooden frame
        GameObject board = host.Get("text");
        Vector2 boardTopLeft = mapping.ToPixels(board.Transform.Position.X - 2.95f, board.Transform.Position.Y + 0.6f);
        Vector2 boardBottomRight = mapping.ToPixels(board.Transform.Position.X + 2.95f, board.Transform.Position.Y - 0.55f);

        Image shot = Raylib.LoadImage(png);
        try
        {
            int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue, inked = 0;
            for (int y = (int)boardTopLeft.Y; y < (int)boardBottomRight.Y; y++)
            for (int x = (int)boardTopLeft.X; x < (int)boardBottomRight.X; x++)
            {
                Color c = Raylib.GetImageColor(shot, x, y);
                if (Near(c, Ink, 24)) inked++;
                if (!Near(c, Outline, 40)) continue;
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
            output.WriteLine($"outline drawn over ({minX}, {minY})-({maxX}, {maxY}), measured ({topLeft.X:F1}, {topLeft.Y:F1})-({bottomRight.X:F1}, {bottomRight.Y:F1}); {inked} ink pixels");

            Assert.True(inked > 2000, $"{inked} pixels in the title's colour");
            Assert.InRange(minX, topLeft.X - 2f, topLeft.X + 3f);
            Assert.InRange(maxX, bottomRight.X - 3f, bottomRight.X + 2f);
            Assert.InRange(minY, topLeft.Y - 2f, topLeft.Y + 3f);
            Assert.InRange(maxY, bottomRight.Y - 3f, bottomRight.Y + 2f);
        }
        finally
        {
            Raylib.UnloadImage(shot);
        }
    }

    private static bool Near(Color a, Color b, int within) =>
        Math.Abs(a.R - b.R) <= within && Math.Abs(a.G - b.G) <= within && Math.Abs(a.B - b.B) <= within;

    private async Task RunWindow(VirtualDisplay display, string script)
    {
        string file = Path.Combine(_folder, "shot.play");
        File.WriteAllText(file, script);
        (int exitCode, string printed) = await WindowScriptRun.RunAsync(display, file, Path.Combine(_folder, "data"));
        output.WriteLine(printed);
        Assert.Equal(0, exitCode);
    }
}
