namespace FoodFactory.Desktop.Drawing;

/// <summary>One recipe painted into premultiplied RGBA8 pixels, ready to upload.</summary>
public sealed record PaintedArt(string Id, int Width, int Height, byte[] Pixels);
