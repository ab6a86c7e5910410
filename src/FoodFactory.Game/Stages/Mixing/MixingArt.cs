using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The tub side of the mixing stage: the stand that brings the sack, the emptied sack, the milk
/// tub, the glass mixing tub with its layers, the mixer and its column, the water pipe, the two
/// valves, and the blobs its streams are made of.
/// </summary>
/// <remarks>The tub's pictures share one frame (see <see cref="MixingContent"/>), so back, layers and front line up.</remarks>
internal static class MixingArt
{
    public static readonly Picture Stand = PaddedPicture.Make("mixing.stand", 2.4f, 2.2f, Densities.Prop, PaintStand);
    public static readonly Picture SackEmpty = PaddedPicture.Make("mixing.sack.empty", 1.4f, 1.7f, Densities.Prop, PaintSackEmpty);
    public static readonly Picture MilkTub = PaddedPicture.Make("mixing.milk.tub", 1.5f, 1.6f, Densities.Prop, PaintMilkTub);
    public static readonly Picture TubBack = PaddedPicture.Make("mixing.tub.back", TubWidth, TubHeight, Densities.Panel, PaintTubBack);
    public static readonly Picture TubFront = PaddedPicture.Make("mixing.tub.front", TubWidth, TubHeight, Densities.Panel, PaintTubFront);
    public static readonly Picture FlourBand = PaddedPicture.Make("mixing.layer.flour", BandWidth, 1.7f, Densities.Panel, PaintFlourBand);
    public static readonly Picture MilkBand = PaddedPicture.Make("mixing.layer.milk", BandWidth, 1.7f, Densities.Panel, PaintMilkBand);
    public static readonly Picture BatterBand = PaddedPicture.Make("mixing.layer.batter", BandWidth, 2.9f, Densities.Panel, PaintBatterBand);
    public static readonly Picture MixerHead = PaddedPicture.Make("mixing.mixer.head", 2.2f, 1.6f, Densities.Prop, PaintMixerHead);
    public static readonly Picture Paddle = PaddedPicture.Make("mixing.mixer.paddle", 1f, 1.1f, Densities.Prop, PaintPaddle);
    public static readonly Picture Column = PaddedPicture.Make("mixing.mixer.column", 1.1f, 7.8f, Densities.Panel, PaintColumn);
    public static readonly Picture WaterPipe = PaddedPicture.Make("mixing.pipe.water", 2.4f, 1.05f, Densities.Prop, PaintWaterPipe);
    public static readonly Picture WaterValve = PaddedPicture.Make("mixing.valve.water", 1.2f, 1.2f, Densities.Prop, p => PaintValve(p, Palette.Blue, WaterIcon()));
    public static readonly Picture MixerValve = PaddedPicture.Make("mixing.valve.mixer", 1.2f, 1.2f, Densities.Prop, p => PaintValve(p, Palette.Orange, WhiskIcon()));

    public static readonly Picture FlourBlob = Blob("mixing.blob.flour", Colour.FromHex(0xFFFDF6), Colour.FromHex(0xD9C49A), powder: true);
    public static readonly Picture MilkBlob = Blob("mixing.blob.milk", Colour.White, Colour.FromHex(0xC2D3E6), powder: false);
    public static readonly Picture WaterBlob = Blob("mixing.blob.water", Colour.FromHex(0xBFE9FF), Colour.FromHex(0x3FA9F5), powder: false);
    public static readonly Picture BatterBlob = Blob("mixing.blob.batter", Colour.FromHex(0xFFF0C2), Colour.FromHex(0xF2C25C), powder: false);
    public static readonly Picture FlameGlow = new("mixing.blob.flame", 0.5f, 0.5f, Densities.Prop, PaintFlameGlow);

    /// <summary>The tub's frame: 5.2 by 4.2, rim ellipse centred 0.25 from the top, bottom ellipse at 3.2.</summary>
    public const float TubWidth = 5.2f;
    public const float TubHeight = 4.2f;
    public const float BandWidth = 4.8f;

