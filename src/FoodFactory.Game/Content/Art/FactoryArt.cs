using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Content.Art;

/// <summary>The flour stage: the factory hall, the picking machine, the scale, sacks, pallets and belt.</summary>
public static class FactoryArt
{
    /// <summary>Where the hall's floor starts, from the top of the backdrop.</summary>
    private const float FloorTop = 6.9f;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return RecipeMaker.World(ArtIds.BackgroundFactory, 25f, 10f, Densities.Wide, Hall);
        yield return RecipeMaker.World(ArtIds.MachinePicker, 4f, 5f, Densities.Panel, Picker);
        yield return RecipeMaker.World(ArtIds.MachinePickerArm, 1.6f, 2.2f, Densities.Prop, PickerArm);
        yield return RecipeMaker.World(ArtIds.ButtonPick, 1.2f, 1.2f, Densities.Prop, PickButton);
        yield return RecipeMaker.World(ArtIds.ScaleDisplay, 4f, 4.5f, Densities.Panel, ScaleDisplay);
        yield return RecipeMaker.World(ArtIds.ScaleNeedle, 0.2f, 1.3f, Densities.Prop, Needle);
        yield return RecipeMaker.World(ArtIds.SackFlour, 1.4f, 1.7f, Densities.Prop, p => Sack(p, 0.7f, 1.62f, 1f));
        yield return RecipeMaker.World(ArtIds.Pallet, 2.4f, 0.8f, Densities.Prop, Pallet);
        yield return RecipeMaker.World(ArtIds.Conveyor, 4f, 0.8f, Densities.Prop, Conveyor);
        yield return RecipeMaker.World(ArtIds.MachineWindowFlour, 2f, 1.5f, Densities.Prop, SackWindow);
    }

    private static void Hall(IPainter p)
    {
        const float w = 25f;
        p.Fill(Shape.Rect(0f, 0f, w, FloorTop), Paint.Vertical(0f, FloorTop, Colour.FromHex(0xFFF1D2), Colour.FromHex(0xFBE2B4)));
        Colour grout = Colour.FromHex(0xE9CF9F);
        for (float y = 0.5f; y < 5.2f; y += 0.5f) p.Fill(Shape.Rect(0f, y - 0.015f, w, 0.03f), grout);
        for (float x = 0.5f; x < w; x += 0.5f) p.Fill(Shape.Rect(x - 0.015f, 0f, 0.03f, 5.2f), grout);
        // a band of teal tiles at hip height
        Shape band = Shape.Rect(-0.2f, 5.2f, w + 0.4f, FloorTop - 5.2f);
        p.Fill(band, Paint.Vertical(5.2f, FloorTop, Colour.FromHex(0x7FD8CF), Colour.FromHex(0x4DBFB4)));
        for (float x = 0.6f; x < w; x += 0.6f) p.Fill(Shape.Rect(x - 0.02f, 5.2f, 0.04f, FloorTop - 5.2f), Colour.FromHex(0x3FA79D));
        p.Stroke(Shape.Line(-0.2f, 5.2f, w + 0.2f, 5.2f, 0.001f), Ink.Thin, Palette.Ink);

        for (int i = 0; i < 5; i++) HallWindow(p, 2.5f + i * 5f, 1.3f);

        // bunting strung between the pipes, for a cheerful hall
        Colour[] flags = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Green, Palette.Pink, Palette.Orange];
        int flag = 0;
        for (int i = 0; i < 5; i++)
        {
            float x0 = i * 5f + 0.2f, x1 = x0 + 4.6f;
            const int count = 7;
            var string_ = new Vector2[count + 2];
            for (int k = 0; k <= count + 1; k++)
            {
                float t = k / (float)(count + 1);
                string_[k] = new Vector2(x0 + (x1 - x0) * t, 0.68f + 0.22f * MathF.Sin(MathF.PI * t));
            }
            p.Fill(Shape.Polyline(0.03f, string_), Palette.Ink);
            for (int k = 1; k <= count; k++)
            {
                Vector2 a = string_[k];
                Shape pennant = Shape.Polygon(a.X - 0.17f, a.Y, a.X + 0.17f, a.Y, a.X, a.Y + 0.34f).Grow(0.02f);
                Ink.Flat(p, pennant, flags[flag++ % flags.Length], Ink.Thin * 0.8f);
            }
        }

        // pipes along the ceiling, with drops down the wall and red valve wheels
        Shape pipe = Shape.Rect(-0.2f, 0.28f, w + 0.4f, 0.34f, 0.1f);
        Ink.Body(p, pipe, Palette.Steel, Ink.Thin, 0.35f);
        for (int i = 0; i < 5; i++)
        {
            float x = 5f + i * 5f;
            Shape drop = Shape.Rect(x - 0.16f, 0.45f, 0.32f, 4.4f, 0.08f);
            Ink.Body(p, drop, Palette.Steel, Ink.Thin, 0.25f);
            Ink.Flat(p, Shape.Rect(x - 0.24f, 0.3f, 0.48f, 0.3f, 0.06f), Palette.SteelDark, Ink.Thin);
            Ink.Flat(p, Shape.Rect(x - 0.24f, 4.7f, 0.48f, 0.26f, 0.06f), Palette.SteelDark, Ink.Thin);
            Valve(p, x, 2.9f);
        }
        for (float x = 1.2f; x < w; x += 2.5f) Ink.Flat(p, Shape.Rect(x - 0.06f, 0.24f, 0.12f, 0.42f, 0.04f), Palette.SteelDark, Ink.Thin * 0.8f);

        // the floor: warm boards with a skirting line
        p.Fill(Shape.Rect(-0.2f, FloorTop, w + 0.4f, 10.2f - FloorTop), Paint.Vertical(FloorTop, 10f, Colour.FromHex(0xE0A463), Colour.FromHex(0xB8743D)));
        for (float y = FloorTop + 0.75f; y < 10f; y += 0.8f) p.Fill(Shape.Rect(-0.2f, y, w + 0.4f, 0.035f), Colour.FromHex(0x9A5F2E, 0.6f));
        for (int row = 0; row < 4; row++)
        {
            float y = FloorTop + row * 0.8f;
            for (float x = (row % 2) * 1.2f + 0.6f; x < w; x += 2.4f) p.Fill(Shape.Rect(x, y, 0.035f, 0.78f), Colour.FromHex(0x9A5F2E, 0.5f));
        }
        p.Fill(Shape.Rect(-0.2f, FloorTop - 0.12f, w + 0.4f, 0.2f), Colour.FromHex(0x8E5A2E));
        p.Stroke(Shape.Rect(-0.2f, FloorTop - 0.12f, w + 0.4f, 0.2f), Ink.Thin, Palette.Ink);
        p.Fill(Shape.Rect(-0.2f, FloorTop + 0.08f, w + 0.4f, 0.5f), Paint.Vertical(FloorTop + 0.08f, FloorTop + 0.58f, Palette.InkSoft, Palette.InkSoft.WithAlpha(0f)));
    }

    private static void HallWindow(IPainter p, float cx, float top)
    {
        const float width = 2.6f, height = 3.1f;
        Shape frame = Shape.Rect(cx - width / 2f, top, width, height, 1.3f).Union(Shape.Rect(cx - width / 2f, top + 1.3f, width, height - 1.3f, 0.08f));
        Ink.Flat(p, frame, Colour.White, Ink.Thin);
        Shape glass = frame.Grow(-0.16f);
        p.Fill(glass, Paint.Vertical(top, top + height, Palette.SkyTop, Palette.SkyLow));
        p.Save();
        p.Clip(glass);
        SceneryArt.Cloud(p, cx - 0.5f, top + 1.0f, 0.45f);
        SceneryArt.Hill(p, cx + 0.4f, top + 2.4f, 2.2f, 1.2f, Palette.Grass);
        p.Restore();
        p.Gloss(glass, 0.35f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
        p.Fill(Shape.Rect(cx - 0.05f, top + 0.15f, 0.1f, height - 0.3f), Colour.White);
        p.Fill(Shape.Rect(cx - width / 2f + 0.15f, top + 1.75f, width - 0.3f, 0.1f), Colour.White);
        Ink.Flat(p, Shape.Rect(cx - width / 2f - 0.15f, top + height - 0.05f, width + 0.3f, 0.22f, 0.08f), Palette.Cream, Ink.Thin);
    }

    private static void Valve(IPainter p, float cx, float cy)
    {
        Shape wheel = Shape.Circle(cx, cy, 0.34f).Ring(0.1f);
        Ink.Body(p, wheel, Palette.Red, Ink.Thin * 0.8f, 0.3f);
        p.Fill(Shape.Line(cx - 0.3f, cy, cx + 0.3f, cy, 0.07f), Palette.Red);
        p.Fill(Shape.Line(cx, cy - 0.3f, cx, cy + 0.3f, 0.07f), Palette.Red);
        Ink.Body(p, Shape.Circle(cx, cy, 0.09f), Palette.Yellow, Ink.Thin * 0.8f, 0.5f);
    }

    private static void Bolt(IPainter p, float cx, float cy, float r = 0.06f)
    {
        p.Fill(Shape.Circle(cx, cy, r), Paint.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.3f), r * 1.2f, Colour.White, Palette.SteelDark));
        p.Stroke(Shape.Circle(cx, cy, r), 0.025f, Palette.Ink);
    }

    private static void Picker(IPainter p)
    {
        // legs and feet
        foreach (float x in new[] { 0.55f, 2.55f })
        {
            Ink.Body(p, Shape.Rect(x - 0.12f, 3.1f, 0.24f, 1.7f, 0.06f), Palette.Steel, Ink.Thick, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.26f, 4.7f, 0.52f, 0.2f, 0.08f), Palette.SteelDark, Ink.Thin);
        }
        p.Fill(Shape.Line(0.62f, 4.3f, 2.48f, 3.5f, 0.1f), Palette.SteelDark);

        // the chute on the right, sloping down to where the sacks come out
        Shape chute = Shape.Polygon(2.3f, 3.05f, 3.55f, 3.55f, 3.55f, 4.15f, 2.3f, 3.75f).Grow(0.05f);
        Ink.Body(p, chute, Palette.Sky, Ink.Thick, 0.3f);
        Shape mouth = Shape.Rect(3.42f, 3.42f, 0.42f, 0.86f, 0.12f);
        Ink.Body(p, mouth, Palette.Blue, Ink.Thick, 0.3f);
        p.Fill(Shape.Rect(3.56f, 3.55f, 0.16f, 0.6f, 0.06f), Palette.Ink);

        // the gantry the grabber hangs from
        Shape rail = Shape.Rect(2.4f, 0.34f, 1.5f, 0.26f, 0.1f);
        Ink.Body(p, rail, Palette.SteelDark, Ink.Thick, 0.3f);
        Bolt(p, 3.75f, 0.47f);

        // the hopper: a tall body with a funnel below
        Shape funnel = Shape.Polygon(0.25f, 2.6f, 2.85f, 2.6f, 2.0f, 3.45f, 1.1f, 3.45f).Grow(0.05f);
        Ink.Body(p, funnel, Palette.Dark(Palette.Yellow, 0.12f), Ink.Thick, 0.2f);
        Ink.Flat(p, Shape.Rect(1.15f, 3.38f, 0.8f, 0.3f, 0.06f), Palette.SteelDark, Ink.Thick);
        Shape body = Shape.Rect(0.2f, 0.45f, 2.7f, 2.25f, 0.22f);
        Ink.Body(p, body, Palette.Yellow, Ink.Thick, 0.45f);
        Shape lid = Shape.Rect(0.08f, 0.22f, 2.94f, 0.36f, 0.16f);
        Ink.Body(p, lid, Palette.Orange, Ink.Thick, 0.45f);
        Shape stripe = Shape.Rect(0.24f, 2.18f, 2.62f, 0.22f);
        p.Fill(stripe, Palette.Orange);
        p.Stroke(Shape.Line(0.24f, 2.18f, 2.86f, 2.18f, 0.001f), Ink.Thin * 0.7f, Palette.Ink);
        p.Stroke(Shape.Line(0.24f, 2.4f, 2.86f, 2.4f, 0.001f), Ink.Thin * 0.7f, Palette.Ink);

        // a round window showing the flour inside
        Shape window = Shape.Circle(1.1f, 1.3f, 0.5f);
        Ink.Flat(p, window, Palette.Steel, Ink.Thick);
        Shape glass = Shape.Circle(1.1f, 1.3f, 0.38f);
        p.Fill(glass, Paint.Vertical(0.92f, 1.68f, Colour.FromHex(0x8FCBEF), Colour.FromHex(0xBFE6FA)));
        p.Save();
        p.Clip(glass);
        p.Fill(Shape.Ellipse(1.1f, 1.75f, 0.6f, 0.42f), Paint.Vertical(1.35f, 1.8f, Colour.White, Colour.FromHex(0xE8E2D6)));
        p.Restore();
        p.Gloss(glass, 0.65f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            Bolt(p, 1.1f + MathF.Cos(a) * 0.44f, 1.3f + MathF.Sin(a) * 0.44f, 0.035f);
        }

        // a little control panel with lights
        Shape panel = Shape.Rect(1.85f, 0.85f, 0.85f, 1.05f, 0.12f);
        Ink.Flat(p, panel, Palette.Cream, Ink.Thin);
        Ink.Body(p, Shape.Circle(2.07f, 1.1f, 0.1f), Palette.Red, Ink.Thin * 0.7f, 0.7f);
        Ink.Body(p, Shape.Circle(2.28f, 1.1f, 0.1f), Palette.Green, Ink.Thin * 0.7f, 0.7f);
        Ink.Body(p, Shape.Circle(2.49f, 1.1f, 0.1f), Palette.Sky, Ink.Thin * 0.7f, 0.7f);
        Ink.Flat(p, Shape.Rect(2.0f, 1.38f, 0.55f, 0.34f, 0.08f), Palette.Ink, 0f);
        p.Fill(Shape.Polyline(0.03f, new Vector2(2.06f, 1.6f), new Vector2(2.18f, 1.48f), new Vector2(2.3f, 1.6f), new Vector2(2.42f, 1.47f), new Vector2(2.5f, 1.55f)), Palette.Lime);
        foreach ((float x, float y) in new[] { (0.38f, 0.7f), (2.72f, 0.7f), (0.38f, 1.95f), (2.72f, 1.95f) }) Bolt(p, x, y);
    }

    private static void PickerArm(IPainter p)
    {
        Shape rod = Shape.Rect(0.68f, 0.05f, 0.24f, 1.3f, 0.1f);
        Ink.Body(p, rod, Palette.Steel, Ink.Thick, 0.35f);
        for (float y = 0.25f; y < 1.3f; y += 0.35f) p.Fill(Shape.Rect(0.7f, y, 0.2f, 0.05f), Palette.SteelDark);
        // the claw: two curved fingers hanging from a red hub
        foreach (float side in new[] { -1f, 1f })
        {
            Shape finger = Shape.Polyline(0.16f,
                new Vector2(0.8f + side * 0.2f, 1.55f), new Vector2(0.8f + side * 0.52f, 1.78f),
                new Vector2(0.8f + side * 0.5f, 2.0f), new Vector2(0.8f + side * 0.3f, 2.08f));
            Ink.Body(p, finger, Palette.SteelDark, Ink.Thick, 0.2f);
        }
        Shape hub = Shape.Box(0.8f, 1.48f, 0.78f, 0.42f, 0.16f);
        Ink.Body(p, hub, Palette.Red, Ink.Thick, 0.55f);
        Bolt(p, 0.56f, 1.48f);
        Bolt(p, 1.04f, 1.48f);
    }

    private static void PickButton(IPainter p)
    {
        // seen from above, like an arcade button: a yellow collar round a big red cap
        Shape collarUnder = Shape.Circle(0.6f, 0.64f, 0.5f);
        Ink.Drop(p, collarUnder, 0.03f, 0.04f);
        Ink.Flat(p, collarUnder, Colour.FromHex(0xE89A1E), Ink.Thick);
        Shape collar = Shape.Circle(0.6f, 0.57f, 0.5f);
        Ink.Body(p, collar, Palette.Yellow, Ink.Thick, 0.3f);
        p.Fill(Shape.Circle(0.6f, 0.59f, 0.38f), Palette.Dark(Palette.Yellow, 0.22f));
        Shape capUnder = Shape.Circle(0.6f, 0.6f, 0.33f);
        Ink.Flat(p, capUnder, Palette.Dark(Palette.Red, 0.3f), Ink.Thin);
        Shape cap = Shape.Circle(0.6f, 0.52f, 0.33f);
        Ink.Body(p, cap, Palette.Red, Ink.Thick, 0.7f);
    }

    private static void ScaleDisplay(IPainter p)
    {
        const float cx = 2f, cy = 1.5f, r = 1.32f;
        // the stand and the foot
        Ink.Body(p, Shape.Rect(1.55f, 2.5f, 0.9f, 1.6f, 0.1f), Palette.SteelDark, Ink.Thick, 0.2f);
        Shape foot = Shape.Box(2f, 4.12f, 3.2f, 0.56f, 0.26f);
        Ink.Drop(p, foot, 0.05f);
        Ink.Body(p, foot, Palette.Blue, Ink.Thick, 0.4f);

        // the dial: a blue rim around a cream face with ticks and coloured zones
        Shape rim = Shape.Circle(cx, cy, r);
        Ink.Drop(p, rim, 0.06f);
        Ink.Body(p, rim, Palette.Blue, Ink.Thick, 0.4f);
        Shape face = Shape.Circle(cx, cy, r - 0.2f);
        p.Fill(face, Paint.Radial(new Vector2(cx - 0.3f, cy - 0.4f), r * 1.2f, Colour.White, Palette.Cream));
        p.Stroke(face, Ink.Thin, Palette.Ink);
        float up = -MathF.PI / 2f;
        float span = MathF.PI * 2f / 3f;
        p.Fill(Shape.Arc(cx, cy, r - 0.38f, up - span, span * 0.9f, 0.12f), Palette.Lime);
        p.Fill(Shape.Arc(cx, cy, r - 0.38f, up - span * 0.1f, span * 0.7f, 0.12f), Palette.Yellow);
        p.Fill(Shape.Arc(cx, cy, r - 0.38f, up + span * 0.6f, span * 0.4f, 0.12f), Palette.Red);
        const int ticks = 13;
        for (int i = 0; i < ticks; i++)
        {
            float a = up - span + i * 2f * span / (ticks - 1);
            bool big = i % 3 == 0;
            float r0 = r - (big ? 0.52f : 0.46f), r1 = r - 0.27f;
            p.Fill(Shape.Line(cx + MathF.Cos(a) * r0, cy + MathF.Sin(a) * r0, cx + MathF.Cos(a) * r1, cy + MathF.Sin(a) * r1, big ? 0.08f : 0.05f), Palette.Ink);
        }
        p.Gloss(face, 0.4f);
        Ink.Body(p, Shape.Circle(cx, cy, 0.14f), Palette.SteelDark, Ink.Thin, 0.5f);

        // the number window: a light screen for the weight
        Shape screen = Shape.Box(2f, 3.3f, 1.8f, 0.9f, 0.2f);
        Ink.Body(p, screen, Palette.Steel, Ink.Thick, 0.3f);
        Shape glass = Shape.Box(2f, 3.3f, 1.5f, 0.66f, 0.12f);
        p.Fill(glass, Paint.Vertical(2.97f, 3.63f, Colour.FromHex(0xE9FBD9), Colour.FromHex(0xC9EDB0)));
        p.Shadow(glass.Ring(0.1f).Intersect(glass), new Vector2(0f, 0.04f), 0.04f, Palette.InkSoft);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
    }

    private static void Needle(IPainter p)
    {
        Shape pointer = Shape.Polygon(0.1f, 0.07f, 0.14f, 1.18f, 0.06f, 1.18f).Grow(0.012f);
        p.Fill(pointer, Paint.Linear(new Vector2(0.04f, 0f), new Vector2(0.16f, 0f), Palette.Light(Palette.Red, 0.2f), Palette.Dark(Palette.Red, 0.15f)));
        p.Stroke(pointer, 0.03f, Palette.Ink);
        Shape hub = Shape.Circle(0.1f, 1.2f, 0.068f);
        Ink.Body(p, hub, Palette.Red, 0.03f, 0.6f);
    }

    /// <summary>A tied flour sack with a blue wheat label, standing on a point.</summary>
    internal static void Sack(IPainter p, float cx, float bottom, float scale)
    {
        p.Save();
        p.Translate(cx, bottom);
        p.Scale(scale);
        Shape bag = Shape.Box(0f, -0.6f, 1.14f, 1.12f, 0.4f)
            .Union(Shape.Polygon(-0.3f, -1.0f, 0.3f, -1.0f, 0.18f, -1.22f, -0.18f, -1.22f))
            .Union(Shape.Polygon(-0.2f, -1.22f, 0.2f, -1.22f, 0.4f, -1.5f, 0.1f, -1.42f, -0.02f, -1.52f, -0.14f, -1.42f, -0.4f, -1.5f).Grow(0.03f));
        Ink.Drop(p, bag, 0.03f, 0.04f, 0.25f);
        p.Fill(bag, Paint.Vertical(-1.5f, 0f, Colour.FromHex(0xFBF1DC), Colour.FromHex(0xE2C99A)));
        p.Save();
        p.Clip(bag);
        for (float x = -0.6f; x < 0.65f; x += 0.09f) p.Fill(Shape.Rect(x, -1.6f, 0.02f, 1.7f), Colour.FromHex(0xC9AC78, 0.22f));
        for (float y = -1.5f; y < 0.05f; y += 0.09f) p.Fill(Shape.Rect(-0.7f, y, 1.4f, 0.02f), Colour.FromHex(0xC9AC78, 0.18f));
        p.Fill(Shape.Ellipse(0.18f, -0.05f, 0.55f, 0.14f), Colour.FromHex(0xC9AC78, 0.35f));
        p.Restore();
        p.Gloss(Shape.Box(0f, -0.6f, 1.14f, 1.12f, 0.4f), 0.4f);
        p.Stroke(bag, Ink.Thick, Palette.Ink);
        Shape tie = Shape.Box(0f, -1.2f, 0.5f, 0.12f, 0.06f);
        Ink.Flat(p, tie, Palette.Blue, Ink.Thin);
        // a little bow on the tie
        Shape bow = Shape.Ellipse(0f, 0f, 0.13f, 0.07f).Moved(0.2f, -1.25f, -0.45f).Union(Shape.Ellipse(0f, 0f, 0.13f, 0.07f).Moved(0.2f, -1.13f, 0.45f));
        Ink.Flat(p, bow, Palette.Blue, Ink.Thin * 0.8f);
        Ink.Flat(p, Shape.Circle(0.1f, -1.19f, 0.05f), Palette.Blue, Ink.Thin * 0.8f);

        Shape label = Shape.Box(0f, -0.55f, 0.66f, 0.56f, 0.12f);
        Ink.Body(p, label, Palette.Blue, Ink.Thin, 0.35f);
        p.Fill(Shape.Line(0f, -0.33f, 0.02f, -0.78f, 0.04f), Palette.Gold);
        for (int i = 0; i < 4; i++)
        {
            float y = -0.42f - i * 0.1f;
            p.Fill(Shape.Ellipse(0f, 0f, 0.07f, 0.035f).Moved(-0.07f, y, -0.6f), Palette.Yellow);
            p.Fill(Shape.Ellipse(0f, 0f, 0.07f, 0.035f).Moved(0.08f, y - 0.02f, 0.6f), Palette.Yellow);
        }
        p.Fill(Shape.Ellipse(0.01f, -0.82f, 0.04f, 0.07f), Palette.Yellow);
        p.Restore();
    }

    private static void Pallet(IPainter p)
    {
        // the "put here" glow and dashed frame around the spot
        Shape spot = Shape.Box(1.2f, 0.42f, 2.2f, 0.66f, 0.2f);
        p.Shadow(spot, Vector2.Zero, 0.12f, Colour.FromHex(0xFFE566, 0.55f));
        float perimeterX = 2.2f - 0.4f, perimeterY = 0.66f - 0.4f;
        for (float x = 0.35f; x <= 0.3f + perimeterX; x += 0.24f)
        {
            p.Fill(Shape.Line(x, 0.09f, x + 0.1f, 0.09f, 0.05f), Colour.White);
            p.Fill(Shape.Line(x, 0.75f, x + 0.1f, 0.75f, 0.05f), Colour.White);
        }
        for (float y = 0.3f; y <= 0.3f + perimeterY - 0.1f; y += 0.22f)
        {
            p.Fill(Shape.Line(0.11f, y, 0.11f, y + 0.08f, 0.05f), Colour.White);
            p.Fill(Shape.Line(2.29f, y, 2.29f, y + 0.08f, 0.05f), Colour.White);
        }
        // the wooden pallet: a top deck on three blocks and a bottom board
        Ink.Flat(p, Shape.Rect(0.3f, 0.56f, 1.8f, 0.1f, 0.03f), Palette.WoodDark, Ink.Thin);
        foreach (float x in new[] { 0.36f, 1.08f, 1.8f })
            Ink.Body(p, Shape.Rect(x, 0.44f, 0.24f, 0.16f, 0.03f), Palette.WoodDark, Ink.Thin, 0f);
        Shape deck = Shape.Rect(0.24f, 0.3f, 1.92f, 0.15f, 0.04f);
        Ink.Body(p, deck, Palette.Wood, Ink.Thin, 0.3f);
        for (float x = 0.72f; x < 2.1f; x += 0.48f) p.Fill(Shape.Rect(x, 0.31f, 0.025f, 0.13f), Palette.WoodDark);
    }

    private static void Conveyor(IPainter p)
    {
        foreach (float x in new[] { 0.55f, 3.45f })
            Ink.Flat(p, Shape.Rect(x - 0.08f, 0.5f, 0.16f, 0.25f, 0.04f), Palette.SteelDark, Ink.Thin);
        Shape belt = Shape.Box(2f, 0.36f, 3.84f, 0.5f, 0.25f);
        Ink.Body(p, belt, Colour.FromHex(0x5B5570), Ink.Thick, 0.15f);
        for (float x = 0.36f; x < 3.8f; x += 0.47f)
        {
            Shape roller = Shape.Circle(x, 0.38f, 0.16f);
            p.Fill(roller, Paint.Radial(new Vector2(x - 0.05f, 0.33f), 0.2f, Colour.FromHex(0xE6ECF2), Palette.SteelDark));
            p.Stroke(roller, 0.03f, Palette.Ink);
            p.Fill(Shape.Circle(x, 0.38f, 0.04f), Palette.Ink);
        }
        Shape top = Shape.Rect(0.22f, 0.13f, 3.56f, 0.09f, 0.04f);
        p.Fill(top, Colour.FromHex(0x3E3A50));
        for (float x = 0.4f; x < 3.7f; x += 0.3f) p.Fill(Shape.Polyline(0.025f, new Vector2(x, 0.145f), new Vector2(x + 0.05f, 0.175f), new Vector2(x, 0.205f)), Colour.FromHex(0x8A84A3));
        Shape skirt = Shape.Rect(0.35f, 0.56f, 3.3f, 0.13f, 0.05f);
        p.Fill(skirt, Palette.Yellow);
        p.Save();
        p.Clip(skirt);
        for (float x = 0.2f; x < 3.8f; x += 0.24f) p.Fill(Shape.Polygon(x, 0.7f, x + 0.12f, 0.7f, x + 0.22f, 0.55f, x + 0.1f, 0.55f), Palette.Ink);
        p.Restore();
        p.Stroke(skirt, Ink.Thin, Palette.Ink);
    }

    private static void SackWindow(IPainter p)
    {
        Shape frame = Shape.Box(1f, 0.75f, 1.86f, 1.36f, 0.2f);
        Ink.Body(p, frame, Palette.Sky, Ink.Thick, 0.3f);
        Shape glass = Shape.Box(1f, 0.75f, 1.56f, 1.06f, 0.12f);
        p.Fill(glass, Paint.Vertical(0.22f, 1.28f, Colour.FromHex(0xFFF3D6), Colour.FromHex(0xF1D8A8)));
        p.Save();
        p.Clip(glass);
        Sack(p, 0.62f, 1.3f, 0.36f);
        Sack(p, 1.02f, 1.3f, 0.36f);
        Sack(p, 1.42f, 1.3f, 0.36f);
        Sack(p, 0.82f, 0.92f, 0.36f);
        Sack(p, 1.22f, 0.92f, 0.36f);
        p.Restore();
        p.Gloss(glass, 0.35f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
    }
}
