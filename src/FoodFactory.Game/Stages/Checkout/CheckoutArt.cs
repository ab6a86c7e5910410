using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// The checkout: the shop wall behind, the counter with its belt and scanner, the scanner's red
/// beam, the friendly till with its display and drawer, the wire trolley (back, front and wheels),
/// the wallet closed and open, a banknote and the price stickers.
/// </summary>
internal static class CheckoutArt
{
    private const float W = 15f, H = 10f;

    /// <summary>From the backdrop's top edge to the floor line.</summary>
    private const float FloorLine = 6.0f;

    /// <summary>The counter's picture spans the world from x -7.7 to 5.8 and y -1.95 to 1.95.</summary>
    public const float CounterLeft = -7.7f, CounterRight = 5.8f, CounterHalfHeight = 1.95f;

    /// <summary>The belt on the counter, from the counter's left end to just before the scanner.</summary>
    public const float BeltRight = -0.6f;

    public static readonly Picture Backdrop = new("bg.checkout", W, H, Densities.Backdrop, PaintBackdrop);

    /// <summary>The checkout counter the belt runs along.</summary>
    public static readonly Picture Counter = new("checkout.counter", CounterRight - CounterLeft, CounterHalfHeight * 2f, Densities.Panel, PaintCounter);
    public static readonly Picture Belt = new("belt.checkout", BeltRight - CounterLeft, BeltArt.Height, Densities.Prop, p => BeltArt.PaintBelt(p, BeltRight - CounterLeft));
    public static readonly Picture Scanner = new("scanner.tower", 2.0f, 2.4f, Densities.Prop, PaintScanner);
    public static readonly Picture Beam = new("scanner.beam", 2.0f, 1.8f, Densities.Prop, PaintBeam);
    public static readonly Picture Till = new("checkout.till", 2.6f, 2.8f, Densities.Prop, PaintTill);
    /// <summary>The trolley is painted in a 3.6 × 3 box and drawn this much bigger, so a load of shopping fits its basket.</summary>
    private const float TrolleyScale = 1.1f;

    public static readonly Picture TrolleyBack = Trolley("trolley.back", PaintTrolleyBack);
    public static readonly Picture TrolleyFront = Trolley("trolley.front", PaintTrolleyFront);
    public static readonly Picture Wheel = new("trolley.wheel", 0.62f * TrolleyScale, 0.62f * TrolleyScale, Densities.Prop, p =>
    {
        p.Scale(TrolleyScale);
        PaintWheel(p);
    });
    public static readonly Picture WalletClosed = new("wallet.closed", 2.2f, 1.6f, Densities.Prop, PaintWalletClosed);
    public static readonly Picture WalletOpen = new("wallet.open", 2.8f, 1.8f, Densities.Prop, PaintWalletOpen);
    public static readonly Picture Note = new("wallet.note", 1.3f, 0.72f, Densities.Prop, PaintNote);

    /// <summary>The price stickers, one for each price the checkout's products carry ("0" is a free one, in green).</summary>
    public static readonly Picture[] Stickers = [.. new[] { "0", "2", "4", "6", "8", "9", "10", "15" }.Select(Sticker)];

    /// <summary>Where the wheels sit on the trolley, from its middle.</summary>
    public static readonly Vector2 BackWheel = new Vector2(-0.75f, -1.12f) * TrolleyScale, FrontWheel = new Vector2(1.15f, -1.12f) * TrolleyScale;

    /// <summary>The wheels' radius, for rolling them.</summary>
    public const float WheelRadius = 0.28f * TrolleyScale;

    /// <summary>The sticker showing a price tag.</summary>
    public static Picture StickerFor(string tag) =>
        Array.Find(Stickers, s => s.Id == "sticker." + tag) ?? throw new ArgumentException($"no sticker for \"{tag}\"", nameof(tag));

    private static Picture Trolley(string id, Action<IPainter> paint) => new(id, 3.6f * TrolleyScale, 3.0f * TrolleyScale, Densities.Prop, p =>
    {
        p.Scale(TrolleyScale);
        paint(p);
    });

    private static Picture Sticker(string price) => new("sticker." + price, 0.62f, 0.62f, Densities.Prop, p => PaintSticker(p, price));

