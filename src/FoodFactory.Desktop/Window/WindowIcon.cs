using System.Runtime.InteropServices;
using FoodFactory.Desktop.Platform;
using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>The window's icon in the task bar and title bar: the game's painted icon at every size a desktop picks from.</summary>
internal static class WindowIcon
{
    /// <summary>Paints the icons (off the main thread: call early, set later).</summary>
    public static Task<Canvas[]> PaintAsync() =>
        Task.Run(() => LauncherEntry.IconSizes.Select(IconArt.PaintAt).ToArray());

    /// <summary>Gives the open window its icons; the images are copied by the window system.</summary>
    public static unsafe void Set(Canvas[] icons)
    {
        var images = new Image[icons.Length];
        var memory = new List<nint>(icons.Length);
        try
        {
            for (int i = 0; i < icons.Length; i++)
            {
                byte[] rgba = icons[i].ToRgba8();
                nint data = (nint)NativeMemory.Alloc((nuint)rgba.Length);
                memory.Add(data);
                Marshal.Copy(rgba, 0, data, rgba.Length);
                images[i] = new Image
                {
                    Data = (void*)data, Width = icons[i].PixelWidth, Height = icons[i].PixelHeight,
                    Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (nint data in memory) NativeMemory.Free((void*)data);
        }
    }
}
