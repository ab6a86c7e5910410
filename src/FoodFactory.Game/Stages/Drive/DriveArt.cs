using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The drive's road and sky, its buttons, its popup and its score board. A stretch of road is
/// painted so that the next stretch, <see cref="DriveLayout.RoadTileWidth"/> further on, carries on
/// without a seam: everything on it repeats at that width.
/// </summary>
internal static class DriveArt
{
    /// <summary>A stretch of road, a hair wider than the width it repeats at, so neighbours overlap.</summary>
    public const float RoadTileDrawnWidth = DriveLayout.RoadTileWidth + 2f * Overlap;

    /// <summary>The world height of the stretch's top edge (the hedge behind the road) and its height.</summary>
    public const float RoadTop = 2.95f;
    public const float RoadTileHeight = 8.1f;

    /// <summary>The world height of the top of the sky and its height.</summary>
    public const float SkyTop = 5.25f;
    public const float SkyHeight = 3.1f;

    /// <summary>One strip of clouds; two side by side drift across the sky.</summary>
    public const float CloudStripWidth = 15f;

    private const float Overlap = 0.05f;
    private const float W = DriveLayout.RoadTileWidth;

    // where the parts of a stretch of road lie, from its top edge down (painter units)
    private const float HedgeFoot = 0.5f;
    private const float FarKerb = RoadTop - 2.05f;
    private const float AsphaltTop = RoadTop - 1.9f;
    private const float CentreLine = RoadTop;
    private const float AsphaltFoot = RoadTop + 1.9f;
    private const float NearGrass = RoadTop + 2.05f;

    public static readonly Picture Road = new("bg.drive.road", RoadTileDrawnWidth, RoadTileHeight, Densities.Backdrop, PaintRoad);
    public static readonly Picture Sky = new("bg.drive.sky", 15.4f, SkyHeight, Densities.Backdrop, PaintSky);
    public static readonly Picture Clouds = new("drive.clouds", CloudStripWidth, 1.6f, Densities.Wide, PaintClouds);
    public static readonly Picture LaneUp = new("drive.button.up", 1.6f, 1.6f, Densities.Prop, p => LaneButton(p, -1f));
    public static readonly Picture LaneDown = new("drive.button.down", 1.6f, 1.6f, Densities.Prop, p => LaneButton(p, 1f));
    public static readonly Picture Popup = new("drive.popup", 7.2f, 4.6f, Densities.Panel, PaintPopup);

    /// <summary>The popup's card as drawn within its picture (its shadow aside).</summary>
    public static readonly Vector2 PopupCard = new(6.96f, 4.36f);
    public static readonly Picture ScoreBoard = new("drive.score", 2.6f, 0.95f, Densities.Prop, PaintScoreBoard);

    /// <summary>Draws a shape of the road's pattern at its place and one stretch either side, so it runs over the seams.</summary>
    private static void Repeat(IPainter p, Func<float, Shape> at, Paint paint)
    {
        for (int k = -1; k <= 1; k++) p.Fill(at(k * W), paint);
    }

    private static void RepeatStroke(IPainter p, Func<float, Shape> at, float width, Colour colour)
    {
        for (int k = -1; k <= 1; k++) p.Stroke(at(k * W), width, colour);
    }