    private const float TubCx = 2.6f, RimY = 0.25f, BottomY = 3.2f, TubRx = 2.45f, TubRy = 0.24f;

    private static readonly Colour Rubber = Colour.FromHex(0x5B5570);
    private static readonly Colour SackLight = Colour.FromHex(0xFBF1DC);
    private static readonly Colour SackDark = Colour.FromHex(0xE2C99A);
    private static readonly Colour SackLine = Colour.FromHex(0xC9AC78);
    private static readonly Colour Glass = Colour.FromHex(0xD6F1FB);

    // ---- the stand: a little wooden cart with a push handle at the back

    private static void PaintStand(IPainter p)
    {
        Ink.Drop(p, Shape.Ellipse(1.25f, 2.12f, 1.05f, 0.08f), 0f, 0.06f, 0.3f);
        Shape handle = Shape.Polyline(0.12f, new Vector2(0.45f, 1.1f), new Vector2(0.3f, 0.45f), new Vector2(0.22f, 0.28f));
        Ink.Body(p, handle, Palette.SteelDark, Ink.Thick, 0.2f);
        Shape grip = Shape.Box(0.22f, 0.24f, 0.42f, 0.2f, 0.1f);
        Ink.Body(p, grip, Palette.Red, Ink.Thick, 0.5f);

        Shape apron = Shape.Rect(0.35f, 1.28f, 1.8f, 0.3f, 0.06f);
        Ink.Flat(p, apron, Palette.WoodDark, Ink.Thin);
        p.Fill(Shape.Rect(0.4f, 1.38f, 1.7f, 0.09f), Palette.Yellow);
        Shape deck = Shape.Rect(0.15f, 1.05f, 2.15f, 0.28f, 0.08f);
        Ink.Body(p, deck, Palette.Wood, Ink.Thick, 0.35f);
        for (float x = 0.7f; x < 2.2f; x += 0.55f) p.Fill(Shape.Rect(x, 1.08f, 0.03f, 0.22f), Palette.WoodDark);

        foreach (float x in new[] { 0.65f, 1.8f })
        {
            Shape tyre = Shape.Circle(x, 1.82f, 0.3f);
            Ink.Body(p, tyre, Rubber, Ink.Thick, 0.15f);
            Shape hub = Shape.Circle(x, 1.82f, 0.15f);
            p.Fill(hub, Paint.Radial(new Vector2(x - 0.05f, 1.77f), 0.2f, Colour.White, Palette.Steel));
            p.Stroke(hub, Ink.Thin, Palette.Ink);
            p.Fill(Shape.Circle(x, 1.82f, 0.045f), Palette.Ink);
        }
    }

    // ---- the sack after pouring: slumped, creased, open at the neck, flour dust on its lip

