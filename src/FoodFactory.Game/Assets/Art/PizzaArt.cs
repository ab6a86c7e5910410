using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// The pizzas: the raw dough, the tomato and cheese layers that grow on it, the two squeeze
/// bottles and the pan that carries the stack (the baking stage's), and the tray of baked pizzas
/// that the packing stage boxes, painted as the stack stood on the baking board.
/// A dough is a thick round seen a little from above; its middle is the picture's middle and its
/// top face lies <see cref="DoughTop"/> higher, so doughs laid <see cref="StackStep"/> apart stack.
/// </summary>
internal static class PizzaArt
{
    /// <summary>How much higher each dough lies on the board than the one before it: a dough's thickness.</summary>
    public const float StackStep = 0.4f;

    /// <summary>How far above a dough's middle its top face is.</summary>
    public const float DoughTop = 0.2f;

    /// <summary>The world heights the baked tray is painted for: the board's first dough and the tray's middle over it.</summary>
    public const float BoardY = -1.6f;
    public const float TrayY = -1.26f;

    // the dough's round, in picture units from the dough's middle
    internal const float Rx = 0.88f;
    internal const float Ry = 0.33f;
    private const float Thick = StackStep;

    private const float DoughW = 1.96f, DoughH = 1.34f;

    internal static readonly Colour Tomato = Colour.FromHex(0xE8362F);
    internal static readonly Colour Cheese = Colour.FromHex(0xFFC531);
    private static readonly Colour DoughTopColour = Colour.FromHex(0xFFEBC4);
    private static readonly Colour DoughSide = Colour.FromHex(0xF2CD8C);
    private static readonly Colour DoughRim = Colour.FromHex(0xF6D497);
    private static readonly Colour CrustTop = Colour.FromHex(0xE9A24C);
    private static readonly Colour CrustBed = Colour.FromHex(0xF4C987);
    private static readonly Colour CrustSide = Colour.FromHex(0xDB9247);

    // drips hang over the front edge, so a dough laid on top leaves a stripe of sauce showing
    private static readonly (float X, float Length)[] TomatoDrips = [(-0.52f, 0.2f), (-0.18f, 0.26f), (0.2f, 0.16f), (0.5f, 0.23f)];
    private static readonly (float X, float Length)[] CheeseDrips = [(-0.36f, 0.24f), (0.02f, 0.17f), (0.36f, 0.27f)];

    public static readonly Picture Dough = new("pizza.dough", DoughW, DoughH, Densities.Prop, p => PaintDough(p, DoughW / 2f, DoughH / 2f, baked: false));
    public static readonly Picture TomatoLayer = new("pizza.layer.tomato", LayerW, LayerH, Densities.Prop, p => PaintLayer(p, LayerW / 2f, LayerH / 2f, Tomato, 0.75f, 0.27f, TomatoDrips));
    public static readonly Picture CheeseLayer = new("pizza.layer.cheese", LayerW, LayerH, Densities.Prop, p => PaintLayer(p, LayerW / 2f, LayerH / 2f, Cheese, 0.64f, 0.23f, CheeseDrips));
    public static readonly Picture Pan = new("pizza.pan", PanW, PanH, Densities.Prop, p => PaintPan(p, PanW / 2f, PanH / 2f - PanFloorAbove));
    public static readonly Picture BakedTray = new("pizza.tray.baked", BakedW, BakedH, Densities.Prop, PaintBakedTray);
    public static readonly Picture TomatoBottle = new("bottle.tomato", BottleW, BottleH, Densities.Prop, p => PaintBottle(p, Tomato, TomatoBadge));
    public static readonly Picture CheeseBottle = new("bottle.cheese", BottleW, BottleH, Densities.Prop, p => PaintBottle(p, Cheese, CheeseBadge));
    public static readonly Picture CheeseDrop = new("particle.cheese", 0.5f, 0.5f, Densities.Prop, PaintCheeseDrop);

