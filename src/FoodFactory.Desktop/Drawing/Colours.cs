using FoodFactory.Engine.Maths;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Engine colours as Raylib colours.</summary>
internal static class Colours
{
    public static Color Straight(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>For textures drawn with premultiplied alpha: the colour channels carry the alpha.</summary>
    public static Color Premultiplied(Colour c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new Color(ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    public static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);
}