    private static void PaintSackEmpty(IPainter p)
    {
        Shape body = Shape.Merge(
            Shape.Ellipse(0.7f, 1.32f, 0.6f, 0.3f),
            Shape.Ellipse(0.52f, 1.08f, 0.34f, 0.27f),
            Shape.Ellipse(0.9f, 1.12f, 0.32f, 0.24f),
            Shape.Rect(0.12f, 1.3f, 1.16f, 0.32f, 0.12f));
        Shape neck = Shape.Polygon(0.42f, 0.95f, 0.2f, 0.66f, 0.36f, 0.56f, 0.56f, 0.62f, 0.7f, 0.86f).Grow(0.04f);
        Shape sack = body.Union(neck);
        Ink.Drop(p, sack, 0.03f, 0.04f, 0.25f);
        p.Fill(sack, Paint.Vertical(0.55f, 1.62f, SackLight, SackDark));
        p.Save();
        p.Clip(sack);
        for (float x = 0.1f; x < 1.3f; x += 0.09f) p.Fill(Shape.Rect(x, 0.5f, 0.02f, 1.2f), SackLine.WithAlpha(0.2f));
        p.Restore();
        // creases where the sack has folded in on itself
        Colour crease = Palette.Dark(SackDark, 0.3f);
        p.Fill(Shape.Polyline(0.035f, new Vector2(0.3f, 1.2f), new Vector2(0.5f, 1.28f), new Vector2(0.62f, 1.22f)), crease);
        p.Fill(Shape.Polyline(0.035f, new Vector2(0.8f, 1.36f), new Vector2(0.98f, 1.28f), new Vector2(1.12f, 1.34f)), crease);
        p.Fill(Shape.Polyline(0.03f, new Vector2(0.66f, 0.98f), new Vector2(0.72f, 1.1f), new Vector2(0.7f, 1.2f)), crease);
        p.Fill(Shape.Polyline(0.03f, new Vector2(0.4f, 1.46f), new Vector2(0.56f, 1.5f)), crease);
        p.Stroke(sack, Ink.Thick, Palette.Ink);

        // the blue label, squashed sideways by the fold
        Shape label = Shape.Box(0f, 0f, 0.5f, 0.32f, 0.08f).Moved(0.86f, 1.3f, 0.2f);
        Ink.Body(p, label, Palette.Blue, Ink.Thin, 0.3f);
        p.Fill(Shape.Line(0.8f, 1.2f, 0.92f, 1.4f, 0.035f), Palette.Gold);
        // the loose tie hanging off the open neck
        Shape tie = Shape.Polyline(0.07f, new Vector2(0.5f, 0.72f), new Vector2(0.72f, 0.76f), new Vector2(0.86f, 0.9f));
        Ink.Flat(p, tie, Palette.Blue, Ink.Thin * 0.8f);
        // the last of the flour dusting the lip
        foreach ((float x, float y, float r) in new[] { (0.28f, 0.6f, 0.07f), (0.4f, 0.55f, 0.06f), (0.22f, 0.7f, 0.05f), (0.5f, 0.6f, 0.05f) })
            p.Shadow(Shape.Circle(x, y, r), Vector2.Zero, 0.03f, Colour.White.WithAlpha(0.9f));
    }

    // ---- the milk tub: a blue pail with cow spots, brim full of milk

    private static void PaintMilkTub(IPainter p)
    {
        const float cx = 0.75f, rimY = 0.38f;
        Shape bail = Shape.Arc(cx, rimY + 0.12f, 0.52f, MathF.PI * 1.08f, MathF.PI * 0.84f, 0.06f);
        p.Stroke(bail, 0.05f, Palette.Ink);
        p.Fill(bail, Palette.SteelDark);
        Shape body = Shape.Polygon(cx - 0.66f, rimY, cx + 0.66f, rimY, cx + 0.5f, 1.42f, cx - 0.5f, 1.42f)
            .Union(Shape.Ellipse(cx, 1.42f, 0.5f, 0.1f));
        Ink.Drop(p, body, 0.04f, 0.04f, 0.25f);
        p.Fill(body, Paint.Linear(new Vector2(0.1f, 0f), new Vector2(1.4f, 0f), Palette.Light(Palette.Sky, 0.45f), Palette.Sky));
        p.Save();
        p.Clip(body);
        // cow spots round the middle of the pail
        Colour spot = Palette.Ink.WithAlpha(0.85f);
        p.Fill(Shape.Ellipse(0.42f, 0.85f, 0.17f, 0.12f).Union(Shape.Circle(0.52f, 0.78f, 0.08f)), spot);
        p.Fill(Shape.Ellipse(1.08f, 1.0f, 0.14f, 0.16f), spot);
        p.Fill(Shape.Ellipse(0.8f, 1.22f, 0.1f, 0.07f), spot);
        p.Fill(Shape.Rect(0f, 0.52f, 1.5f, 0.07f), Palette.Light(Palette.Sky, 0.7f));
        p.Restore();
        p.Gloss(body, 0.35f);
        p.Stroke(body, Ink.Thick, Palette.Ink);
        // a white drop badge: milk inside
        Shape drop = Shape.Circle(0.78f, 0.98f, 0.13f).Union(Shape.Polygon(0.66f, 0.93f, 0.78f, 0.72f, 0.9f, 0.93f));
        Ink.Flat(p, drop, Colour.White, Ink.Thin * 0.8f);

        Shape rim = Shape.Ellipse(cx, rimY, 0.68f, 0.15f);
        Ink.Body(p, rim, Palette.Steel, Ink.Thick, 0.2f);
        Shape milk = Shape.Ellipse(cx, rimY + 0.01f, 0.56f, 0.1f);
        p.Fill(milk, Paint.Vertical(rimY - 0.1f, rimY + 0.1f, Colour.White, Colour.FromHex(0xE8F0F8)));
        p.Fill(Shape.Ellipse(cx - 0.18f, rimY - 0.02f, 0.18f, 0.035f), Colour.White);
        p.Stroke(milk, Ink.Thin * 0.7f, Palette.InkSoft);
    }

