using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Content.Art;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// What is packed: the baking tray with its three baked pizzas, the open pizza box (its back with
/// the lid standing up, and its front wall, which the tray slides in behind) and the closed box.
/// </summary>
public static class PizzaBoxArt
{
    public static readonly Picture Tray = new("tray.pizzas", 3.1f, 1.05f, Densities.Prop, PaintTray);
    public static readonly Picture OpenBack = new("box.open.back", 3.6f, 2.8f, Densities.Prop, PaintOpenBack);
    public static readonly Picture OpenFront = new("box.open.front", 3.6f, 0.5f, Densities.Prop, PaintOpenFront);
    public static readonly Picture Closed = new("box.closed", 3.6f, 1.1f, Densities.Prop, PaintClosed);

    /// <summary>Where the open box's front wall sits, below the middle of its back picture.</summary>
    public static readonly Vector2 FrontUnderBack = new(0f, -1.13f);

    /// <summary>Where the tray rests inside the open box, below the middle of its back picture.</summary>
    public static readonly Vector2 InsideUnderBack = new(0f, -0.7f);

    private static readonly Colour Kraft = Colour.FromHex(0xE8BD7A);
    private static readonly Colour KraftLight = Colour.FromHex(0xF6DBA6);
    private static readonly Colour KraftDark = Colour.FromHex(0xC9934F);

    private enum Topping { Sausage, Mushroom, Olive, Pepper, Tomato, Basil }

    private static readonly (Topping What, float Dx, float Dy)[][] Toppings =
    [
        [(Topping.Sausage, -0.42f, -0.2f), (Topping.Sausage, 0.38f, -0.3f), (Topping.Sausage, 0.05f, 0.35f),
            (Topping.Olive, -0.05f, -0.42f), (Topping.Olive, 0.45f, 0.28f), (Topping.Olive, -0.48f, 0.3f), (Topping.Basil, 0.05f, 0.0f)],
        [(Topping.Mushroom, -0.38f, -0.28f), (Topping.Mushroom, 0.36f, 0.2f), (Topping.Pepper, 0.3f, -0.36f),
            (Topping.Pepper, -0.42f, 0.3f), (Topping.Sausage, 0.0f, 0.05f), (Topping.Olive, -0.02f, 0.48f)],
        [(Topping.Tomato, -0.36f, -0.12f), (Topping.Tomato, 0.34f, 0.18f), (Topping.Basil, 0.32f, -0.38f),
            (Topping.Basil, -0.3f, 0.42f), (Topping.Olive, 0.02f, -0.35f), (Topping.Mushroom, 0.02f, 0.25f)],
    ];

    private static void PaintTray(IPainter p)
    {
        // a steel baking sheet seen from a little above: its rim, the pan inside, the front edge
        Shape outer = Shape.Rect(0.06f, 0.1f, 2.98f, 0.86f, 0.24f);
        Ink.Drop(p, outer, 0.05f, 0.05f, 0.25f);
        Shape side = Shape.Rect(0.08f, 0.5f, 2.94f, 0.48f, 0.22f);
        Ink.Flat(p, side, Palette.Dark(Palette.SteelDark, 0.15f), Ink.Thick);
        Ink.Body(p, outer, Palette.Steel, Ink.Thick, 0.2f);
        Shape pan = Shape.Rect(0.2f, 0.2f, 2.7f, 0.64f, 0.16f);
        p.Fill(pan, Paint.Vertical(0.2f, 0.84f, Colour.FromHex(0x8C99AA), Colour.FromHex(0xB9C5D2)));
        p.Stroke(pan, Ink.Thin, Palette.Dark(Palette.SteelDark, 0.3f));
        // handle slots at both ends
        Ink.Flat(p, Shape.Rect(0.09f, 0.42f, 0.08f, 0.22f, 0.04f), Palette.Ink, 0f);
        Ink.Flat(p, Shape.Rect(2.93f, 0.42f, 0.08f, 0.22f, 0.04f), Palette.Ink, 0f);

        for (int i = 0; i < 3; i++) Pizza(p, 0.61f + i * 0.94f, 0.5f, 0.44f, 0.285f, Toppings[i]);
        p.Gloss(Shape.Rect(0.06f, 0.1f, 2.98f, 0.2f, 0.1f), 0.25f);
    }

