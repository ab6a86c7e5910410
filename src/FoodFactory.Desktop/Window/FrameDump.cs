using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Saves one drawn frame as PNG when FOODFACTORY_FRAME_DUMP names a file: the window test uses it
/// to see that the game really drew something.
/// </summary>
internal sealed class FrameDump(string? path, int frame = FrameDump.DefaultFrame)
{
    public const string Variable = "FOODFACTORY_FRAME_DUMP";

    public const int DefaultFrame = 30;

    public static FrameDump FromEnvironment() => new(Environment.GetEnvironmentVariable(Variable));

    /// <summary>Called with each frame's number after drawing, before the buffers swap.</summary>
    public void AfterDraw(long frameNumber, GameLog log)
    {
        if (string.IsNullOrEmpty(path) || frameNumber != frame) return;
        Image image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved) log.Info($"frame {frame} saved to {path}");
        else log.Error($"frame {frame} could not be saved to {path}");
    }
}