    private static void PaintBackdrop(IPainter p)
    {
        // a soft green wall with big tiles, a window to the street and the lane light
        p.Fill(Shape.Rect(0f, 0f, W, FloorLine), Paint.Vertical(0f, FloorLine, Colour.FromHex(0xE4F7EE), Colour.FromHex(0xC8EEDC)));
        for (float y = 0.9f; y < FloorLine; y += 0.9f) p.Fill(Shape.Rect(0f, y - 0.015f, W, 0.03f), Colour.FromHex(0xB3E0CB));
        for (float x = 0.9f; x < W; x += 0.9f) p.Fill(Shape.Rect(x - 0.015f, 0f, 0.03f, FloorLine), Colour.FromHex(0xB3E0CB));
        Shape band = Shape.Rect(-0.1f, 0f, W + 0.2f, 0.6f);
        p.Fill(band, Palette.Teal);
        for (float x = 0.3f; x < W; x += 1.2f) Ink.Body(p, Shape.Circle(x, 0.3f, 0.12f), Palette.Yellow, Ink.Thin * 0.7f, 0.5f);
        p.Stroke(Shape.Line(-0.1f, 0.6f, W + 0.1f, 0.6f, 0.001f), Ink.Thin, Palette.Ink);

        Shape window = Shape.Rect(9.4f, 1.2f, 4.5f, 2.6f, 0.2f);
        Ink.Flat(p, window.Grow(0.14f), Colour.White, Ink.Thin);
        p.Fill(window, Paint.Vertical(1.2f, 3.8f, Palette.SkyTop, Palette.SkyLow));
        p.Save();
        p.Clip(window);
        SceneryArt.Cloud(p, 10.6f, 1.9f, 0.5f);
        SceneryArt.Hill(p, 12.4f, 3.0f, 3.4f, 1.2f, Palette.Grass);
        SceneryArt.Tree(p, 13.2f, 3.6f, 0.6f);
        p.Restore();
        p.Gloss(window, 0.3f);
        p.Stroke(window, Ink.Thin, Palette.Ink);
        p.Fill(Shape.Rect(11.6f, 1.2f, 0.1f, 2.6f), Colour.White);

        // shelves far behind, on the left
        for (int i = 0; i < 3; i++)
        {
            float y = 1.5f + i * 1.15f;
            Ink.Flat(p, Shape.Rect(0.3f, y + 0.75f, 5.6f, 0.14f, 0.04f), Palette.Light(Palette.Wood, 0.2f), Ink.Thin * 0.8f);
            Colour[] goods = [Palette.Light(Palette.Red, 0.4f), Palette.Light(Palette.Yellow, 0.4f), Palette.Light(Palette.Sky, 0.4f), Palette.Light(Palette.Pink, 0.4f), Palette.Light(Palette.Lime, 0.4f)];
            for (int k = 0; k < 9; k++)
            {
                float x = 0.55f + k * 0.6f, h = 0.45f + (k * 7 + i * 3) % 4 * 0.08f;
                Ink.Flat(p, Shape.Rect(x, y + 0.75f - h, 0.42f, h, 0.08f), goods[(k + i) % goods.Length], Ink.Thin * 0.6f);
            }
        }

        // the lane light: a pole with a lit round number
        const float poleX = 14.45f;
        Ink.Body(p, Shape.Rect(poleX - 0.08f, 1.5f, 0.16f, 3.5f, 0.05f), Palette.SteelDark, Ink.Thin, 0.2f);
        p.Shadow(Shape.Circle(poleX, 1.4f, 0.45f), Vector2.Zero, 0.25f, Colour.FromHex(0xFFF2A0, 0.8f));
        Ink.Body(p, Shape.Circle(poleX, 1.4f, 0.4f), Palette.Yellow, Ink.Thick, 0.5f);
        p.Fill(Digits.Of("1", poleX, 1.4f, 0.45f), Palette.Ink);

        // the floor: warm checks
        p.Fill(Shape.Rect(0f, FloorLine, W, H - FloorLine), Colour.FromHex(0xF2E3CC));
        for (int row = 0; row < 6; row++)
        for (int col = 0; col < 19; col++)
            if ((row + col) % 2 == 1) p.Fill(Shape.Rect(col * 0.8f, FloorLine + row * 0.8f, 0.8f, 0.8f), Colour.FromHex(0xE2CBA8));
        p.Fill(Shape.Rect(0f, FloorLine, W, 0.4f), Paint.Vertical(FloorLine, FloorLine + 0.4f, Palette.InkSoft, Palette.InkSoft.WithAlpha(0f)));
        p.Stroke(Shape.Line(-0.1f, FloorLine, W + 0.1f, FloorLine, 0.001f), Ink.Thin, Palette.Ink);
    }

