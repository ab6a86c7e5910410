using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>The supermarket: the shop with its shelves and the way to the checkout, the belt, and the drop spot on it.</summary>
internal static class ShoppingArt
{
    private const float W = 15f, H = 10f;

    /// <summary>From the backdrop's top edge to the floor line, where the shelves stand.</summary>
    private const float FloorLine = 6.45f;

    public static readonly Picture Backdrop = new("bg.shop", W, H, Densities.Backdrop, PaintBackdrop);

    /// <summary>Legs from the belt's rail down to the floor.</summary>
    public const float BeltLegs = 1.0f;

    public static readonly Picture Belt = new("belt.shop", ShoppingLayout.BeltEndX - ShoppingLayout.BeltStartX, BeltArt.Height + BeltLegs,
        Densities.Prop, p => BeltArt.PaintBelt(p, ShoppingLayout.BeltEndX - ShoppingLayout.BeltStartX, BeltLegs));

    public static readonly Picture DropSpot = new("belt.spot", 2.0f, 2.2f, Densities.Prop, PaintDropSpot);

    /// <summary>The shop's potted plant, standing on the bottom of its picture; it is not for sale.</summary>
    public static readonly Picture Plant = new("shop.plant", 1.3f, 1.5f, Densities.Prop, PaintPlant);

    // picture y of a world height
    private static float Y(float worldY) => H / 2f - worldY;

    // picture x of a world x
    private static float X(float worldX) => worldX + W / 2f;

    private static void PaintBackdrop(IPainter p)
    {
        // a sunny wall with soft stripes
        p.Fill(Shape.Rect(0f, 0f, W, FloorLine), Paint.Vertical(0f, FloorLine, Colour.FromHex(0xFFF4DA), Colour.FromHex(0xFDE3BC)));
        for (float x = 0.4f; x < W; x += 0.8f) p.Fill(Shape.Rect(x, 0f, 0.4f, FloorLine), Colour.FromHex(0xFFFFFF, 0.28f));
        Awning(p);

        Shelves(p);
        CheckoutWay(p);

        // the floor: big light tiles
        p.Fill(Shape.Rect(0f, FloorLine, W, H - FloorLine), Colour.FromHex(0xE6E9F2));
        for (int row = 0; row < 5; row++)
        for (int col = 0; col < 19; col++)
        {
            if ((row + col) % 2 == 0) continue;
            p.Fill(Shape.Rect(col * 0.8f, FloorLine + row * 0.8f, 0.8f, 0.8f), Colour.FromHex(0xCFD6E6));
        }
        p.Fill(Shape.Rect(0f, FloorLine, W, 0.45f), Paint.Vertical(FloorLine, FloorLine + 0.45f, Palette.InkSoft, Palette.InkSoft.WithAlpha(0f)));
        p.Stroke(Shape.Line(-0.1f, FloorLine, W + 0.1f, FloorLine, 0.001f), Ink.Thin, Palette.Ink);
        Baskets(p, X(-4.95f), Y(-4.35f));
    }

    // a striped shop awning along the top, with a scalloped edge
    private static void Awning(IPainter p)
    {
        Shape band = Shape.Rect(-0.1f, 0f, W + 0.2f, 0.55f);
        p.Fill(band, Palette.Red);
        for (float x = 0f; x < W; x += 0.8f) p.Fill(Shape.Rect(x, 0f, 0.4f, 0.55f), Colour.White);
        for (float x = 0.2f; x < W + 0.4f; x += 0.4f)
        {
            Colour c = ((int)MathF.Round((x - 0.2f) / 0.4f) % 2 == 0) ? Colour.White : Palette.Red;
            Shape scallop = Shape.Circle(x, 0.55f, 0.2f).Intersect(Shape.Rect(x - 0.2f, 0.55f, 0.4f, 0.2f));
            Ink.Flat(p, scallop, c, Ink.Thin);
        }
        p.Stroke(Shape.Line(-0.1f, 0.55f, W + 0.1f, 0.55f, 0.001f), Ink.Thin, Palette.Ink);
    }