    /// <summary>A baked pizza seen from a little above: golden crust, tomato sauce, melted cheese and its toppings.</summary>
    private static void Pizza(IPainter p, float cx, float cy, float rx, float ry, (Topping What, float Dx, float Dy)[] toppings)
    {
        Shape crust = Shape.Ellipse(cx, cy, rx, ry);
        p.Shadow(Shape.Ellipse(cx, cy + ry * 0.25f, rx, ry), Vector2.Zero, 0.04f, Palette.Ink.WithAlpha(0.3f));
        p.Fill(crust, Paint.Radial(new Vector2(cx - rx * 0.3f, cy - ry * 0.5f), rx * 1.3f, Colour.FromHex(0xF6C46F), Colour.FromHex(0xC77A30)));
        p.Stroke(crust, Ink.Thin, Palette.Ink);
        Shape sauce = Shape.Ellipse(cx, cy - ry * 0.04f, rx * 0.84f, ry * 0.78f);
        p.Fill(sauce, Paint.Vertical(cy - ry, cy + ry, Colour.FromHex(0xF05A3C), Colour.FromHex(0xC8321F)));
        // melted cheese in soft blobs that leave a little sauce showing at the edge
        Shape cheese = Shape.Merge(
            Shape.Ellipse(cx, cy - ry * 0.05f, rx * 0.7f, ry * 0.6f),
            Shape.Ellipse(cx - rx * 0.45f, cy + ry * 0.15f, rx * 0.3f, ry * 0.35f),
            Shape.Ellipse(cx + rx * 0.48f, cy - ry * 0.2f, rx * 0.28f, ry * 0.32f),
            Shape.Ellipse(cx + rx * 0.2f, cy + ry * 0.45f, rx * 0.3f, ry * 0.22f)).Intersect(sauce);
        p.Fill(cheese, Paint.Vertical(cy - ry, cy + ry, Colour.FromHex(0xFFF0A8), Colour.FromHex(0xFFD25E)));
        foreach ((float dx, float dy) in new[] { (-0.3f, -0.35f), (0.25f, 0.1f), (-0.1f, 0.4f), (0.5f, -0.45f) })
            p.Fill(Shape.Ellipse(cx + dx * rx, cy + dy * ry, rx * 0.07f, ry * 0.07f), Colour.FromHex(0xE3A24A, 0.8f));
        p.Fill(Shape.Ellipse(cx - rx * 0.25f, cy - ry * 0.3f, rx * 0.25f, ry * 0.14f), Colour.FromHex(0xFFFBE0, 0.7f));

        foreach ((Topping what, float dx, float dy) in toppings)
        {
            float x = cx + dx * rx, y = cy + dy * ry, s = rx;
            switch (what)
            {
                case Topping.Sausage:
                    Shape slice = Shape.Ellipse(x, y, s * 0.15f, s * 0.1f);
                    p.Fill(slice, Paint.Radial(new Vector2(x - s * 0.04f, y - s * 0.03f), s * 0.17f, Colour.FromHex(0xE0533F), Colour.FromHex(0xA5281E)));
                    p.Stroke(slice, 0.022f, Palette.Ink);
                    p.Fill(Shape.Circle(x + s * 0.05f, y + s * 0.02f, s * 0.025f), Colour.FromHex(0x7A1D18));
                    p.Fill(Shape.Circle(x - s * 0.05f, y - s * 0.02f, s * 0.02f), Colour.FromHex(0xFFD0C0, 0.8f));
                    break;
                case Topping.Mushroom:
                    Shape cap = Shape.Ellipse(x, y - s * 0.02f, s * 0.14f, s * 0.08f).Intersect(Shape.Rect(x - s, y - s, 2f * s, s * 1.0f));
                    Shape stem = Shape.Rect(x - s * 0.045f, y - s * 0.02f, s * 0.09f, s * 0.09f, s * 0.02f);
                    Shape mushroom = cap.Union(stem).Grow(0.01f);
                    p.Fill(mushroom, Colour.FromHex(0xF2E2CB));
                    p.Fill(Shape.Line(x - s * 0.09f, y - s * 0.015f, x + s * 0.09f, y - s * 0.015f, 0.012f), Colour.FromHex(0xA8896A));
                    p.Stroke(mushroom, 0.022f, Colour.FromHex(0x7A5A3F));
                    break;
                case Topping.Olive:
                    Shape olive = Shape.Ellipse(x, y, s * 0.08f, s * 0.06f).Ring(s * 0.04f);
                    p.Fill(olive, Colour.FromHex(0x2F2A36));
                    p.Fill(Shape.Circle(x - s * 0.03f, y - s * 0.035f, s * 0.014f), Colour.White.WithAlpha(0.7f));
                    break;
                case Topping.Pepper:
                    Shape ring = Shape.Arc(x, y, s * 0.1f, -2.6f, 2.8f, s * 0.05f);
                    p.Fill(ring, Colour.FromHex(0x3FB34A));
                    p.Stroke(ring, 0.016f, Colour.FromHex(0x1E6B28));
                    break;
                case Topping.Tomato:
                    Shape tomato = Shape.Ellipse(x, y, s * 0.14f, s * 0.1f);
                    p.Fill(tomato, Colour.FromHex(0xF25A45));
                    p.Fill(Shape.Ellipse(x, y, s * 0.1f, s * 0.065f), Colour.FromHex(0xFF8A6E));
                    foreach (float a in new[] { 0.3f, 2.4f, 4.4f })
                        p.Fill(Shape.Circle(x + MathF.Cos(a) * s * 0.055f, y + MathF.Sin(a) * s * 0.035f, s * 0.018f), Colour.FromHex(0xFFE08A));
                    p.Stroke(tomato, 0.022f, Palette.Ink);
                    break;
                default:
                    Shape leaf = Shape.Ellipse(0f, 0f, s * 0.11f, s * 0.05f).Moved(x, y, -0.5f);
                    p.Fill(leaf, Colour.FromHex(0x45B04A));
                    p.Fill(Shape.Line(x - s * 0.08f, y + s * 0.04f, x + s * 0.08f, y - s * 0.04f, 0.01f), Colour.FromHex(0x2E7A31));
                    p.Stroke(leaf, 0.018f, Colour.FromHex(0x1E6B28));
                    break;
            }
        }
        p.Gloss(Shape.Ellipse(cx, cy - ry * 0.3f, rx * 0.8f, ry * 0.5f), 0.2f);
    }