    private static void PaintCounter(IPainter p)
    {
        float w = CounterRight - CounterLeft;
        float top = CounterHalfHeight - CheckoutLayout.CounterTop;
        const float bottom = CounterHalfHeight * 2f - 0.08f;
        float scanX = CheckoutLayout.ScanSpot.X - CounterLeft;

        // the counter: a mint front with a rounded wooden top
        Shape front = Shape.Rect(0.1f, top + 0.12f, w - 0.2f, bottom - top - 0.12f, 0.12f);
        Ink.Drop(p, front, 0.08f, 0.1f, 0.25f);
        Ink.Body(p, front, Colour.FromHex(0x7FD8C4), Ink.Thick, 0.2f);
        for (float x = 1.5f; x < w - 0.5f; x += 1.5f) p.Fill(Shape.Rect(x - 0.02f, top + 0.4f, 0.04f, bottom - top - 0.55f), Colour.FromHex(0x5FBFAA));
        Shape worktop = Shape.Rect(0.06f, top - 0.12f, w - 0.12f, 0.3f, 0.1f);
        Ink.Body(p, worktop, Palette.Wood, Ink.Thick, 0.35f);
        p.Fill(Shape.Rect(0.1f, top - 0.1f, w - 0.2f, 0.06f, 0.03f), Palette.Light(Palette.Wood, 0.35f));
        // the scanner's glass in the worktop
        Ink.Flat(p, Shape.Rect(scanX - 0.75f, top - 0.1f, 1.5f, 0.12f, 0.05f), Colour.FromHex(0x3A1420), Ink.Thin);

        // the lane's number on the front
        float plateX = 2.2f, plateY = (top + bottom) / 2f + 0.1f;
        Ink.Body(p, Shape.Circle(plateX, plateY, 0.42f), Palette.Yellow, Ink.Thick, 0.5f);
        p.Fill(Digits.Of("1", plateX, plateY, 0.48f), Palette.Ink);
    }