    // ---- the glass tub, back and front, drawn around its layers

    private static Shape TubBody() =>
        Shape.Rect(TubCx - TubRx, RimY, TubRx * 2f, BottomY - RimY)
            .Union(Shape.Ellipse(TubCx, BottomY, TubRx, TubRy));

    private static void PaintTubBack(IPainter p)
    {
        // the inside of the far wall, seen through the glass
        Shape inside = TubBody().Union(Shape.Ellipse(TubCx, RimY, TubRx, TubRy));
        p.Fill(inside, Paint.Vertical(0f, BottomY + TubRy, Glass.WithAlpha(0.9f), Palette.Dark(Glass, 0.12f).WithAlpha(0.9f)));
        for (float x = 0.6f; x < TubWidth - 0.4f; x += 0.9f)
            p.Fill(Shape.Rect(x, RimY + 0.2f, 0.05f, BottomY - RimY - 0.2f), Colour.White.WithAlpha(0.25f));
        p.Fill(Shape.Ellipse(TubCx, BottomY, TubRx - 0.08f, TubRy - 0.05f), Palette.Dark(Glass, 0.22f).WithAlpha(0.8f));
        // the far half of the rim
        Shape rim = Shape.Ellipse(TubCx, RimY, TubRx, TubRy).Ring(0.14f);
        Ink.Body(p, rim, Palette.Steel, Ink.Thin, 0.2f);
    }

    private static void PaintTubFront(IPainter p)
    {
        Shape body = TubBody();
        p.Fill(body, Colour.White.WithAlpha(0.1f));
        // glints on the glass
        p.Save();
        p.Clip(body);
        p.Fill(Shape.Rect(0.45f, 0.4f, 0.32f, 2.7f, 0.16f), Colour.White.WithAlpha(0.32f));
        p.Fill(Shape.Rect(0.95f, 0.5f, 0.1f, 2.4f, 0.05f), Colour.White.WithAlpha(0.3f));
        p.Fill(Shape.Rect(4.45f, 0.5f, 0.14f, 2.5f, 0.07f), Colour.White.WithAlpha(0.22f));
        p.Restore();
        // measuring marks on the right of the glass
        for (int i = 0; i < 5; i++)
        {
            float y = 0.8f + i * 0.5f;
            p.Fill(Shape.Line(4.7f, y, i % 2 == 0 ? 4.45f : 4.55f, y, 0.045f), Palette.Ink.WithAlpha(0.45f));
        }
        p.Stroke(Shape.Line(TubCx - TubRx, RimY, TubCx - TubRx, BottomY, 0.001f), Ink.Thick, Palette.Ink);
        p.Stroke(Shape.Line(TubCx + TubRx, RimY, TubCx + TubRx, BottomY, 0.001f), Ink.Thick, Palette.Ink);

        // the steel cradle round the bottom and the legs it stands on
        foreach (float x in new[] { 0.55f, TubCx, TubWidth - 0.55f })
        {
            Ink.Body(p, Shape.Rect(x - 0.11f, BottomY + 0.2f, 0.22f, 0.6f, 0.05f), Palette.SteelDark, Ink.Thick, 0.2f);
            Ink.Flat(p, Shape.Box(x, TubHeight - 0.1f, 0.5f, 0.16f, 0.08f), Palette.SteelDark, Ink.Thin);
        }
        Shape cradle = Shape.Ellipse(TubCx, BottomY, TubRx + 0.06f, TubRy + 0.1f)
            .Union(Shape.Rect(TubCx - TubRx - 0.06f, BottomY - 0.2f, (TubRx + 0.06f) * 2f, 0.2f))
            .Minus(Shape.Ellipse(TubCx, BottomY - 0.22f, TubRx, TubRy));
        Ink.Body(p, cradle, Palette.Steel, Ink.Thick, 0.3f);
        for (float x = 0.5f; x < TubWidth - 0.3f; x += 1.05f) FactoryArt.Bolt(p, x, BottomY + 0.05f, 0.05f);

        // the near half of the rim, in front of whatever is in the tub
        Shape rim = Shape.Ellipse(TubCx, RimY, TubRx, TubRy).Ring(0.16f).Intersect(Shape.Rect(0f, RimY, TubWidth, 1f));
        Ink.Body(p, rim, Palette.Steel, Ink.Thin, 0.3f);
        p.Stroke(Shape.Ellipse(TubCx, RimY, TubRx + 0.08f, TubRy + 0.08f).Intersect(Shape.Rect(0f, RimY, TubWidth, 1f)), Ink.Thin, Palette.Ink);
    }

