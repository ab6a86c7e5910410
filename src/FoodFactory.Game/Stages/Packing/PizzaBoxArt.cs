using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The pizza box, deep enough for the baking stage's pan with its stack of three pizzas: open (its
/// back with the lid standing up, and its front wall, which the tray slides in behind) and closed,
/// with a window in its front through which the very stack that went in is seen.
/// </summary>
internal static class PizzaBoxArt
{
    private const float Width = 3.4f;

    public static readonly Picture OpenBack = new("box.open.back", Width, 2.6f, Densities.Prop, PaintOpenBack);
    public static readonly Picture OpenFront = new("box.open.front", Width, 1.15f, Densities.Prop, PaintOpenFront);
    public static readonly Picture Closed = new("box.closed", Width, 1.85f, Densities.Prop, PaintClosed);

    /// <summary>Where the tray rests inside the open box, below the middle of its back picture.</summary>
    public static readonly Vector2 InsideUnderBack = new(0f, -0.8f);

    /// <summary>Where the open box's front wall sits, below the middle of its back picture.</summary>
    public static readonly Vector2 FrontUnderBack = new(0f, -1.375f);

    /// <summary>How far the closed box's bottom lies below the middle of its picture.</summary>
    public const float ClosedBottomBelow = 0.875f;

    private static readonly Colour Kraft = Colour.FromHex(0xE8BD7A);
    private static readonly Colour KraftLight = Colour.FromHex(0xF6DBA6);
    private static readonly Colour KraftDark = Colour.FromHex(0xC9934F);

    // the box's front wall: 1 tall, from its top edge down
    private const float FrontHeight = 1.0f;

    private static void PaintOpenBack(IPainter p)
    {
        // the lid stands up behind the box, showing its inside with a printed slice
        Shape lid = Shape.Polygon(0.24f, 0.12f, Width - 0.24f, 0.12f, Width - 0.1f, 1.66f, 0.1f, 1.66f).Grow(0.03f);
        Ink.Drop(p, lid, 0.05f, 0.06f, 0.2f);
        p.Fill(lid, Paint.Vertical(0.12f, 1.66f, KraftLight, Kraft));
        p.Fill(Shape.Rect(0.24f, 0.1f, Width - 0.48f, 0.1f, 0.05f), KraftDark);
        p.Stroke(lid, Ink.Thick, Palette.Ink);
        p.Save();
        p.Translate(Width / 2f, 0.88f);
        p.Scale(1f, 0.9f);
        TruckArt.PizzaBadge(p, 0f, 0f, 0.45f);
        p.Restore();
        Star(p, 0.75f, 0.72f, 0.12f);
        Star(p, Width - 0.75f, 1.0f, 0.12f);

        // the box's walls: the rim at the back, and the inside of the back wall going down behind the tray
        Shape walls = Shape.Rect(0.1f, 1.62f, Width - 0.2f, 0.88f, 0.06f);
        Ink.Flat(p, walls, KraftDark, Ink.Thick);
        Shape inside = Shape.Polygon(0.32f, 1.74f, Width - 0.32f, 1.74f, Width - 0.16f, 2.48f, 0.16f, 2.48f);
        p.Fill(inside, Paint.Vertical(1.74f, 2.48f, Palette.Dark(KraftDark, 0.12f), Kraft));
        p.Fill(Shape.Line(0.3f, 1.7f, Width - 0.3f, 1.7f, 0.05f), Palette.Dark(KraftDark, 0.25f));
        p.Stroke(walls, Ink.Thick, Palette.Ink);
    }

    /// <summary>The closed box's window, on its front wall (picture units, from the wall's top edge).</summary>
    private const float WindowWidth = 1.3f, WindowHeight = 0.84f, WindowMiddle = 0.5f;

    /// <summary>How big the stack looks through the window, against the tray's own picture.</summary>
    private const float StackInWindow = 0.56f;

    private static void PaintOpenFront(IPainter p) => FrontWall(p, 0.1f, window: false);

