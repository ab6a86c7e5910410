using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// The six toppings: cheese, tomato, mushroom, olive, pepper and sausage. Each has a heap that
/// waits on a plate (the plate buttons) and a handful scattered over a pizza's top (the ingredient
/// that flies onto the stack). The six handfuls fill different spots, so together they cover the pizza.
/// </summary>
internal static class ToppingArt
{
    private const int Kinds = 6;
    private const float ScatterW = 1.6f, ScatterH = 0.7f;
    private const float PlateW = 1.3f, PlateH = 1.15f;

    // where the handfuls fall on a pizza's top: a sunflower spread, each topping taking every sixth spot
    private const float SpreadX = 0.56f, SpreadY = 0.19f;
    private const float PieceSize = 1.3f;
    private static readonly Vector2[] Spots = SunflowerSpots(30);

    public static readonly string[] Names = ["cheese", "tomato", "mushroom", "olive", "pepper", "sausage"];

    /// <summary>The handful of each topping, in plate order.</summary>
    public static readonly Picture[] Scatters = Make("topping", ScatterW, ScatterH, (p, k) => PaintHandful(p, k, ScatterW / 2f, ScatterH / 2f, false));

    /// <summary>The heap of each topping on its plate, in plate order; drawn over <see cref="Plate"/>.</summary>
    public static readonly Picture[] Heaps = Make("heap", PlateW, PlateH, PaintHeap);

    /// <summary>An empty plate; its heap lies on it until the topping is thrown.</summary>
    public static readonly Picture Plate = new("plate", PlateW, PlateH, Densities.Prop, PaintPlate);

    private static Picture[] Make(string prefix, float w, float h, Action<IPainter, int> paint)
    {
        var pictures = new Picture[Kinds];
        for (int k = 0; k < Kinds; k++)
        {
            int kind = k;
            pictures[k] = new Picture(prefix + "." + Names[k], w, h, Densities.Prop, p => paint(p, kind));
        }
        return pictures;
    }

    private static Vector2[] SunflowerSpots(int n)
    {
        var spots = new Vector2[n];
        float golden = MathF.PI * (3f - MathF.Sqrt(5f));
        for (int i = 0; i < n; i++)
        {
            float r = MathF.Sqrt((i + 0.6f) / n);
            float a = i * golden;
            spots[i] = new Vector2(MathF.Cos(a) * r * SpreadX, MathF.Sin(a) * r * SpreadY);
        }
        return spots;
    }

    /// <summary>All six handfuls over a pizza's top centred at (cx, cy): the baked pizza's crown.</summary>
    internal static void PaintScatter(IPainter p, float cx, float cy, bool baked)
    {
        for (int k = 0; k < Kinds; k++) PaintHandful(p, k, cx, cy, baked);
    }

    private static void PaintHandful(IPainter p, int kind, float cx, float cy, bool baked)
    {
        for (int i = kind; i < Spots.Length; i += Kinds)
        {
            Vector2 s = Spots[i];
            float turn = ((i * 37) % 11 - 5) * 0.07f;
            Piece(p, kind, cx + s.X, cy + s.Y, PieceSize, 0.55f, turn, baked);
        }
    }

    private const float DishY = 0.8f;

    private static void PaintPlate(IPainter p)
    {
        float cx = PlateW / 2f, cy = DishY;
        // the plate: a white dish with a blue band, seen a little from above
        Shape under = Shape.Ellipse(cx, cy + 0.06f, 0.58f, 0.23f);
        Ink.Drop(p, under, 0.04f, 0.05f, 0.3f);
        Ink.Flat(p, under, Colour.FromHex(0xD5DEE8), Ink.Thick);
        Shape dish = Shape.Ellipse(cx, cy, 0.58f, 0.23f);
        p.Fill(dish, Paint.Vertical(cy - 0.23f, cy + 0.23f, Colour.White, Colour.FromHex(0xE6ECF3)));
        p.Stroke(Shape.Ellipse(cx, cy, 0.48f, 0.17f), 0.05f, Palette.Sky);
        p.Stroke(dish, Ink.Thick, Palette.Ink);
        p.Fill(Shape.Ellipse(cx, cy + 0.01f, 0.36f, 0.11f), Colour.FromHex(0xDCE4EE));
    }

    // a heap bigger than the handful on the pizza, so it reads from afar
    private static void PaintHeap(IPainter p, int kind)
    {
        float cx = PlateW / 2f, cy = DishY;
        (float X, float Y)[] heap = [(-0.23f, 0.0f), (0.0f, 0.03f), (0.23f, 0.0f), (-0.12f, -0.12f), (0.12f, -0.12f), (0.0f, -0.24f)];
        for (int i = 0; i < heap.Length; i++)
            Piece(p, kind, cx + heap[i].X, cy - 0.05f + heap[i].Y, 1.7f, 0.8f, (i % 3 - 1) * 0.25f, false);
    }

