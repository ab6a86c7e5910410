namespace FoodFactory.Desktop.Drawing;

/// <summary>A text kept ready for drawing: its zero-terminated UTF-8 bytes and its size (all lines) at the font's load size.</summary>
internal sealed record TextEntry(byte[] Utf8, float WidthAtLoadSize, float HeightAtLoadSize);
