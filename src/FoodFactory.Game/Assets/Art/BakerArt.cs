using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>The little baker who keeps the child company: body with apron, round head with a tall hat, and a waving arm.</summary>
internal static class BakerArt
{
    public static readonly Picture Body = new("baker.body", 1.3f, 1.35f, Densities.Prop, PaintBody);
    public static readonly Picture Head = new("baker.head", 1.1f, 1.45f, Densities.Prop, PaintHead);
    /// <summary>The arm, shoulder at the top middle, pointing straight down; it turns about its shoulder.</summary>
    public static readonly Picture Arm = new("baker.arm", 0.36f, 0.92f, Densities.Prop, PaintArm);

    private static readonly Colour Skin = Colour.FromHex(0xFFD9B8);
    private static readonly Colour Coat = Colour.FromHex(0xFFFFFF);
    private static readonly Colour Apron = Palette.Red;

    private static void PaintBody(IPainter p)
    {
        Shape coat = Shape.Rect(0.15f, 0.08f, 1.0f, 1.05f, 0.42f).Union(Shape.Rect(0.15f, 0.6f, 1.0f, 0.55f, 0.14f));
        Ink.Drop(p, coat, 0.05f);
        Ink.Body(p, coat, Coat, Ink.Thick, 0.3f);
        Shape apron = Shape.Rect(0.33f, 0.42f, 0.64f, 0.72f, 0.16f);
        Ink.Body(p, apron, Apron, Ink.Thin, 0.35f);
        Ink.Flat(p, Shape.Rect(0.5f, 0.62f, 0.3f, 0.2f, 0.06f), Palette.Dark(Apron, 0.15f), Ink.Thin * 0.8f);
        foreach (float y in new[] { 0.3f, 0.48f })
        {
            p.Fill(Shape.Circle(0.65f, y, 0.045f), Palette.Gold);
            p.Stroke(Shape.Circle(0.65f, y, 0.045f), 0.02f, Palette.Ink);
        }
        // a neckerchief
        Shape scarf = Shape.Polygon(0.42f, 0.1f, 0.88f, 0.1f, 0.65f, 0.34f).Grow(0.03f);
        Ink.Flat(p, scarf, Palette.Sky, Ink.Thin);
        // feet peeping out under the coat
        foreach (float x in new[] { 0.45f, 0.85f })
            Ink.Flat(p, Shape.Ellipse(x, 1.16f, 0.16f, 0.07f), Palette.WoodDark, Ink.Thin);
    }

    private static void PaintHead(IPainter p)
    {
        p.Translate(0f, 0.08f);
        // the tall puffy chef's hat
        Shape hat = Shape.Merge(
            Shape.Circle(0.3f, 0.34f, 0.2f), Shape.Circle(0.55f, 0.24f, 0.24f), Shape.Circle(0.8f, 0.34f, 0.2f),
            Shape.Rect(0.26f, 0.3f, 0.58f, 0.38f, 0.06f));
        Ink.Drop(p, hat, 0.04f);
        Ink.Body(p, hat, Colour.White, Ink.Thick, 0.25f);
        Ink.Flat(p, Shape.Rect(0.24f, 0.56f, 0.62f, 0.14f, 0.05f), Colour.FromHex(0xF2F0F7), Ink.Thin);
        // ears behind the round face, a little moustache under a round nose
        foreach (float side in new[] { -1f, 1f })
            Ink.Flat(p, Shape.Circle(0.55f + side * 0.34f, 1.0f, 0.07f), Skin, Ink.Thin);
        Shape face = Shape.Circle(0.55f, 0.98f, 0.34f);
        Ink.Body(p, face, Skin, Ink.Thick, 0.2f);
        Shape moustache = Shape.Ellipse(0.47f, 1.09f, 0.1f, 0.045f).Union(Shape.Ellipse(0.63f, 1.09f, 0.1f, 0.045f));
        p.Fill(moustache, Colour.FromHex(0x8A5A3A));
        Ink.Body(p, Shape.Circle(0.55f, 1.03f, 0.065f), Colour.FromHex(0xFFB08C), Ink.Thin * 0.8f, 0.5f);
    }

    private static void PaintArm(IPainter p)
    {
        Shape sleeve = Shape.Rect(0.06f, 0.04f, 0.24f, 0.58f, 0.11f);
        Ink.Body(p, sleeve, Coat, Ink.Thin, 0.25f);
        Shape hand = Shape.Circle(0.18f, 0.64f, 0.12f);
        Ink.Body(p, hand, Skin, Ink.Thin, 0.3f);
        // a pointing finger
        Ink.Flat(p, Shape.Rect(0.14f, 0.64f, 0.08f, 0.14f, 0.04f), Skin, Ink.Thin * 0.8f);
    }
}
