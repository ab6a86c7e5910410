using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>The game's colours: bright and friendly, outlined in a warm dark plum.</summary>
internal static class Palette
{
    public static readonly Colour Ink = Colour.FromHex(0x4A2B3F);
    public static readonly Colour InkSoft = Colour.FromHex(0x4A2B3F, 0.28f);

    public static readonly Colour Red = Colour.FromHex(0xF4505A);
    public static readonly Colour Orange = Colour.FromHex(0xFF9F1C);
    public static readonly Colour Yellow = Colour.FromHex(0xFFD23F);
    public static readonly Colour Gold = Colour.FromHex(0xFFB81F);
    public static readonly Colour Green = Colour.FromHex(0x4CC85A);
    public static readonly Colour Lime = Colour.FromHex(0x9AD63C);
    public static readonly Colour Teal = Colour.FromHex(0x22C3A6);
    public static readonly Colour Sky = Colour.FromHex(0x3FA9F5);
    public static readonly Colour Blue = Colour.FromHex(0x2F7FE8);
    public static readonly Colour Purple = Colour.FromHex(0x9B5DE5);
    public static readonly Colour Pink = Colour.FromHex(0xFF6F9F);
    public static readonly Colour Cream = Colour.FromHex(0xFFF4DC);
    public static readonly Colour Beige = Colour.FromHex(0xEED9B0);
    public static readonly Colour Burlap = Colour.FromHex(0xE3C58F);
    public static readonly Colour Wood = Colour.FromHex(0xD08C4A);
    public static readonly Colour WoodDark = Colour.FromHex(0xA9652F);
    public static readonly Colour Steel = Colour.FromHex(0xA9B8C8);
    public static readonly Colour SteelDark = Colour.FromHex(0x7D8DA1);
    public static readonly Colour Brick = Colour.FromHex(0xE07A5F);
    public static readonly Colour SkyTop = Colour.FromHex(0x5EC4F7);
    public static readonly Colour SkyLow = Colour.FromHex(0xD6F2FF);
    public static readonly Colour Grass = Colour.FromHex(0x8FD857);
    public static readonly Colour GrassDark = Colour.FromHex(0x5DB83F);
    public static readonly Colour Sea = Colour.FromHex(0x36B5E8);
    public static readonly Colour SeaDeep = Colour.FromHex(0x1F8FD0);
    public static readonly Colour Sand = Colour.FromHex(0xF7DE9C);
    public static readonly Colour White = Colour.White;

    /// <summary>The colour moved towards white.</summary>
    public static Colour Light(Colour c, float amount) => Colour.Lerp(c, Colour.White.WithAlpha(c.A), amount);

    /// <summary>The colour moved towards the outline plum, so shade stays warm.</summary>
    public static Colour Dark(Colour c, float amount) => Colour.Lerp(c, Ink.WithAlpha(c.A), amount);
}
