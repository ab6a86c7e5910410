namespace FoodFactory.Engine.Maths;

/// <summary>An RGBA colour with channels in 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1, 1);
    public static readonly Colour Clear = new(1, 1, 1, 0);
    public static readonly Colour Black = new(0, 0, 0, 1);

    /// <summary>Builds a colour from a 0xRRGGBB value, as designers write palettes.</summary>
    public static Colour FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Colour WithAlpha(float a) => new(R, G, B, a);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
