namespace FoodFactory.Desktop.Drawing;

/// <summary>One recipe painted into premultiplied RGBA8 pixels with its smaller levels after it, ready to upload.</summary>
public sealed record PaintedArt(string Id, int Width, int Height, int Levels, byte[] Pixels);