    private static void PaintOpenBack(IPainter p)
    {
        // the lid stands up behind the box, showing its inside
        Shape lid = Shape.Polygon(0.24f, 0.14f, 3.36f, 0.14f, 3.48f, 1.5f, 0.12f, 1.5f).Grow(0.03f);
        Ink.Drop(p, lid, 0.05f, 0.06f, 0.2f);
        p.Fill(lid, Paint.Vertical(0.14f, 1.5f, KraftLight, Kraft));
        p.Fill(Shape.Rect(0.24f, 0.12f, 3.12f, 0.1f, 0.05f), KraftDark);
        p.Stroke(lid, Ink.Thick, Palette.Ink);
        // a printed slice inside the lid
        p.Save();
        p.Translate(1.8f, 0.8f);
        p.Scale(1f, 0.85f);
        TruckArt.PizzaBadge(p, 0f, 0f, 0.42f);
        p.Restore();
        for (int i = 0; i < 3; i++)
        {
            float x = 0.7f + i * 1.1f;
            if (i == 1) continue;
            SharedStar(p, x, 0.75f + (i == 0 ? -0.1f : 0.12f), 0.11f);
        }

        // the box: its walls, the back one's inside face, and the floor with a sheet of baking paper
        Shape walls = Shape.Rect(0.12f, 1.46f, 3.36f, 1.0f, 0.06f);
        Ink.Flat(p, walls, KraftDark, Ink.Thick);
        Shape floor = Shape.Polygon(0.3f, 1.7f, 3.3f, 1.7f, 3.42f, 2.44f, 0.18f, 2.44f);
        p.Fill(floor, Paint.Vertical(1.7f, 2.44f, Kraft, KraftLight));
        p.Stroke(floor, Ink.Thin, Palette.Dark(KraftDark, 0.2f));
        Shape paper = Shape.Polygon(0.5f, 1.78f, 3.1f, 1.78f, 3.2f, 2.38f, 0.4f, 2.38f).Grow(0.02f);
        p.Fill(paper, Colour.FromHex(0xFFF8EA, 0.9f));
        p.Fill(Shape.Line(0.3f, 1.66f, 3.3f, 1.66f, 0.05f), Palette.Dark(KraftDark, 0.25f));
        p.Stroke(walls, Ink.Thick, Palette.Ink);
    }