    // the front wall from its top edge down: kraft board, a red and white band, the pizzeria's badge
    // (or, on the closed box, the window that shows what is inside)
    private static void FrontWall(IPainter p, float top, bool window)
    {
        Shape wall = Shape.Rect(0.1f, top, Width - 0.2f, FrontHeight, 0.08f);
        Ink.Drop(p, wall, 0.04f, 0.04f, 0.25f);
        p.Fill(wall, Paint.Vertical(top, top + FrontHeight, Kraft, KraftDark));
        p.Save();
        p.Clip(wall);
        p.Fill(Shape.Rect(0.1f, top + 0.16f, Width - 0.2f, 0.14f), Colour.White);
        for (float x = 0.1f; x < Width; x += 0.28f)
        {
            p.Fill(Shape.Rect(x, top + 0.16f, 0.14f, 0.07f), Palette.Red);
            p.Fill(Shape.Rect(x + 0.14f, top + 0.23f, 0.14f, 0.07f), Palette.Red);
        }
        p.Fill(Shape.Rect(0.1f, top, Width - 0.2f, 0.06f), KraftLight);
        p.Restore();
        p.Stroke(wall, Ink.Thick, Palette.Ink);
        if (window) Window(p, top);
        else
        {
            Shape disc = Shape.Circle(Width / 2f, top + 0.64f, 0.3f);
            Ink.Body(p, disc, Palette.Red, Ink.Thin, 0.35f);
            TruckArt.PizzaBadge(p, Width / 2f, top + 0.64f, 0.23f);
        }
        Star(p, 0.62f, top + 0.64f, 0.12f);
        Star(p, Width - 0.62f, top + 0.64f, 0.12f);
    }

    // a clear window in the front wall with the baked stack inside, as it went in
    private static void Window(IPainter p, float top)
    {
        float cx = Width / 2f, cy = top + WindowMiddle;
        Shape frame = Shape.Box(cx, cy, WindowWidth + 0.12f, WindowHeight + 0.1f, 0.2f);
        Ink.Flat(p, frame, Colour.White, Ink.Thin);
        Shape glass = Shape.Box(cx, cy, WindowWidth, WindowHeight, 0.16f);
        p.Save();
        p.Clip(glass);
        p.Fill(glass, Paint.Vertical(cy - WindowHeight / 2f, cy + WindowHeight / 2f, Palette.Dark(KraftDark, 0.3f), KraftDark));
        p.Translate(cx, cy + 0.05f);
        p.Scale(StackInWindow);
        p.Translate(-PizzaArt.BakedStackMiddle.X, -PizzaArt.BakedStackMiddle.Y);
        PizzaArt.PaintBakedTray(p);
        p.Restore();
        p.Save();
        p.Clip(glass);
        p.Fill(Shape.Polygon(cx - 0.55f, cy - 0.42f, cx - 0.3f, cy - 0.42f, cx - 0.6f, cy + 0.42f, cx - 0.85f, cy + 0.42f), Colour.FromHex(0xFFFFFF, 0.3f));
        p.Restore();
        p.Stroke(glass, Ink.Thin, Palette.Ink);
    }

    private static void PaintClosed(IPainter p)
    {
        const float front = 0.8f;
        FrontWall(p, front, window: true);
        // the lid seen from a little above, with the pizzeria's round badge
        Shape lid = Shape.Polygon(0.28f, 0.1f, Width - 0.28f, 0.1f, Width - 0.1f, front + 0.04f, 0.1f, front + 0.04f).Grow(0.03f);
        p.Fill(lid, Paint.Vertical(0.1f, front, KraftLight, Kraft));
        p.Stroke(lid, Ink.Thick, Palette.Ink);
        Shape lip = Shape.Rect(0.1f, front - 0.06f, Width - 0.2f, 0.1f, 0.04f);
        p.Fill(lip, KraftLight);
        p.Stroke(lip, Ink.Thin, Palette.Ink);
        Shape badge = Shape.Ellipse(Width / 2f, 0.42f, 0.62f, 0.24f);
        Ink.Body(p, badge, Palette.Red, Ink.Thin, 0.35f);
        p.Save();
        p.Translate(Width / 2f, 0.42f);
        p.Scale(1f, 0.38f);
        TruckArt.PizzaBadge(p, 0f, 0f, 0.5f);
        p.Restore();
    }

    private static void Star(IPainter p, float cx, float cy, float r)
    {
        Shape star = Shape.Star(cx, cy, r, r * 0.48f, 5).Grow(r * 0.12f);
        Ink.Body(p, star, Palette.Yellow, Ink.Thin * 0.7f, 0.5f);
    }
}