    // the scanner's tower that the product stands in front of: a grey frame round a dark red window,
    // standing on the counter from the picture's bottom edge
    private static void PaintScanner(IPainter p)
    {
        Shape tower = Shape.Rect(0.08f, 0.1f, 1.84f, 2.2f, 0.4f);
        Ink.Drop(p, tower, 0.05f);
        Ink.Body(p, tower, Colour.FromHex(0x5C6B80), Ink.Thick, 0.3f);
        Shape glass = Shape.Rect(0.3f, 0.32f, 1.4f, 1.7f, 0.25f);
        p.Fill(glass, Paint.Vertical(0.32f, 2.02f, Colour.FromHex(0x7A2232), Colour.FromHex(0x3A1420)));
        p.Gloss(glass, 0.4f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
        p.Fill(Shape.Circle(1.0f, 0.21f, 0.06f), Palette.Lime);
    }

    private static void PaintBeam(IPainter p)
    {
        // a red wash with the scan lines crossing over the product
        const float cx = 1.0f, cy = 0.9f;
        p.Shadow(Shape.Ellipse(cx, cy, 0.72f, 0.6f), Vector2.Zero, 0.22f, Colour.FromHex(0xFF2A3A, 0.28f));
        Colour glow = Colour.FromHex(0xFF3B4A, 0.55f), core = Colour.FromHex(0xFFD0D4);
        foreach ((float x0, float y0, float x1, float y1) in new[] { (0.1f, cy, 1.9f, cy), (0.3f, 0.25f, 1.7f, 1.55f), (0.3f, 1.55f, 1.7f, 0.25f) })
        {
            p.Fill(Shape.Line(x0, y0, x1, y1, 0.12f), glow);
            p.Fill(Shape.Line(x0, y0, x1, y1, 0.035f), core);
        }
    }

    private static void PaintTill(IPainter p)
    {
        // the display on its stand: the total is written over it
        Ink.Body(p, Shape.Rect(1.15f, 0.75f, 0.3f, 0.45f, 0.06f), Palette.SteelDark, Ink.Thin, 0.2f);
        Shape screen = Shape.Box(1.3f, 0.45f, 1.8f, 0.78f, 0.18f);
        Ink.Drop(p, screen, 0.05f);
        Ink.Body(p, screen, Palette.Blue, Ink.Thick, 0.3f);
        Shape glass = Shape.Box(1.3f, 0.45f, 1.5f, 0.54f, 0.1f);
        p.Fill(glass, Paint.Vertical(0.18f, 0.72f, Colour.FromHex(0x1F3A33), Colour.FromHex(0x2E5C4F)));
        p.Stroke(glass, Ink.Thin, Palette.Ink);

        // the body with its keys, on the drawer
        Shape body = Shape.Polygon(0.3f, 1.15f, 2.3f, 1.15f, 2.5f, 2.25f, 0.1f, 2.25f).Grow(0.04f);
        Ink.Drop(p, body, 0.05f);
        Ink.Body(p, body, Palette.Pink, Ink.Thick, 0.35f);
        Colour[] keys = [Palette.Yellow, Palette.Sky, Palette.Lime, Palette.Orange, Colour.White, Palette.Yellow];
        for (int i = 0; i < 6; i++)
        {
            float x = 0.62f + (i % 3) * 0.26f, y = 1.32f + (i / 3) * 0.22f;
            Ink.Body(p, Shape.Rect(x, y, 0.2f, 0.15f, 0.04f), keys[i], Ink.Thin * 0.7f, 0.4f);
        }
        Ink.Body(p, Shape.Rect(1.5f, 1.32f, 0.42f, 0.37f, 0.06f), Palette.Green, Ink.Thin * 0.7f, 0.4f);
        // rosy cheeks under the face the till is given in the scene
        p.Fill(Shape.Ellipse(0.55f, 2.02f, 0.1f, 0.06f), Palette.Light(Palette.Red, 0.3f).WithAlpha(0.7f));
        p.Fill(Shape.Ellipse(2.05f, 2.02f, 0.1f, 0.06f), Palette.Light(Palette.Red, 0.3f).WithAlpha(0.7f));

        // the drawer, open a little, with the slot the notes go into
        Shape drawer = Shape.Rect(0.05f, 2.25f, 2.5f, 0.5f, 0.08f);
        Ink.Body(p, drawer, Palette.Dark(Palette.Pink, 0.15f), Ink.Thick, 0.2f);
        Shape slot = Shape.Rect(0.65f, 2.36f, 1.1f, 0.14f, 0.07f);
        Ink.Flat(p, slot, Palette.Ink, 0f);
        p.Fill(Shape.Rect(1.95f, 2.45f, 0.35f, 0.1f, 0.05f), Palette.Yellow);
    }

    // the wire basket, seen from the side: its far wall, the handle and the chassis
    private static void PaintTrolleyBack(IPainter p)
    {
        Shape basket = Basket();
        p.Fill(basket, Paint.Vertical(0.35f, 1.95f, Colour.FromHex(0x9FB3C8), Colour.FromHex(0x7C90A8)));
        p.Save();
        p.Clip(basket);
        for (float x = 0.5f; x < 3.6f; x += 0.26f) p.Fill(Shape.Rect(x, 0f, 0.03f, 3f), Colour.FromHex(0x6B7F96));
        for (float y = 0.55f; y < 2f; y += 0.28f) p.Fill(Shape.Rect(0f, y, 3.6f, 0.03f), Colour.FromHex(0x6B7F96));
        p.Restore();
        p.Stroke(basket, Ink.Thin, Palette.Ink);

        // the handle, up at the back, with a red grip
        Shape bar = Shape.Polyline(0.11f, new Vector2(0.62f, 0.44f), new Vector2(0.34f, 0.24f));
        Ink.Body(p, bar, Palette.Steel, Ink.Thin, 0.3f);
        Shape grip = Shape.Line(0.2f, 0.16f, 0.42f, 0.31f, 0.2f);
        Ink.Body(p, grip, Palette.Red, Ink.Thin, 0.5f);

        // the chassis: legs down to the axles, a bottom rack
        foreach ((float x0, float x1) in new[] { (0.95f, 1.05f), (3.1f, 2.95f) })
            Ink.Body(p, Shape.Line(x0, 1.9f, x1, 2.62f, 0.11f), Palette.Steel, Ink.Thin, 0.3f);
        Ink.Body(p, Shape.Rect(0.8f, 2.12f, 2.5f, 0.12f, 0.05f), Palette.Steel, Ink.Thin, 0.3f);
        for (float x = 1.0f; x < 3.2f; x += 0.3f) p.Fill(Shape.Line(x, 2.24f, x - 0.05f, 2.4f, 0.03f), Palette.SteelDark);
        Ink.Flat(p, Shape.Rect(0.85f, 2.36f, 2.35f, 0.07f, 0.03f), Palette.SteelDark, Ink.Thin * 0.7f);
    }

    // the near wall of the basket: a wire grid you can see the shopping through, a red rim and a face
    private static void PaintTrolleyFront(IPainter p)
    {
        Shape basket = Basket();
        Colour wire = Colour.FromHex(0xEEF3F8);
        p.Save();
        p.Clip(basket);
        for (float x = 0.72f; x < 3.6f; x += 0.36f)
        {
            p.Fill(Shape.Rect(x - 0.032f, 0f, 0.064f, 3f), Palette.Ink.WithAlpha(0.4f));
            p.Fill(Shape.Rect(x - 0.018f, 0f, 0.036f, 3f), wire);
        }
        for (float y = 0.78f; y < 2f; y += 0.38f)
        {
            p.Fill(Shape.Rect(0f, y - 0.032f, 3.6f, 0.064f), Palette.Ink.WithAlpha(0.4f));
            p.Fill(Shape.Rect(0f, y - 0.018f, 3.6f, 0.036f), wire);
        }
        p.Restore();
        Shape frame = basket.Ring(0.1f);
        Ink.Body(p, frame, Palette.Steel, Ink.Thin, 0.3f);
        Shape rim = Shape.Rect(0.42f, 0.24f, 3.14f, 0.22f, 0.11f);
        Ink.Body(p, rim, Palette.Red, Ink.Thick, 0.5f);
        // a little badge with a smile, low on the front
        Shape badge = Shape.Box(2.45f, 1.52f, 0.9f, 0.52f, 0.18f);
        Ink.Body(p, badge, Palette.Yellow, Ink.Thin, 0.45f);
        p.Fill(Shape.Circle(2.27f, 1.47f, 0.05f), Palette.Ink);
        p.Fill(Shape.Circle(2.63f, 1.47f, 0.05f), Palette.Ink);
        p.Fill(Shape.Arc(2.45f, 1.5f, 0.14f, 0.5f, MathF.PI - 1f, 0.035f), Palette.Ink);
    }

    private static Shape Basket() => Shape.Polygon(0.5f, 0.35f, 3.5f, 0.35f, 3.2f, 1.95f, 0.85f, 1.95f);

    // a black tyre with a yellow hub and three spokes, so it shows when it turns
    private static void PaintWheel(IPainter p)
    {
        const float c = 0.31f;
        Shape tyre = Shape.Circle(c, c, 0.28f);
        Ink.Body(p, tyre, Colour.FromHex(0x3B3650), Ink.Thin, 0.2f);
        Shape hub = Shape.Circle(c, c, 0.15f);
        Ink.Body(p, hub, Palette.Yellow, Ink.Thin * 0.8f, 0.4f);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            p.Fill(Shape.Line(c, c, c + MathF.Cos(a) * 0.14f, c + MathF.Sin(a) * 0.14f, 0.05f), Palette.Dark(Palette.Yellow, 0.35f));
        }
        p.Fill(Shape.Circle(c, c, 0.04f), Palette.Ink);
    }

