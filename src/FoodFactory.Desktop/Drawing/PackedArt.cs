namespace FoodFactory.Desktop.Drawing;

/// <summary>One picture as the picture cache keeps it: its size, its number of levels and its packed pixels (every level).</summary>
internal sealed record PackedArt(string Id, int Width, int Height, int Levels, PackedPixels Pixels);