    // ---- layers: a band of the tub's width with an oval top, grown from its bottom by the stage

    private static Shape Band(float height) =>
        Shape.Rect(0f, 0.24f, BandWidth, height - 0.48f)
            .Union(Shape.Ellipse(BandWidth / 2f, height - 0.24f, BandWidth / 2f, 0.24f))
            .Union(Shape.Ellipse(BandWidth / 2f, 0.24f, BandWidth / 2f, 0.24f));

    private static Shape Surface() => Shape.Ellipse(BandWidth / 2f, 0.24f, BandWidth / 2f - 0.02f, 0.22f);

    private static void PaintFlourBand(IPainter p)
    {
        Shape band = Band(1.7f);
        p.Fill(band, Paint.Vertical(0f, 1.7f, Colour.FromHex(0xFFF8EA), Colour.FromHex(0xEADBBB)));
        p.Save();
        p.Clip(band);
        for (int i = 0; i < 70; i++)
            p.Fill(Shape.Circle(Scatter(i, 1) * BandWidth, 0.4f + Scatter(i, 2) * 1.2f, 0.02f + Scatter(i, 3) * 0.025f), Colour.FromHex(0xD9C39A, 0.5f));
        p.Restore();
        // a soft powdery top with a few heaps
        Shape top = Surface().Union(Shape.Ellipse(1.5f, 0.18f, 0.6f, 0.16f)).Union(Shape.Ellipse(3.1f, 0.2f, 0.7f, 0.14f));
        p.Fill(top, Paint.Vertical(0f, 0.46f, Colour.White, Colour.FromHex(0xF6EBD3)));
        p.Stroke(top, Ink.Thin * 0.6f, Palette.InkSoft);
    }

    private static void PaintMilkBand(IPainter p)
    {
        Shape band = Band(1.7f);
        p.Fill(band, Paint.Vertical(0f, 1.7f, Colour.FromHex(0xFFFFFF), Colour.FromHex(0xDDE9F5)));
        p.Fill(Shape.Rect(0f, 0.5f, BandWidth, 0.06f), Colour.White.WithAlpha(0.7f));
        Shape top = Surface();
        p.Fill(top, Paint.Vertical(0.02f, 0.46f, Colour.White, Colour.FromHex(0xEEF4FA)));
        p.Fill(Shape.Ellipse(1.5f, 0.18f, 0.7f, 0.06f), Colour.White);
        p.Fill(Shape.Ellipse(3.4f, 0.3f, 0.4f, 0.04f), Colour.White.WithAlpha(0.9f));
        p.Stroke(top, Ink.Thin * 0.6f, Colour.FromHex(0x9FB8D6, 0.8f));
    }