    private static void Shelves(IPainter p)
    {
        float left = X(-6.9f), right = X(4.6f), top = Y(4.2f);
        Shape back = Shape.Rect(left, top, right - left, FloorLine - top, 0.12f);
        Ink.Drop(p, back, 0.1f, 0.12f, 0.25f);
        p.Fill(back, Paint.Vertical(top, FloorLine, Colour.FromHex(0xCFEFF0), Colour.FromHex(0xB4E0E4)));
        for (float x = left + 2.875f; x < right - 0.5f; x += 2.875f)
            p.Fill(Shape.Rect(x - 0.02f, top + 0.5f, 0.04f, FloorLine - top - 0.6f), Colour.FromHex(0x9CCFD4));
        p.Stroke(back, Ink.Thin, Palette.Ink);

        // the sign board along the top, with little fruit
        Shape header = Shape.Rect(left - 0.1f, top - 0.15f, right - left + 0.2f, 0.5f, 0.12f);
        Ink.Body(p, header, Palette.Green, Ink.Thin, 0.3f);
        for (float x = left + 0.8f; x < right - 0.4f; x += 1.6f)
        {
            Ink.Body(p, Shape.Circle(x, top + 0.1f, 0.13f), Palette.Red, Ink.Thin * 0.7f, 0.5f);
            Ink.Body(p, Shape.Circle(x + 0.45f, top + 0.1f, 0.12f), Palette.Orange, Ink.Thin * 0.7f, 0.5f);
            Ink.Body(p, Shape.Circle(x + 0.85f, top + 0.1f, 0.12f), Palette.Yellow, Ink.Thin * 0.7f, 0.5f);
        }

        foreach (float boardTop in ShoppingLayout.ShelfTops)
        {
            float y = Y(boardTop);
            // the board seen a little from above, then its front edge with price strips
            p.Fill(Shape.Rect(left + 0.15f, y - 0.16f, right - left - 0.3f, 0.16f), Colour.FromHex(0xF3E7D0));
            p.Fill(Shape.Rect(left + 0.15f, y - 0.16f, right - left - 0.3f, 0.16f), Paint.Vertical(y - 0.16f, y, Colour.FromHex(0xFFFFFF, 0f), Colour.FromHex(0xC9B48F, 0.5f)));
            Shape edge = Shape.Rect(left, y, right - left, 0.3f, 0.06f);
            Ink.Body(p, edge, Palette.Wood, Ink.Thin, 0.25f);
            foreach (float place in ShoppingLayout.ShelfPlaces)
            {
                // the plant in the last place has no price
                if (boardTop == ShoppingLayout.ShelfTops[^1] && place == ShoppingLayout.ShelfPlaces[^1]) continue;
                Shape tag = Shape.Rect(X(place) - 0.3f, y + 0.06f, 0.6f, 0.18f, 0.04f);
                Ink.Flat(p, tag, Colour.White, Ink.Thin * 0.7f);
                p.Fill(Shape.Circle(X(place) - 0.18f, y + 0.15f, 0.05f), Palette.Red);
                p.Fill(Shape.Rect(X(place) - 0.08f, y + 0.12f, 0.3f, 0.05f, 0.02f), Palette.InkSoft);
            }
        }
        // the posts at the ends and the kick plate at the bottom
        foreach (float x in new[] { left - 0.05f, right - 0.2f })
            Ink.Body(p, Shape.Rect(x, top + 0.2f, 0.25f, FloorLine - top - 0.2f, 0.06f), Palette.Steel, Ink.Thin, 0.3f);
        Ink.Body(p, Shape.Rect(left, FloorLine - 0.35f, right - left, 0.35f, 0.06f), Palette.Dark(Palette.Teal, 0.1f), Ink.Thin, 0.2f);
    }

