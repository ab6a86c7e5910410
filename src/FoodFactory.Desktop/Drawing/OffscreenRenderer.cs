using FoodFactory.Engine;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Draws the current world into an offscreen texture and saves it as PNG (needs an open window for its graphics context).</summary>
internal sealed class OffscreenRenderer(GameGraphics graphics)
{
    /// <summary>Renders at the given size and writes the PNG; false if the file could not be written.</summary>
    public bool SavePng(World world, int width, int height, string path)
    {
        RenderTexture2D target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            graphics.DrawFrame(world, width, height);
            Raylib.EndTextureMode();
            Image image = Raylib.LoadImageFromTexture(target.Texture);
            // textures are stored bottom row first
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            bool ok = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            return ok;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