    private static void PaintBatterBand(IPainter p)
    {
        Shape band = Band(2.9f);
        p.Fill(band, Paint.Vertical(0f, 2.9f, Colour.FromHex(0xFFEDB8), Colour.FromHex(0xF2C766)));
        p.Save();
        p.Clip(band);
        // lighter swirls where the blade has folded the batter
        Colour swirl = Colour.FromHex(0xFFF7DC, 0.75f);
        for (int i = 0; i < 3; i++)
        {
            float y = 0.9f + i * 0.65f;
            var wave = new Vector2[9];
            for (int k = 0; k < wave.Length; k++) wave[k] = new Vector2(0.2f + k * 0.55f, y + 0.12f * MathF.Sin(k * 1.3f + i));
            p.Fill(Shape.Polyline(0.06f, wave), swirl);
        }
        p.Restore();
        Shape top = Surface();
        p.Fill(top, Paint.Vertical(0.02f, 0.46f, Colour.FromHex(0xFFF4CF), Colour.FromHex(0xFBDD92)));
        var ripple = new Vector2[7];
        for (int k = 0; k < ripple.Length; k++) ripple[k] = new Vector2(1.2f + k * 0.4f, 0.26f + 0.05f * MathF.Sin(k * 1.7f));
        p.Fill(Shape.Polyline(0.05f, ripple), swirl);
        p.Fill(Shape.Ellipse(1.4f, 0.16f, 0.5f, 0.05f), Colour.White.WithAlpha(0.8f));
        p.Stroke(top, Ink.Thin * 0.6f, Colour.FromHex(0xC98F2E, 0.7f));
    }

    // ---- the mixer: a friendly motor head on an arm that slides along its column

    private static void PaintMixerHead(IPainter p)
    {
        // the arm that runs into the column (the column hides its end)
        Ink.Body(p, Shape.Rect(1.3f, 0.27f, 0.9f, 0.26f, 0.06f), Palette.SteelDark, Ink.Thick, 0.3f);
        // the shaft down to the blade, with its chuck
        Ink.Body(p, Shape.Rect(0.7f, 0.6f, 0.14f, 1.0f, 0.04f), Palette.Steel, Ink.Thin, 0.3f);
        Ink.Body(p, Shape.Box(0.77f, 1.35f, 0.3f, 0.16f, 0.05f), Palette.SteelDark, Ink.Thin, 0.3f);
        // the motor housing with vents and a face
        Shape head = Shape.Box(0.77f, 0.4f, 1.5f, 0.74f, 0.3f);
        Ink.Drop(p, head, 0.04f, 0.04f, 0.25f);
        Ink.Body(p, head, Palette.Red, Ink.Thick, 0.55f);
        for (int i = 0; i < 3; i++) p.Fill(Shape.Line(0.19f, 0.26f + i * 0.12f, 0.31f, 0.26f + i * 0.12f, 0.05f), Palette.Dark(Palette.Red, 0.35f));
        Eye(p, 0.63f, 0.35f, 0.09f);
        Eye(p, 1.01f, 0.35f, 0.09f);
        p.Fill(Shape.Arc(0.82f, 0.46f, 0.14f, MathF.PI * 0.15f, MathF.PI * 0.7f, 0.045f), Palette.Ink);
        p.Fill(Shape.Circle(0.47f, 0.53f, 0.06f), Palette.Pink.WithAlpha(0.7f));
        p.Fill(Shape.Circle(1.17f, 0.53f, 0.06f), Palette.Pink.WithAlpha(0.7f));
    }

    private static void Eye(IPainter p, float x, float y, float r)
    {
        p.Fill(Shape.Circle(x, y, r), Colour.White);
        p.Stroke(Shape.Circle(x, y, r), 0.03f, Palette.Ink);
        p.Fill(Shape.Circle(x + r * 0.15f, y + r * 0.1f, r * 0.55f), Palette.Ink);
        p.Fill(Shape.Circle(x + r * 0.3f, y - r * 0.15f, r * 0.2f), Colour.White);
    }