    // right of the shelves: a doorway to the checkout under a hanging sign with a till and an arrow
    private static void CheckoutWay(IPainter p)
    {
        float left = X(4.95f), right = X(7.4f), top = Y(1.8f);
        Shape door = Shape.Rect(left, top, right - left, FloorLine - top, 1.1f).Union(Shape.Rect(left, top + 1.2f, right - left, FloorLine - top - 1.2f));
        Ink.Flat(p, door.Grow(0.14f), Palette.Orange, Ink.Thin);
        p.Fill(door, Paint.Vertical(top, FloorLine, Colour.FromHex(0xFFFDF3), Colour.FromHex(0xFFE9C2)));
        p.Save();
        p.Clip(door);
        // the checkout beyond: a counter with a little till
        float cx = (left + right) / 2f;
        Ink.Flat(p, Shape.Rect(left - 0.2f, FloorLine - 1.1f, right - left + 0.4f, 1.2f, 0.05f), Colour.FromHex(0xBFE8EA), Ink.Thin);
        Ink.Body(p, Shape.Rect(cx - 0.1f, FloorLine - 1.75f, 0.9f, 0.65f, 0.1f), Palette.Teal, Ink.Thin, 0.3f);
        Ink.Flat(p, Shape.Rect(cx + 0.05f, FloorLine - 1.65f, 0.6f, 0.2f, 0.04f), Colour.FromHex(0x2C4A3E), Ink.Thin * 0.7f);
        p.Restore();
        p.Stroke(door, Ink.Thin, Palette.Ink);

        // the hanging sign
        float signY = Y(3.45f), signX = (left + right) / 2f;
        p.Fill(Shape.Line(signX - 0.7f, 0.5f, signX - 0.7f, signY - 0.5f, 0.05f), Palette.SteelDark);
        p.Fill(Shape.Line(signX + 0.7f, 0.5f, signX + 0.7f, signY - 0.5f, 0.05f), Palette.SteelDark);
        Shape sign = Shape.Box(signX, signY, 2.2f, 1.1f, 0.3f);
        Ink.Drop(p, sign, 0.06f);
        Ink.Body(p, sign, Palette.Blue, Ink.Thick, 0.35f);
        // a little till on the left of the sign, an arrow on the right
        Ink.Body(p, Shape.Rect(signX - 0.85f, signY - 0.15f, 0.75f, 0.45f, 0.08f), Colour.White, Ink.Thin, 0.2f);
        Ink.Flat(p, Shape.Rect(signX - 0.75f, signY - 0.38f, 0.45f, 0.25f, 0.05f), Colour.White, Ink.Thin);
        p.Fill(Shape.Rect(signX - 0.68f, signY - 0.32f, 0.3f, 0.12f, 0.03f), Palette.Lime);
        for (int i = 0; i < 3; i++) p.Fill(Shape.Rect(signX - 0.76f + i * 0.2f, signY - 0.02f, 0.13f, 0.1f, 0.02f), Palette.SteelDark);
        Shape arrow = Shape.Line(signX + 0.05f, signY, signX + 0.7f, signY, 0.16f)
            .Union(Shape.Polyline(0.16f, new Vector2(signX + 0.45f, signY - 0.25f), new Vector2(signX + 0.72f, signY), new Vector2(signX + 0.45f, signY + 0.25f)));
        Ink.Icon(p, arrow, Palette.Blue);
    }

