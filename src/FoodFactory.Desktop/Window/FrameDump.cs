using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Saves one drawn frame as PNG when FOODFACTORY_FRAME_DUMP names a file (the 30th, or the one
/// FOODFACTORY_FRAME_DUMP_AT numbers): the window tests use it to see what the game really drew.
/// </summary>
internal sealed class FrameDump(string? path, int frame = FrameDump.DefaultFrame)
{
    public const string Variable = "FOODFACTORY_FRAME_DUMP";

    public const string FrameVariable = "FOODFACTORY_FRAME_DUMP_AT";

    public const int DefaultFrame = 30;

    public static FrameDump FromEnvironment() =>
        new(Environment.GetEnvironmentVariable(Variable), int.TryParse(Environment.GetEnvironmentVariable(FrameVariable), out int n) && n > 0 ? n : DefaultFrame);

    /// <summary>Called with each frame's number after drawing, before the buffers swap; <paramref name="covered"/> when the frame left out what lay beneath a cover.</summary>
    public void AfterDraw(long frameNumber, GameLog log, bool covered = false)
    {
        if (string.IsNullOrEmpty(path) || frameNumber != frame) return;
        Image image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved) log.Info($"frame {frame} saved to {path}{(covered ? " (the view cleared to the colour of a cover over it)" : "")}");
        else log.Error($"frame {frame} could not be saved to {path}");
    }
}