    private static void PaintPaddle(IPainter p)
    {
        // a broad mixing blade on a short stem, seen face on; it turns edge on and back as it spins
        Ink.Body(p, Shape.Rect(0.43f, 0.02f, 0.14f, 0.2f, 0.04f), Palette.Steel, Ink.Thin, 0.3f);
        Shape blade = Shape.Polygon(0.16f, 0.12f, 0.84f, 0.12f, 0.96f, 0.66f, 0.84f, 0.98f, 0.5f, 1.06f, 0.16f, 0.98f, 0.04f, 0.66f).Grow(0.03f);
        Ink.Drop(p, blade, 0.02f, 0.03f, 0.2f);
        Ink.Body(p, blade, Palette.Steel, Ink.Thick, 0.55f);
        p.Fill(Shape.Line(0.5f, 0.2f, 0.5f, 0.96f, 0.08f), Palette.SteelDark);
        p.Fill(Shape.Polyline(0.05f, new Vector2(0.2f, 0.7f), new Vector2(0.34f, 0.32f)), Colour.White.WithAlpha(0.6f));
        FactoryArt.Bolt(p, 0.5f, 0.22f, 0.05f);
    }

    // ---- the column: the mixer's tall stand, with the valve panel on it

    private static void PaintColumn(IPainter p)
    {
        Shape foot = Shape.Box(0.55f, 7.55f, 1.08f, 0.4f, 0.14f);
        Ink.Drop(p, foot, 0.05f, 0.05f, 0.3f);
        Ink.Body(p, foot, Palette.SteelDark, Ink.Thick, 0.3f);
        Shape column = Shape.Rect(0.15f, 0.2f, 0.8f, 7.2f, 0.16f);
        p.Fill(column, Paint.Linear(new Vector2(0.15f, 0f), new Vector2(0.95f, 0f), Palette.Light(Palette.Red, 0.2f), Palette.Dark(Palette.Red, 0.15f)));
        p.Fill(Shape.Rect(0.28f, 0.35f, 0.1f, 6.9f, 0.05f), Colour.White.WithAlpha(0.35f));
        p.Stroke(column, Ink.Thick, Palette.Ink);
        Ink.Body(p, Shape.Box(0.55f, 0.18f, 0.96f, 0.3f, 0.12f), Palette.Dark(Palette.Red, 0.2f), Ink.Thick, 0.4f);
        // the panel behind the two valves
        Shape panel = Shape.Rect(0.05f, 1.3f, 1.0f, 3.1f, 0.2f);
        Ink.Body(p, panel, Palette.Cream, Ink.Thick, 0.3f);
        foreach ((float x, float y) in new[] { (0.2f, 1.45f), (0.9f, 1.45f), (0.2f, 4.25f), (0.9f, 4.25f) }) FactoryArt.Bolt(p, x, y, 0.05f);
    }

    // ---- the water pipe from the column to the tap over the tub

    private static void PaintWaterPipe(IPainter p)
    {
        Shape run = Shape.Polyline(0.3f, new Vector2(2.25f, 0.225f), new Vector2(0.4f, 0.225f), new Vector2(0.3f, 0.32f), new Vector2(0.3f, 0.8f));
        Ink.Body(p, run, Palette.Steel, Ink.Thick, 0.3f);
        Ink.Flat(p, Shape.Rect(2.1f, 0.03f, 0.2f, 0.4f, 0.05f), Palette.SteelDark, Ink.Thin);
        Ink.Flat(p, Shape.Rect(1.3f, 0.05f, 0.16f, 0.36f, 0.05f), Palette.SteelDark, Ink.Thin);
        Shape tap = Shape.Polygon(0.09f, 0.98f, 0.51f, 0.98f, 0.45f, 0.74f, 0.15f, 0.74f).Grow(0.03f);
        Ink.Body(p, tap, Palette.Blue, Ink.Thick, 0.4f);
        p.Fill(Shape.Ellipse(0.3f, 0.99f, 0.14f, 0.04f), Palette.Ink);
    }