    // a stack of red shopping baskets standing on the floor, from its bottom middle
    private static void Baskets(IPainter p, float cx, float bottom)
    {
        for (int i = 0; i < 3; i++)
        {
            float y = bottom - i * 0.22f;
            Shape basket = Shape.Polygon(cx - 0.72f, y - 0.62f, cx + 0.72f, y - 0.62f, cx + 0.6f, y, cx - 0.6f, y).Grow(0.03f);
            Ink.Body(p, basket, i == 2 ? Palette.Red : Palette.Dark(Palette.Red, 0.1f * (2 - i)), Ink.Thin, 0.25f);
            if (i < 2) continue;
            p.Save();
            p.Clip(basket);
            for (float x = cx - 0.6f; x < cx + 0.7f; x += 0.26f) p.Fill(Shape.Rect(x, y - 0.45f, 0.13f, 0.28f, 0.04f), Palette.Dark(Palette.Red, 0.4f));
            p.Restore();
            Shape handle = Shape.Arc(cx, y - 0.62f, 0.4f, MathF.PI, MathF.PI, 0.09f);
            Ink.Flat(p, handle, Palette.SteelDark, Ink.Thin * 0.7f);
        }
    }

    private static void PaintPlant(IPainter p)
    {
        const float cx = 0.65f, ground = 1.4f;
        p.Shadow(Shape.Ellipse(cx, ground - 0.01f, 0.42f, 0.05f), Vector2.Zero, 0.04f, Palette.Ink.WithAlpha(0.25f));
        // round leaves fanning up out of the pot, the back ones darker
        (float X, float Y, float R, float Dark)[] leaves =
        [
            (0.35f, 0.58f, 0.24f, 0.15f), (0.95f, 0.53f, 0.24f, 0.15f), (0.62f, 0.36f, 0.26f, 0.1f),
            (0.28f, 0.82f, 0.22f, 0f), (1.02f, 0.8f, 0.22f, 0f), (0.65f, 0.64f, 0.27f, 0f),
        ];
        foreach ((float x, float y, float r, float dark) in leaves)
        {
            Shape leaf = Shape.Ellipse(x, y, r * 0.8f, r);
            Ink.Body(p, leaf, Palette.Dark(Palette.Green, dark), Ink.Thin, 0.4f);
            p.Fill(Shape.Line(x, y + r * 0.7f, x, y - r * 0.6f, 0.025f), Palette.Dark(Palette.Green, 0.35f));
        }
        // the terracotta pot with its rim
        Shape pot = Shape.Polygon(cx - 0.36f, 0.96f, cx + 0.36f, 0.96f, cx + 0.27f, ground, cx - 0.27f, ground);
        Ink.Body(p, pot, Palette.Brick, Ink.Thick, 0.3f);
        Shape rim = Shape.Rect(cx - 0.42f, 0.9f, 0.84f, 0.17f, 0.06f);
        Ink.Body(p, rim, Palette.Light(Palette.Brick, 0.15f), Ink.Thin, 0.4f);
        p.Fill(Shape.Ellipse(cx - 0.02f, 1.2f, 0.07f, 0.05f), Palette.Light(Palette.Brick, 0.45f));
    }

    private static void PaintDropSpot(IPainter p)
    {
        // a glowing "put it here" patch on the belt, with a dashed ring and sparkles
        const float cx = 1.0f;
        float cy = 1.1f + (ShoppingLayout.DropSpot.Y - ShoppingLayout.BeltTop);
        p.Shadow(Shape.Ellipse(cx, cy, 0.8f, 0.16f), Vector2.Zero, 0.14f, Colour.FromHex(0xFFE566, 0.8f));
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16f;
            var at = new Vector2(cx + MathF.Cos(a) * 0.86f, cy + MathF.Sin(a) * 0.2f);
            p.Fill(Shape.Ellipse(at.X, at.Y, 0.07f, 0.03f), Colour.White);
        }
        foreach ((float x, float y, float r) in new[] { (0.25f, 1.15f, 0.09f), (1.75f, 0.95f, 0.11f), (1.55f, 1.45f, 0.07f), (0.45f, 0.7f, 0.06f) })
            p.Fill(Shape.Star(x, y, r, r * 0.32f, 4), Colour.FromHex(0xFFF2A8));
    }
}