    private static void PaintWalletClosed(IPainter p)
    {
        // a folded leather wallet, notes peeking out of the top, a strap with a gold snap round its side
        Shape peek = Shape.Rect(0.35f, 0.12f, 1.1f, 0.4f, 0.04f).Moved(0f, 0f, -0.03f);
        Ink.Flat(p, peek, Colour.FromHex(0x8FDB97), Ink.Thin);
        Ink.Flat(p, Shape.Rect(0.55f, 0.2f, 1.1f, 0.4f, 0.04f), Colour.FromHex(0xA9E8AF), Ink.Thin);
        Shape body = Shape.Rect(0.1f, 0.36f, 2.0f, 1.12f, 0.2f);
        Ink.Drop(p, body, 0.06f);
        Ink.Body(p, body, Colour.FromHex(0xB5683A), Ink.Thick, 0.35f);
        p.Stroke(Shape.Rect(0.22f, 0.48f, 1.76f, 0.88f, 0.12f), 0.03f, Colour.FromHex(0xF2C99A));
        Shape strap = Shape.Rect(1.42f, 0.72f, 0.7f, 0.42f, 0.2f);
        Ink.Body(p, strap, Colour.FromHex(0x8A4A28), Ink.Thick, 0.3f);
        Ink.Body(p, Shape.Circle(1.68f, 0.93f, 0.12f), Palette.Gold, Ink.Thin, 0.6f);
    }