    // ---- the valves: big wheels to turn, each with its picture on the hub

    private static Shape WaterIcon() => Shape.Circle(0.6f, 0.66f, 0.09f).Union(Shape.Polygon(0.515f, 0.62f, 0.6f, 0.45f, 0.685f, 0.62f));

    private static Shape WhiskIcon() => Shape.Arc(0.6f, 0.6f, 0.08f, 0f, MathF.PI * 1.5f, 0.045f)
        .Union(Shape.Arc(0.6f, 0.6f, 0.03f, MathF.PI, MathF.PI * 1.2f, 0.03f));

    private static void PaintValve(IPainter p, Colour colour, Shape icon)
    {
        const float c = 0.6f;
        Shape wheel = Shape.Circle(c, c, 0.46f).Ring(0.13f);
        Ink.Drop(p, wheel, 0.04f, 0.04f, 0.3f);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f - MathF.PI / 2f;
            Shape spoke = Shape.Line(c, c, c + MathF.Cos(a) * 0.44f, c + MathF.Sin(a) * 0.44f, 0.1f);
            Ink.Body(p, spoke, colour, Ink.Thin, 0.2f);
            Ink.Body(p, Shape.Circle(c + MathF.Cos(a) * 0.5f, c + MathF.Sin(a) * 0.5f, 0.08f), Palette.Dark(colour, 0.15f), Ink.Thin, 0.4f);
        }
        Ink.Body(p, wheel, colour, Ink.Thick, 0.5f);
        Shape hub = Shape.Circle(c, c, 0.2f);
        Ink.Body(p, hub, Palette.Yellow, Ink.Thick, 0.5f);
        p.Fill(icon, Colour.White);
        p.Stroke(icon, 0.025f, Palette.Ink);
    }

    // a fixed scatter in 0..1, the same at every painting
    private static float Scatter(int i, int salt)
    {
        float v = MathF.Sin(i * 12.9898f + salt * 78.233f) * 43758.547f;
        return v - MathF.Floor(v);
    }

    // a round lick of flame: a hot yellow heart in an orange glow
    private static void PaintFlameGlow(IPainter p)
    {
        p.Shadow(Shape.Circle(0.25f, 0.25f, 0.16f), Vector2.Zero, 0.07f, Colour.FromHex(0xFF7A1A, 0.85f));
        p.Shadow(Shape.Circle(0.25f, 0.25f, 0.1f), Vector2.Zero, 0.05f, Colour.FromHex(0xFFD23F, 0.95f));
        p.Shadow(Shape.Circle(0.24f, 0.24f, 0.04f), Vector2.Zero, 0.03f, Colour.FromHex(0xFFFBD0));
    }

    // ---- stream blobs: round, so the particles' random turn never shows

    private static Picture Blob(string id, Colour inner, Colour outer, bool powder) =>
        new(id, 0.5f, 0.5f, Densities.Prop, p =>
        {
            Shape blob = Shape.Circle(0.25f, 0.25f, 0.2f);
            if (powder)
            {
                // all soft edge
                p.Shadow(blob, Vector2.Zero, 0.06f, inner.WithAlpha(0.95f));
                p.Shadow(Shape.Circle(0.22f, 0.22f, 0.1f), Vector2.Zero, 0.05f, Colour.White.WithAlpha(0.8f));
                p.Shadow(Shape.Circle(0.3f, 0.3f, 0.12f), Vector2.Zero, 0.05f, outer.WithAlpha(0.6f));
                return;
            }
            // liquid: a full body with a soft rim, so neighbours run together into one stream
            p.Shadow(blob, Vector2.Zero, 0.05f, outer.WithAlpha(0.55f));
            p.Fill(Shape.Circle(0.25f, 0.25f, 0.15f), Paint.Radial(new Vector2(0.22f, 0.21f), 0.2f, inner, Colour.Lerp(inner, outer, 0.5f)));
        });
}