    private const float LayerW = 1.7f, LayerH = 1.3f;
    private const float PanW = 2.9f, PanH = 1.2f;
    private const float BakedW = 2.9f, BakedH = 2.5f;
    private const float BottleW = 0.66f, BottleH = 1.96f;

    /// <summary>How far the pan's floor lies above the middle of its picture.</summary>
    internal const float PanFloorAbove = 0.1f;

    /// <summary>How far the nozzle's tip lies above a bottle's middle (its turning point).</summary>
    internal const float NozzleAbove = 0.45f;

    /// <summary>The middle of a bottle's body, below the bottle's middle.</summary>
    internal const float BottleBodyBelow = 0.35f;

    /// <summary>The dough's round at a height, in picture units.</summary>
    private static Shape Round(float cx, float cy, float grow = 0f) => Shape.Ellipse(cx, cy, Rx + grow, Ry + grow);

    /// <summary>A thick dough: a side band between two rounds and a top face with a raised crust.</summary>
    internal static void PaintDough(IPainter p, float cx, float cy, bool baked)
    {
        float top = cy - DoughTop;
        float bottom = top + Thick;
        Shape body = Round(cx, top).Union(Shape.Rect(cx - Rx, top, Rx * 2f, Thick)).Union(Round(cx, bottom));
        Ink.Drop(p, body, 0.05f, 0.05f, 0.25f);
        Colour side = baked ? CrustSide : DoughSide;
        p.Fill(body, Paint.Linear(new Vector2(cx - Rx, 0f), new Vector2(cx + Rx, 0f), Palette.Light(side, 0.15f), Palette.Dark(side, 0.12f)));
        // a soft highlight down the left of the side band
        p.Save();
        p.Clip(body.Minus(Round(cx, top)));
        p.Fill(Shape.Ellipse(cx - Rx * 0.55f, bottom - 0.02f, 0.22f, 0.5f), Colour.White.WithAlpha(0.22f));
        p.Restore();
        p.Stroke(body, Ink.Thick, Palette.Ink);

        Shape face = Round(cx, top);
        Colour rim = baked ? CrustTop : DoughRim;
        p.Fill(face, Paint.Radial(new Vector2(cx - 0.25f, top - 0.12f), Rx * 1.2f, Palette.Light(rim, 0.3f), rim));
        // the puffy crust round the edge, and the flat middle the sauce goes on
        Shape middle = Shape.Ellipse(cx, top + 0.02f, Rx - 0.13f, Ry - 0.08f);
        Colour bed = baked ? CrustBed : DoughTopColour;
        p.Fill(middle, Paint.Vertical(top - Ry, top + Ry, Palette.Dark(bed, 0.06f), Palette.Light(bed, 0.2f)));
        p.Stroke(middle, 0.035f, Palette.Dark(rim, 0.3f).WithAlpha(0.6f));
        p.Stroke(Shape.Ellipse(cx, top - 0.015f, Rx - 0.06f, Ry - 0.04f), 0.035f, Colour.White.WithAlpha(0.4f));
        if (baked)
        {
            // toasted spots on the crust
            for (int i = 0; i < 11; i++)
            {
                float a = i * MathF.Tau / 11f + 0.3f;
                p.Fill(Shape.Ellipse(cx + MathF.Cos(a) * (Rx - 0.065f), top + MathF.Sin(a) * (Ry - 0.04f), 0.045f, 0.022f), Colour.FromHex(0xA8561E, 0.55f));
            }
        }
        else
        {
            // a dusting of flour and a few air bubbles
            foreach ((float x, float y, float r) in new[] { (-0.4f, -0.06f, 0.035f), (0.3f, 0.05f, 0.03f), (0.05f, -0.1f, 0.025f), (-0.12f, 0.11f, 0.03f), (0.52f, -0.04f, 0.025f) })
                p.Fill(Shape.Ellipse(cx + x, top + y, r * 1.4f, r), Colour.White.WithAlpha(0.7f));
        }
        p.Stroke(face, Ink.Thin, Palette.Ink);
    }