    private static void PaintWalletOpen(IPainter p)
    {
        // both halves opened flat: the inside darker, card slots on the left, the notes' pocket on the right
        Shape left = Shape.Rect(0.1f, 0.3f, 1.3f, 1.35f, 0.2f);
        Shape right = Shape.Rect(1.4f, 0.3f, 1.3f, 1.35f, 0.2f);
        Ink.Drop(p, left.Union(right), 0.06f);
        Colour leather = Colour.FromHex(0xB5683A);
        Ink.Body(p, left, leather, Ink.Thick, 0.3f);
        Ink.Body(p, right, leather, Ink.Thick, 0.3f);
        Shape inside = Shape.Rect(0.22f, 0.42f, 2.36f, 1.11f, 0.14f);
        p.Fill(inside, Colour.FromHex(0x7E4426));
        foreach ((float y, Colour c) in new[] { (0.55f, Palette.Sky), (0.82f, Palette.Yellow), (1.09f, Palette.Pink) })
        {
            Ink.Flat(p, Shape.Rect(0.32f, y, 0.95f, 0.32f, 0.05f), c, Ink.Thin);
            Ink.Flat(p, Shape.Rect(0.28f, y + 0.18f, 1.03f, 0.3f, 0.05f), Colour.FromHex(0x9A5430), Ink.Thin);
        }
        p.Fill(Shape.Rect(1.38f, 0.35f, 0.04f, 1.25f), Palette.Ink.WithAlpha(0.6f));
        Ink.Flat(p, Shape.Rect(1.5f, 1.1f, 1.1f, 0.45f, 0.06f), Colour.FromHex(0x9A5430), Ink.Thin);
        p.Stroke(Shape.Rect(1.55f, 1.15f, 1.0f, 0.35f, 0.04f), 0.025f, Colour.FromHex(0xF2C99A));
    }

    private static void PaintNote(IPainter p)
    {
        Shape note = Shape.Rect(0.05f, 0.05f, 1.2f, 0.62f, 0.06f);
        Ink.Body(p, note, Colour.FromHex(0x8FDB97), Ink.Thin, 0.2f);
        p.Stroke(Shape.Rect(0.14f, 0.13f, 1.02f, 0.46f, 0.04f), 0.025f, Colour.FromHex(0x3E9E52));
        Shape coin = Shape.Circle(0.65f, 0.36f, 0.17f);
        Ink.Flat(p, coin, Colour.FromHex(0xC9F2CD), Ink.Thin * 0.7f);
        p.Fill(Shape.Star(0.65f, 0.36f, 0.11f, 0.05f, 5), Colour.FromHex(0x3E9E52));
        p.Fill(Shape.Circle(0.28f, 0.36f, 0.06f), Colour.FromHex(0x3E9E52));
        p.Fill(Shape.Circle(1.02f, 0.36f, 0.06f), Colour.FromHex(0x3E9E52));
    }

    private static void PaintSticker(IPainter p, string price)
    {
        // a round sticker with a crinkled edge; the free one is green
        bool free = price == "0";
        Colour colour = free ? Palette.Lime : Palette.Yellow;
        Shape edge = Shape.Star(0.31f, 0.31f, 0.265f, 0.23f, 14);
        Ink.Drop(p, edge, 0.02f, 0.02f, 0.25f);
        Ink.Body(p, edge, colour, Ink.Thin, 0.4f);
        p.Stroke(Shape.Circle(0.31f, 0.31f, 0.185f), 0.02f, Colour.White.WithAlpha(0.8f));
        float height = price.Length > 1 ? 0.24f : 0.3f;
        p.Fill(Digits.Of(price, 0.31f, 0.32f, height), free ? Palette.Dark(Palette.Green, 0.35f) : Palette.Red);
    }
}
