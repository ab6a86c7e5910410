using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// The glowing ring that shows what keys, a pad or one switch will act on: a warm gold glow
/// round a bright line, with a faint plum edge so it reads on pale scenery too. The window draws
/// it in nine pieces to fit anything from a small button to a wide tray; the line runs through
/// the middle of each corner piece.
/// </summary>
internal static class HighlightArt
{
    private const float Side = 2f;

    /// <summary>The share of the picture's side each corner piece takes.</summary>
    public const float Corner = 0.375f;

    public static readonly Picture Ring = new("highlight.ring", Side, Side, Densities.Prop, Paint);

    private static void Paint(IPainter p)
    {
        float inset = Corner * Side * 0.5f;
        float size = Side - 2f * inset;
        Shape line = Shape.Box(Side * 0.5f, Side * 0.5f, size, size, inset);
        Shape band = line.Ring(0.17f);
        // the glow: wide and soft, then close and bright; a faint plum edge, a golden band, a white heart
        p.Shadow(band, Vector2.Zero, 0.24f, Palette.Gold.WithAlpha(0.95f));
        p.Shadow(band, Vector2.Zero, 0.09f, Palette.Yellow);
        p.Stroke(line, 0.22f, Palette.Ink.WithAlpha(0.4f));
        p.Fill(band, Palette.Yellow);
        p.Stroke(line, 0.07f, Colour.FromHex(0xFFFBE6));
    }
}