    private static void PaintRoad(IPainter p)
    {
        p.Save();
        // painter x 0 is where the stretch's own width begins; the overlap hangs over both sides
        p.Translate(Overlap, 0f);
        const float left = -1f, wide = W + 2f;

        // the hedge behind the far verge, a row of round bushes against the sky
        Shape hedge = Shape.Rect(left, 0.3f, wide, HedgeFoot - 0.3f + 0.02f);
        for (int i = -4; i <= 10; i++) hedge = hedge.Union(Shape.Circle(i * 0.5f + 0.25f, 0.33f, 0.27f + 0.03f * (i & 1)));
        p.Fill(hedge, Paint.Vertical(0.02f, HedgeFoot, Palette.Light(Palette.GrassDark, 0.08f), Palette.Dark(Palette.GrassDark, 0.12f)));
        p.Stroke(hedge, Ink.Thin, Palette.Dark(Palette.GrassDark, 0.5f));
        // a few blossoms, every two units so the stretches agree
        for (int i = -1; i <= 2; i++) p.Fill(Shape.Circle(i * 2f + 0.8f, 0.24f, 0.05f), Palette.Pink);

        // the far verge
        Shape far = Shape.Rect(left, HedgeFoot, wide, FarKerb - HedgeFoot + 0.02f);
        p.Fill(far, Paint.Vertical(HedgeFoot, FarKerb, Palette.Grass, Palette.Light(Palette.Grass, 0.1f)));
        p.Stroke(Shape.Line(left, HedgeFoot, left + wide, HedgeFoot, 0.001f), Ink.Thin, Palette.Dark(Palette.GrassDark, 0.4f));

        // the asphalt, lighter towards the far side
        p.Fill(Shape.Rect(left, AsphaltTop, wide, AsphaltFoot - AsphaltTop), Paint.Vertical(AsphaltTop, AsphaltFoot, Colour.FromHex(0x9A95A6), Colour.FromHex(0x7C7689)));
        var dice = new Random(88);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)dice.NextDouble() * W, y = AsphaltTop + 0.15f + (float)dice.NextDouble() * 3.5f;
            float r = 0.03f + 0.03f * (float)dice.NextDouble();
            Colour c = (i & 1) == 0 ? Colour.FromHex(0x6D6779, 0.7f) : Colour.FromHex(0xB3AEBD, 0.6f);
            Repeat(p, dx => Shape.Circle(x + dx, y, r), c);
        }
        // edge lines and the dashed middle line; a dash repeats every 2, so a stretch holds two
        Colour paint = Colour.FromHex(0xFFF8E8);
        p.Fill(Shape.Rect(left, AsphaltTop + 0.14f, wide, 0.07f), paint.WithAlpha(0.9f));
        p.Fill(Shape.Rect(left, AsphaltFoot - 0.21f, wide, 0.07f), paint.WithAlpha(0.9f));
        for (int d = -1; d <= 2; d++)
        {
            float x = 0.45f + d * 2f;
            p.Fill(Shape.Rect(x, CentreLine - 0.07f, 1.1f, 0.14f, 0.06f), Colour.FromHex(0xFFE27A));
        }

        // kerbs: red and white blocks, two to a unit
        Kerb(p, FarKerb, left, wide);
        Kerb(p, AsphaltFoot, left, wide);

        // the near verge, with tufts and pebbles
        p.Fill(Shape.Rect(left, NearGrass, wide, RoadTileHeight - NearGrass + 0.1f), Paint.Vertical(NearGrass, RoadTileHeight, Palette.Grass, Palette.Dark(Palette.GrassDark, 0.05f)));
        p.Stroke(Shape.Line(left, NearGrass, left + wide, NearGrass, 0.001f), Ink.Thin, Palette.Dark(Palette.GrassDark, 0.4f));
        for (int i = 0; i < 9; i++)
        {
            float x = (float)dice.NextDouble() * W, y = NearGrass + 0.5f + (float)dice.NextDouble() * 2.4f;
            Colour blade = Palette.Dark(Palette.GrassDark, 0.1f + 0.1f * (float)dice.NextDouble());
            Repeat(p, dx => Tuft(x + dx, y), blade);
        }
        for (int i = 0; i < 5; i++)
        {
            float x = (float)dice.NextDouble() * W, y = NearGrass + 0.4f + (float)dice.NextDouble() * 2.6f;
            Repeat(p, dx => Shape.Ellipse(x + dx, y, 0.07f, 0.045f), Colour.FromHex(0xD9D2C6));
        }
        for (int i = 0; i < 5; i++)
        {
            float x = (float)dice.NextDouble() * W, y = HedgeFoot + 0.1f + (float)dice.NextDouble() * 0.3f;
            Colour blade = Palette.Dark(Palette.Grass, 0.15f);
            Repeat(p, dx => Tuft(x + dx, y), blade);
        }
        p.Restore();
    }

    private static Shape Tuft(float x, float y) =>
        Shape.Polyline(0.035f, new Vector2(x - 0.09f, y - 0.1f), new Vector2(x, y), new Vector2(x + 0.02f, y - 0.14f))
            .Union(Shape.Line(x, y, x + 0.1f, y - 0.09f, 0.035f));

    private static void Kerb(IPainter p, float top, float left, float wide)
    {
        for (int i = -2; i < (int)(W * 2f) + 2; i++)
        {
            Shape block = Shape.Rect(i * 0.5f, top, 0.5f, 0.15f);
            p.Fill(block, (i & 1) == 0 ? Palette.Red : Colour.FromHex(0xFFF4E4));
        }
        p.Stroke(Shape.Rect(left, top, wide, 0.15f), Ink.Thin * 0.8f, Palette.Ink.WithAlpha(0.6f));
    }

    private static void PaintSky(IPainter p)
    {
        SceneryArt.Sky(p, 15.4f, SkyHeight, SkyHeight);
        // the sun is a toy of its own, drawn over the roadside
        SceneryArt.Hill(p, 2.5f, 2.0f, 5f, 1.8f, Palette.Light(Palette.Grass, 0.4f));
        SceneryArt.Hill(p, 11.5f, 1.85f, 6f, 1.8f, Palette.Light(Palette.Grass, 0.4f));
        // far off on the hill, the factory the van comes from
        SceneryArt.Factory(p, 4.6f, 2.3f, 0.26f);
        SceneryArt.Hill(p, 7.5f, 2.35f, 9f, 1.5f, Palette.Light(Palette.Grass, 0.25f));
    }

    private static void PaintClouds(IPainter p)
    {
        (float X, float Y, float Size)[] clouds = [(1.8f, 0.75f, 0.55f), (6.4f, 0.5f, 0.42f), (10.1f, 0.85f, 0.62f), (13.6f, 0.55f, 0.4f)];
        foreach ((float x, float y, float size) in clouds)
            for (int k = -1; k <= 1; k++) SceneryArt.Cloud(p, x + k * CloudStripWidth, y, size);
    }

    /// <summary>A big round button with a chunky arrow, pointing up (-1) or down (1).</summary>
    private static void LaneButton(IPainter p, float direction)
    {
        const float cx = 0.8f, cy = 0.74f;
        float d = direction;
        Shape arrow = Shape.Polygon(
            cx, cy + 0.36f * d, cx + 0.34f, cy + 0.02f * d, cx + 0.13f, cy + 0.02f * d, cx + 0.13f, cy - 0.32f * d,
            cx - 0.13f, cy - 0.32f * d, cx - 0.13f, cy + 0.02f * d, cx - 0.34f, cy + 0.02f * d).Grow(0.04f);
        ButtonArt.Disc(p, cx, cy, 0.68f, Palette.Green, arrow);
    }

    private static void PaintPopup(IPainter p)
    {
        Shape card = Shape.Rect(0.12f, 0.12f, 6.96f, 4.36f, 0.45f);
        Ink.Drop(p, card, 0.1f, 0.12f, 0.35f);
        p.Fill(card, Paint.Vertical(0.12f, 4.48f, Colour.FromHex(0xFFFBF0), Colour.FromHex(0xFFE9C7)));
        p.Stroke(card, Ink.Thick * 1.3f, Palette.Ink);
        p.Stroke(Shape.Rect(0.32f, 0.32f, 6.56f, 3.96f, 0.32f), Ink.Thin, Palette.Orange.WithAlpha(0.6f));

        // a little road with the van in the lower lane and a ball rolling at it
        const float roadTop = 0.62f, roadFoot = 2.72f, upper = 1.16f, lower = 2.2f;
        Shape road = Shape.Rect(0.6f, roadTop, 6.0f, roadFoot - roadTop, 0.22f);
        p.Fill(road, Paint.Vertical(roadTop, roadFoot, Colour.FromHex(0x9A95A6), Colour.FromHex(0x7C7689)));
        p.Save();
        p.Clip(road);
        for (float x = 0.75f; x < 6.6f; x += 0.9f) p.Fill(Shape.Rect(x, (roadTop + roadFoot) / 2f - 0.05f, 0.5f, 0.1f, 0.05f), Colour.FromHex(0xFFE27A));
        p.Restore();
        p.Stroke(road, Ink.Thin, Palette.Ink);

        for (int i = 0; i < 3; i++)
            p.Fill(Shape.Line(0.95f + 0.1f * i, lower - 0.1f + 0.16f * i, 1.45f + 0.1f * i, lower - 0.1f + 0.16f * i, 0.07f), Colour.White.WithAlpha(0.8f));
        ObstacleArt.PaintBall(p, 1.95f, lower + 0.08f, 0.3f);
        ObstacleArt.PaintShine(p, 1.95f, lower + 0.08f, 0.3f);
        VanArt.PaintWhole(p, 3.45f, lower - 0.72f, 0.5f);
        // the way round: up into the free lane, past the ball
        var path = new List<Vector2>();
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f;
            path.Add(new Vector2(3.35f - 2.3f * t, lower - 0.45f - (lower - upper) * MathF.Sin(MathF.PI * 0.5f * MathF.Min(1f, t * 1.6f))));
        }
        for (int i = 0; i < path.Count - 1; i += 2) p.Fill(Shape.Line(path[i].X, path[i].Y, path[i + 1].X, path[i + 1].Y, 0.1f), Colour.White);
        Vector2 tip = path[^1] + new Vector2(-0.22f, 0f);
        p.Fill(Shape.Polygon(tip.X, tip.Y, tip.X + 0.28f, tip.Y - 0.2f, tip.X + 0.28f, tip.Y + 0.2f).Grow(0.02f), Colour.White);

        // the two lane buttons at the road's end, the top one glowing: press it
        p.Shadow(Shape.Circle(6.05f, upper, 0.42f), Vector2.Zero, 0.25f, Colour.FromHex(0xFFF3A0, 0.95f));
        MiniButton(p, 6.05f, upper, -1f);
        MiniButton(p, 6.05f, lower, 1f);
    }

    private static void MiniButton(IPainter p, float cx, float cy, float direction)
    {
        p.Save();
        p.Translate(cx - 0.8f * 0.42f, cy - 0.74f * 0.42f);
        p.Scale(0.42f);
        LaneButton(p, direction);
        p.Restore();
    }

    private static void PaintScoreBoard(IPainter p)
    {
        Shape board = Shape.Box(1.3f, 0.47f, 2.5f, 0.82f, 0.41f);
        Ink.Drop(p, board, 0.05f, 0.05f, 0.3f);
        p.Fill(board, Paint.Vertical(0.06f, 0.88f, Colour.White, Colour.FromHex(0xFFF0D2)));
        p.Stroke(board, Ink.Thick, Palette.Ink);
        Shape star = Shape.Star(0.5f, 0.49f, 0.3f, 0.14f, 5).Grow(0.03f);
        Ink.Body(p, star, Palette.Gold, Ink.Thin, 0.6f);
    }
}
