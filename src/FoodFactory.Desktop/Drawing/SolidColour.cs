using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Whether a picture's pixels (premultiplied RGBA8, every level) are all one opaque colour, and
/// which: such a picture looks the same however it is filtered, stretched or mirrored, so where
/// it covers a rectangle, clearing the rectangle to its colour gives the same pixels. The colour
/// is kept as its four bytes read as one number, 0 for none (an opaque pixel is never 0).
/// </summary>
internal static class SolidColour
{
    public const int None = 0;

    /// <summary>The one opaque pixel these pixels all are, or <see cref="None"/>.</summary>
    public static int Of(ReadOnlySpan<byte> rgba)
    {
        // most pictures have a see-through corner and are passed over at their first pixel
        if (rgba.Length < 4 || rgba.Length % 4 != 0 || rgba[3] != 255) return None;
        ReadOnlySpan<int> pixels = MemoryMarshal.Cast<byte, int>(rgba);
        return pixels.IndexOfAnyExcept(pixels[0]) < 0 ? pixels[0] : None;
    }

    /// <summary>The one opaque pixel of packed pixels, or <see cref="None"/>; unpacked a little at a time, so a picture that is not stops early.</summary>
    public static int Of(PackedPixels packed) =>
        packed.IsOnePixelRepeated(out int pixel) && ToColour(pixel).A == 255 ? pixel : None;

    public static Color ToColour(int pixel) => Unsafe.As<int, Color>(ref pixel);
}