    /// <summary>One piece of a topping, about 0.25 wide at size 1, flattened by <paramref name="squash"/> as seen lying down.</summary>
    private static void Piece(IPainter p, int kind, float x, float y, float size, float squash, float turn, bool baked)
    {
        p.Save();
        p.Translate(x, y);
        p.Rotate(turn);
        p.Scale(size, size * squash);
        float line = Ink.Thin * 0.55f / size;
        switch (kind)
        {
            case 0: Cheese(p, line, baked); break;
            case 1: Tomato(p, line, baked); break;
            case 2: Mushroom(p, line, baked); break;
            case 3: Olive(p, line, baked); break;
            case 4: Pepper(p, line, baked); break;
            default: Sausage(p, line, baked); break;
        }
        p.Restore();
    }

    private static Colour Bake(Colour c, bool baked) => baked ? Palette.Dark(c, 0.18f) : c;

    private static void Cheese(IPainter p, float line, bool baked)
    {
        Shape wedge = Shape.Polygon(-0.13f, 0.1f, 0.13f, 0.1f, 0.13f, -0.04f, -0.13f, -0.12f).Grow(0.02f);
        Colour c = Bake(Colour.FromHex(0xFFD84A), baked);
        p.Fill(wedge, Paint.Vertical(-0.12f, 0.12f, Palette.Light(c, 0.3f), Palette.Dark(c, 0.08f)));
        p.Fill(Shape.Circle(-0.05f, 0.04f, 0.03f), Palette.Dark(c, 0.22f));
        p.Fill(Shape.Circle(0.06f, 0.0f, 0.024f), Palette.Dark(c, 0.22f));
        p.Stroke(wedge, line, Palette.Ink);
    }

    private static void Tomato(IPainter p, float line, bool baked)
    {
        // a bright slice: red skin, paler flesh, three seed pockets
        Colour skin = Bake(Colour.FromHex(0xF23B2E), baked);
        Shape slice = Shape.Circle(0f, 0f, 0.13f);
        p.Fill(slice, skin);
        p.Fill(Shape.Circle(0f, 0f, 0.1f), Bake(Colour.FromHex(0xFF8466), baked));
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f - MathF.PI / 2f;
            p.Fill(Shape.Ellipse(MathF.Cos(a) * 0.052f, MathF.Sin(a) * 0.052f, 0.036f, 0.036f), Bake(Colour.FromHex(0xFFC9A0), baked));
            p.Fill(Shape.Circle(MathF.Cos(a) * 0.055f, MathF.Sin(a) * 0.055f, 0.014f), Colour.FromHex(0xF2B705));
        }
        p.Fill(Shape.Circle(0f, 0f, 0.022f), skin);
        p.Stroke(slice, line, Palette.Ink);
    }

    private static void Mushroom(IPainter p, float line, bool baked)
    {
        Colour flesh = Bake(Colour.FromHex(0xF3E2C6), baked);
        Shape cap = Shape.Ellipse(0f, -0.02f, 0.14f, 0.09f).Intersect(Shape.Rect(-0.2f, -0.2f, 0.4f, 0.2f));
        Shape stem = Shape.Rect(-0.045f, -0.02f, 0.09f, 0.13f, 0.03f);
        Shape slice = cap.Union(stem).Grow(0.015f);
        p.Fill(slice, flesh);
        p.Fill(Shape.Ellipse(0f, -0.06f, 0.11f, 0.04f).Intersect(cap), Palette.Dark(flesh, 0.12f));
        p.Stroke(slice, line * 1.1f, Colour.FromHex(0x8A5A3A));
    }

    private static void Olive(IPainter p, float line, bool baked)
    {
        Shape ring = Shape.Circle(0f, 0f, 0.085f).Minus(Shape.Circle(0f, 0f, 0.035f));
        p.Fill(ring, Bake(Colour.FromHex(0x3A2F44), baked));
        p.Fill(Shape.Arc(0f, 0f, 0.06f, -2.6f, 1.2f, 0.02f), Colour.White.WithAlpha(0.5f));
        p.Stroke(ring, line, Palette.Ink);
    }

    private static void Pepper(IPainter p, float line, bool baked)
    {
        Shape outer = Shape.Merge(Shape.Circle(0f, 0f, 0.11f), Shape.Circle(-0.07f, -0.06f, 0.06f), Shape.Circle(0.07f, -0.06f, 0.06f), Shape.Circle(0f, 0.08f, 0.06f));
        Shape ring = outer.Minus(outer.Grow(-0.035f));
        p.Fill(ring, Bake(Palette.Green, baked));
        p.Stroke(ring, line, Palette.Ink);
    }

    private static void Sausage(IPainter p, float line, bool baked)
    {
        // a salami slice: deep pink-brown with a darker skin and white flecks
        Colour meat = Bake(Colour.FromHex(0xA8324A), baked);
        Shape slice = Shape.Circle(0f, 0f, 0.13f);
        p.Fill(slice, Palette.Dark(meat, 0.25f));
        p.Fill(Shape.Circle(0f, 0f, 0.108f), Paint.Radial(new Vector2(-0.04f, -0.04f), 0.14f, Palette.Light(meat, 0.2f), meat));
        foreach ((float x, float y) in new[] { (-0.05f, -0.04f), (0.05f, 0.02f), (-0.02f, 0.06f), (0.06f, -0.05f), (-0.07f, 0.03f), (0.01f, -0.01f) })
            p.Fill(Shape.Circle(x, y, 0.016f), Colour.FromHex(0xFFF1EC));
        p.Stroke(slice, line, Palette.Ink);
    }
}
