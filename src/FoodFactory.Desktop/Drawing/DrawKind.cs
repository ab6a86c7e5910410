namespace FoodFactory.Desktop.Drawing;

/// <summary>What a draw list entry shows.</summary>
internal enum DrawKind : byte { Sprite, Text, Particles }
