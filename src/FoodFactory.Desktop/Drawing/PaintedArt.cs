namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// One recipe painted into premultiplied RGBA8 pixels with its smaller levels after it, ready to
/// upload; the game's start also packs them, so the texture can leave the GPU and come back.
/// </summary>
internal sealed record PaintedArt(string Id, int Width, int Height, int Levels, byte[] Pixels)
{
    /// <summary>The same pixels packed, when the painter made a copy to come back from.</summary>
    public PackedPixels? Packed { get; init; }
}
