namespace FoodFactory.Desktop.Drawing;

/// <summary>What a draw list entry shows.</summary>
public enum DrawKind : byte { Sprite, Text, Particles }
