using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Package;

/// <summary>The game's icon painted from the art kit at one square size, as straight RGBA pixels and as a PNG.</summary>
internal sealed class PaintedIcon
{
    private PaintedIcon(int size, byte[] rgba)
    {
        Size = size;
        Rgba = rgba;
        Png = PngWriter.Encode(size, size, rgba);
    }

    public int Size { get; }

    /// <summary>Rows top to bottom, four bytes a pixel, not premultiplied.</summary>
    public byte[] Rgba { get; }

    public byte[] Png { get; }

    public static PaintedIcon At(int size)
    {
        Canvas canvas = IconArt.PaintAt(size);
        if (canvas.PixelWidth != size || canvas.PixelHeight != size)
            throw new PackagingException($"the icon painted at {size} came out {canvas.PixelWidth}x{canvas.PixelHeight}");
        return new PaintedIcon(size, canvas.ToRgba8());
    }

    /// <summary>Paints several sizes at once, on all cores.</summary>
    public static IReadOnlyList<PaintedIcon> At(IReadOnlyList<int> sizes)
    {
        var icons = new PaintedIcon[sizes.Count];
        Parallel.For(0, sizes.Count, i => icons[i] = At(sizes[i]));
        return icons;
    }
}
