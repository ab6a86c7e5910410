using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>The grown-ups' corner and the rest card, in the house style: a framed card, pill buttons, a quiet gear, the baker's yawn.</summary>
internal static class GrownUpArt
{
    public const float CardWidth = 13.4f;
    public const float CardHeight = 9.6f;
    public const float ChoiceWidth = 1.95f;
    public const float ChoiceHeight = 0.84f;
    public const float LinkWidth = 2.9f;
    public const float LinkHeight = 0.9f;
    public const float WideWidth = 3.4f;

    public static readonly Picture Card = new("grownups.card", CardWidth, CardHeight, Densities.Backdrop, PaintCard);
    /// <summary>A choice not taken, and the one taken.</summary>
    public static readonly Picture Choice = new("grownups.choice", ChoiceWidth, ChoiceHeight, Densities.Prop, p => Pill(p, ChoiceWidth, ChoiceHeight, Palette.Cream));
    public static readonly Picture Chosen = new("grownups.chosen", ChoiceWidth, ChoiceHeight, Densities.Prop, p => Pill(p, ChoiceWidth, ChoiceHeight, Palette.Teal));
    public static readonly Picture Wide = new("grownups.wide", WideWidth, ChoiceHeight, Densities.Prop, p => Pill(p, WideWidth, ChoiceHeight, Palette.Orange));
    public static readonly Picture WideDone = new("grownups.wide.done", WideWidth, ChoiceHeight, Densities.Prop, p => Pill(p, WideWidth, ChoiceHeight, Palette.Teal));
    public static readonly Picture Link = new("grownups.link", LinkWidth, LinkHeight, Densities.Prop, p => Pill(p, LinkWidth, LinkHeight, Palette.Sky));
    /// <summary>The small, quiet way in: a soft grey disc with a white gear.</summary>
    public static readonly Picture Gear = new("grownups.gear", 1.4f, 1.4f, Densities.Prop, p => ButtonArt.Disc(p, 0.7f, 0.64f, 0.58f, Palette.SteelDark, GearIcon(0.7f, 0.64f)));
    /// <summary>The baker's mouth wide open in a yawn.</summary>
    public static readonly Picture Yawn = new("grownups.yawn", 0.4f, 0.46f, 160f, PaintYawn);

    // a card like the pop-up's, framed in sky blue with a bolt in each corner, at the corner's size
    private static void PaintCard(IPainter p)
    {
        const float w = CardWidth, h = CardHeight;
        Shape frame = Shape.Box(w / 2f, h / 2f - 0.05f, w - 0.3f, h - 0.4f, 0.7f);
        Ink.Drop(p, frame, 0.12f, 0.1f, 0.35f);
        Ink.Body(p, frame, Palette.Sky, Ink.Thick, 0.3f);
        Shape card = Shape.Box(w / 2f, h / 2f - 0.01f, w - 1.1f, h - 1.15f, 0.45f);
        p.Fill(card, Paint.Vertical(0.6f, h - 0.6f, Palette.Cream, Palette.Light(Palette.Beige, 0.35f)));
        p.Shadow(Shape.Box(w / 2f, h / 2f - 0.01f, w - 1.1f, h - 1.15f, 0.45f).Ring(0.16f).Intersect(card), new Vector2(0f, 0.06f), 0.06f, Palette.InkSoft);
        p.Stroke(card, Ink.Thin, Palette.Ink);
        foreach ((float x, float y) in new[] { (0.5f, 0.45f), (w - 0.5f, 0.45f), (0.5f, h - 0.65f), (w - 0.5f, h - 0.65f) })
            Ink.Body(p, Shape.Circle(x, y, 0.13f), Palette.Yellow, Ink.Thin, 0.5f);
    }

    /// <summary>A push button in the shape of a pill: a darker lip below, a glossy face; its word is a text on top.</summary>
    private static void Pill(IPainter p, float width, float height, Colour colour)
    {
        float w = width - 0.12f, h = height - 0.2f;
        Shape lip = Shape.Box(width / 2f, height / 2f + 0.06f, w, h, h / 2f);
        Shape face = Shape.Box(width / 2f, height / 2f - 0.03f, w, h, h / 2f);
        Ink.Drop(p, lip, 0.035f);
        Ink.Flat(p, lip, Palette.Dark(colour, 0.3f), Ink.Thin * 1.2f);
        Ink.Body(p, face, colour, Ink.Thin * 1.2f, 0.45f);
    }

    private static Shape GearIcon(float cx, float cy)
    {
        Shape gear = Shape.Circle(cx, cy, 0.21f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            gear = gear.Union(Shape.Box(0f, 0f, 0.13f, 0.16f, 0.03f).Moved(cx + MathF.Cos(a) * 0.25f, cy + MathF.Sin(a) * 0.25f, a + MathF.PI / 2f));
        }
        return gear.Minus(Shape.Circle(cx, cy, 0.085f));
    }

    private static void PaintYawn(IPainter p)
    {
        Shape mouth = Shape.Ellipse(0.2f, 0.23f, 0.15f, 0.19f);
        p.Fill(mouth, Colour.FromHex(0x8E2440));
        p.Save();
        p.Clip(mouth);
        p.Fill(Shape.Ellipse(0.2f, 0.4f, 0.12f, 0.09f), Colour.FromHex(0xFF8FA8));
        p.Restore();
        p.Stroke(mouth, 0.035f, Palette.Ink);
    }
}