    private static void PaintOpenFront(IPainter p) => FrontWall(p, 0.12f);

    // the box's front wall from its top edge down: kraft board with a red and white band
    private static void FrontWall(IPainter p, float top)
    {
        Shape wall = Shape.Rect(0.12f, top, 3.36f, 0.32f, 0.06f);
        Ink.Drop(p, wall, 0.04f, 0.04f, 0.25f);
        p.Fill(wall, Paint.Vertical(top, top + 0.32f, Kraft, KraftDark));
        p.Save();
        p.Clip(wall);
        Shape band = Shape.Rect(0.12f, top + 0.1f, 3.36f, 0.12f);
        p.Fill(band, Colour.White);
        for (float x = 0.12f; x < 3.5f; x += 0.24f)
        {
            p.Fill(Shape.Rect(x, top + 0.1f, 0.12f, 0.06f), Palette.Red);
            p.Fill(Shape.Rect(x + 0.12f, top + 0.16f, 0.12f, 0.06f), Palette.Red);
        }
        p.Fill(Shape.Rect(0.12f, top, 3.36f, 0.04f), KraftLight);
        p.Restore();
        p.Stroke(wall, Ink.Thick, Palette.Ink);
    }

    private static void PaintClosed(IPainter p)
    {
        FrontWall(p, 0.72f);
        // the lid seen from a little above, with the pizzeria's round badge
        Shape lid = Shape.Polygon(0.3f, 0.1f, 3.3f, 0.1f, 3.46f, 0.78f, 0.14f, 0.78f).Grow(0.03f);
        p.Fill(lid, Paint.Vertical(0.1f, 0.78f, KraftLight, Kraft));
        p.Stroke(lid, Ink.Thick, Palette.Ink);
        Shape lip = Shape.Rect(0.14f, 0.7f, 3.32f, 0.09f, 0.04f);
        p.Fill(lip, KraftLight);
        p.Stroke(lip, Ink.Thin, Palette.Ink);
        Shape badge = Shape.Ellipse(1.8f, 0.4f, 0.64f, 0.24f);
        Ink.Body(p, badge, Palette.Red, Ink.Thin, 0.35f);
        p.Save();
        p.Translate(1.8f, 0.4f);
        p.Scale(1f, 0.38f);
        TruckArt.PizzaBadge(p, 0f, 0f, 0.5f);
        p.Restore();
        SharedStar(p, 0.75f, 0.4f, 0.12f);
        SharedStar(p, 2.85f, 0.4f, 0.12f);
    }

    private static void SharedStar(IPainter p, float cx, float cy, float r)
    {
        Shape star = Shape.Star(cx, cy, r, r * 0.48f, 5).Grow(r * 0.12f);
        Ink.Body(p, star, Palette.Yellow, Ink.Thin * 0.7f, 0.5f);
    }
}
