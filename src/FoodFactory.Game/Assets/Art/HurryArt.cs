using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>What a machine the child hurries shows besides its steam: drops of effort flying off it.</summary>
internal static class HurryArt
{
    /// <summary>A cartoon sweat drop, pointed at the top.</summary>
    public static readonly Picture Sweat = new("hurry.sweat", 0.3f, 0.4f, Densities.Prop, PaintSweat);

    private static void PaintSweat(IPainter p)
    {
        Shape drop = Shape.Merge(Shape.Circle(0.15f, 0.25f, 0.1f), Shape.Polygon(0.06f, 0.22f, 0.15f, 0.05f, 0.24f, 0.22f));
        p.Fill(drop, Paint.Vertical(0.05f, 0.35f, Colour.FromHex(0xCFF1FF), Colour.FromHex(0x5EC4F7)));
        p.Stroke(drop, 0.03f, Colour.FromHex(0x2F7FE8));
        p.Fill(Shape.Ellipse(0.12f, 0.24f, 0.025f, 0.04f), Colour.White.WithAlpha(0.9f));
    }
}