    /// <summary>A sauce layer: a wavy-edged round of sauce with drips over the front edge; its middle is the picture's middle.</summary>
    private static void PaintLayer(IPainter p, float cx, float cy, Colour colour, float rx, float ry, (float X, float Length)[] drips)
    {
        Shape round = Shape.Ellipse(cx, cy, rx, ry);
        // a wavy edge: little bumps all round
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16f;
            round = round.Union(Shape.Ellipse(cx + MathF.Cos(a) * rx * 0.93f, cy + MathF.Sin(a) * ry * 0.93f, 0.1f, 0.06f));
        }
        foreach ((float x, float length) in drips)
        {
            float edge = cy + ry * MathF.Sqrt(MathF.Max(0f, 1f - x * x / (rx * rx))) - 0.04f;
            round = round.Union(Shape.Rect(cx + x - 0.05f, edge - 0.02f, 0.1f, length, 0.05f)).Union(Shape.Circle(cx + x, edge + length - 0.04f, 0.065f));
        }
        ShapeBounds b = round.Bounds;
        p.Fill(round, Paint.Vertical(b.MinY, b.MaxY, Palette.Light(colour, 0.22f), Palette.Dark(colour, 0.1f)));
        p.Gloss(Shape.Ellipse(cx, cy, rx, ry), 0.35f);
        // shiny spots
        p.Fill(Shape.Ellipse(cx - rx * 0.45f, cy - ry * 0.35f, 0.11f, 0.04f), Colour.White.WithAlpha(0.5f));
        p.Fill(Shape.Ellipse(cx + rx * 0.3f, cy + ry * 0.1f, 0.06f, 0.025f), Colour.White.WithAlpha(0.4f));
        p.Stroke(round, Ink.Thin, Palette.Dark(colour, 0.55f));
    }

    /// <summary>A round baking pan with two handles; the dough's bottom round sits on its floor.</summary>
    internal static void PaintPan(IPainter p, float cx, float floorY)
    {
        const float rx = 1.06f, ry = 0.42f, lip = 0.12f;
        foreach (float side in new[] { -1f, 1f })
        {
            Shape handle = Shape.Ellipse(cx + side * (rx + 0.08f), floorY + 0.05f, 0.18f, 0.1f).Ring(0.07f);
            Ink.Body(p, handle, Palette.SteelDark, Ink.Thin, 0.3f);
        }
        Shape outer = Shape.Ellipse(cx, floorY, rx, ry).Union(Shape.Rect(cx - rx, floorY, rx * 2f, lip)).Union(Shape.Ellipse(cx, floorY + lip, rx, ry));
        Ink.Drop(p, outer, 0.05f, 0.06f, 0.3f);
        p.Fill(outer, Paint.Linear(new Vector2(cx - rx, 0f), new Vector2(cx + rx, 0f), Colour.FromHex(0xDCE4EC), Palette.SteelDark));
        p.Stroke(outer, Ink.Thick, Palette.Ink);
        Shape floor = Shape.Ellipse(cx, floorY, rx - 0.07f, ry - 0.05f);
        p.Fill(floor, Paint.Radial(new Vector2(cx - 0.3f, floorY - 0.12f), rx, Colour.FromHex(0xB9C6D3), Colour.FromHex(0x8795A8)));
        p.Stroke(floor, Ink.Thin, Palette.Ink);
        p.Stroke(Shape.Ellipse(cx, floorY, rx - 0.02f, ry - 0.01f), 0.025f, Colour.White.WithAlpha(0.6f));
    }

    /// <summary>The pan with its three baked pizzas stacked, golden and bubbly, the toppings browned on top.</summary>
    /// <summary>Where the baked stack's middle lies in <see cref="BakedTray"/>'s picture, for a copy of it seen elsewhere (through a box's window).</summary>
    internal static readonly Vector2 BakedStackMiddle = new(BakedW / 2f, 1.1f);

    /// <summary>The pan with the three baked pizzas stacked on it, at the tray picture's own size.</summary>
    internal static void PaintBakedTray(IPainter p)
    {
        // the tray's middle is the picture's middle; the pan and doughs sit where the raw ones did
        float cx = BakedW / 2f, cy = BakedH / 2f;
        float Below(float worldY) => cy + (TrayY - worldY);
        float doughMiddle = BoardY;
        PaintPan(p, cx, Below(doughMiddle - DoughTop));
        for (int n = 0; n < 3; n++)
        {
            float middle = Below(doughMiddle + n * StackStep);
            PaintDough(p, cx, middle, baked: true);
            float top = middle - DoughTop;
            PaintBakedLayer(p, cx, top, n == 2);
        }
        float crown = Below(doughMiddle + 2f * StackStep) - DoughTop;
        ToppingArt.PaintScatter(p, cx, crown, baked: true);
        // a little steam: it is hot
        foreach (float x in new[] { -0.45f, 0.05f, 0.5f })
        {
            Shape wisp = Shape.Polyline(0.06f, new Vector2(cx + x, crown - 0.28f), new Vector2(cx + x - 0.07f, crown - 0.37f), new Vector2(cx + x + 0.04f, crown - 0.46f), new Vector2(cx + x - 0.03f, crown - 0.54f));
            p.Fill(wisp, Colour.White.WithAlpha(0.75f));
        }
    }

    // melted tomato and cheese on a baked dough; the lower doughs show only their drips under the next one
    private static void PaintBakedLayer(IPainter p, float cx, float top, bool crown)
    {
        Colour sauce = Palette.Dark(Tomato, 0.08f);
        Shape tomato = Shape.Ellipse(cx, top, 0.74f, 0.27f);
        foreach ((float x, float length) in TomatoDrips)
            tomato = tomato.Union(Shape.Rect(cx + x - 0.05f, top + 0.15f, 0.1f, length, 0.05f)).Union(Shape.Circle(cx + x, top + 0.15f + length - 0.04f, 0.06f));
        p.Fill(tomato, sauce);
        p.Stroke(tomato, Ink.Thin, Palette.Dark(Tomato, 0.55f));
        Shape cheese = Shape.Ellipse(cx, top, 0.64f, 0.23f);
        foreach ((float x, float length) in CheeseDrips)
            cheese = cheese.Union(Shape.Rect(cx + x - 0.05f, top + 0.12f, 0.1f, length, 0.05f)).Union(Shape.Circle(cx + x, top + 0.12f + length - 0.04f, 0.06f));
        p.Fill(cheese, Paint.Vertical(top - 0.23f, top + 0.4f, Colour.FromHex(0xFFE07A), Colour.FromHex(0xF2A93B)));
        if (crown)
        {
            // toasted bubbles on the melted cheese
            foreach ((float x, float y, float r) in new[] { (-0.3f, -0.05f, 0.07f), (0.25f, 0.07f, 0.06f), (0.42f, -0.08f, 0.05f), (-0.05f, 0.1f, 0.05f), (-0.5f, 0.06f, 0.045f) })
                p.Fill(Shape.Ellipse(cx + x, top + y, r * 1.5f, r), Colour.FromHex(0xD9822B, 0.65f));
        }
        p.Gloss(Shape.Ellipse(cx, top, 0.64f, 0.23f), 0.3f);
        p.Stroke(cheese, Ink.Thin, Colour.FromHex(0xB8741E));
    }

    /// <summary>A squeeze bottle standing upright; the picture's middle is just under its shoulder, so it tips about the hand that holds it.</summary>
    private static void PaintBottle(IPainter p, Colour colour, Action<IPainter, float, float> badge)
    {
        const float cx = BottleW / 2f;
        const float tip = BottleH / 2f - NozzleAbove;
        Shape nozzle = Shape.Polygon(cx - 0.035f, tip, cx + 0.035f, tip, cx + 0.085f, tip + 0.2f, cx - 0.085f, tip + 0.2f).Grow(0.02f);
        Ink.Body(p, nozzle, Palette.Light(colour, 0.1f), Ink.Thin, 0.3f);
        Shape cap = Shape.Rect(cx - 0.16f, tip + 0.19f, 0.32f, 0.16f, 0.05f);
        Ink.Body(p, cap, Colour.White, Ink.Thin, 0.2f);
        for (float x = cx - 0.11f; x < cx + 0.12f; x += 0.055f) p.Fill(Shape.Rect(x, tip + 0.22f, 0.02f, 0.1f), Palette.Steel);
        Shape body = Shape.Rect(cx - 0.25f, tip + 0.38f, 0.5f, 0.92f, 0.2f)
            .Union(Shape.Polygon(cx - 0.17f, tip + 0.34f, cx + 0.17f, tip + 0.34f, cx + 0.25f, tip + 0.56f, cx - 0.25f, tip + 0.56f).Grow(0.03f));
        Ink.Drop(p, body, 0.04f, 0.05f, 0.25f);
        ShapeBounds b = body.Bounds;
        p.Fill(body, Paint.Linear(new Vector2(b.MinX, 0f), new Vector2(b.MaxX, 0f), Palette.Light(colour, 0.2f), Palette.Dark(colour, 0.15f)));
        p.Gloss(body, 0.45f);
        p.Fill(Shape.Rect(cx - 0.19f, tip + 0.5f, 0.07f, 0.6f, 0.035f), Colour.White.WithAlpha(0.45f));
        p.Stroke(body, Ink.Thick, Palette.Ink);
        // the label with a picture of what is inside
        Shape label = Shape.Box(cx, tip + 0.9f, 0.42f, 0.42f, 0.09f);
        Ink.Flat(p, label, Palette.Cream, Ink.Thin);
        badge(p, cx, tip + 0.9f);
    }

    private static void TomatoBadge(IPainter p, float cx, float cy)
    {
        Shape fruit = Shape.Ellipse(cx, cy + 0.02f, 0.15f, 0.13f);
        Ink.Body(p, fruit, Tomato, Ink.Thin * 0.8f, 0.55f);
        Shape leaf = Shape.Star(cx, cy - 0.1f, 0.08f, 0.03f, 5);
        Ink.Flat(p, leaf, Palette.Green, Ink.Thin * 0.6f);
    }

    private static void CheeseBadge(IPainter p, float cx, float cy)
    {
        Shape wedge = Shape.Polygon(cx - 0.16f, cy + 0.1f, cx + 0.16f, cy + 0.1f, cx + 0.16f, cy - 0.04f, cx - 0.16f, cy - 0.12f).Grow(0.015f);
        Ink.Body(p, wedge, Cheese, Ink.Thin * 0.8f, 0.4f);
        foreach ((float x, float y, float r) in new[] { (-0.07f, 0.04f, 0.03f), (0.06f, 0.0f, 0.025f), (0.09f, 0.07f, 0.018f) })
            p.Fill(Shape.Circle(cx + x, cy + y, r), Palette.Dark(Cheese, 0.2f));
    }

    private static void PaintCheeseDrop(IPainter p)
    {
        Shape drop = Shape.Circle(0.25f, 0.31f, 0.14f).Union(Shape.Polygon(0.114f, 0.275f, 0.25f, 0.04f, 0.386f, 0.275f));
        p.Fill(drop, Paint.Vertical(0.04f, 0.45f, Colour.FromHex(0xFFE88A), Colour.FromHex(0xF5AE2A)));
        p.Gloss(Shape.Circle(0.25f, 0.31f, 0.14f), 0.7f);
        p.Stroke(drop, 0.03f, Colour.FromHex(0xB8741E));
    }
}
