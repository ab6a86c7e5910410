using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// What rolls into the van's way: a striped beach ball and a runaway watermelon. Each is painted
/// round about the middle of its square picture, so it can turn about its own middle as it rolls.
/// </summary>
internal static class ObstacleArt
{
    /// <summary>The width (and height) of a rolling thing's picture; the thing is a little smaller.</summary>
    public const float Size = 1f;

    /// <summary>The radius of what rolls, in world units.</summary>
    public const float Radius = 0.42f;

    public static readonly Picture Ball = new("drive.ball", Size, Size, Densities.Prop, PaintBall);
    public static readonly Picture Melon = new("drive.melon", Size, Size, Densities.Prop, PaintMelon);

    /// <summary>The light on a rolling thing and its outline: laid over it without turning, so the sun stays where it is.</summary>
    public static readonly Picture Shine = new("drive.roll.shine", Size, Size, Densities.Prop, PaintShine);

    private static readonly Colour[] BallPanels = [Palette.Red, Colour.White, Palette.Yellow, Colour.White, Palette.Blue, Colour.White];

    /// <summary>A beach ball: six coloured panels round a white cap; the panels show it turning (its light is <see cref="Shine"/>).</summary>
    internal static void PaintBall(IPainter p, float cx, float cy, float r)
    {
        Shape ball = Shape.Circle(cx, cy, r);
        p.Save();
        p.Clip(ball);
        for (int i = 0; i < BallPanels.Length; i++)
        {
            float a0 = i * MathF.Tau / BallPanels.Length, a1 = a0 + MathF.Tau / BallPanels.Length;
            var wedge = Shape.Polygon(cx, cy,
                cx + 2f * r * MathF.Cos(a0), cy + 2f * r * MathF.Sin(a0),
                cx + 2f * r * MathF.Cos((a0 + a1) / 2f), cy + 2f * r * MathF.Sin((a0 + a1) / 2f),
                cx + 2f * r * MathF.Cos(a1), cy + 2f * r * MathF.Sin(a1));
            p.Fill(wedge, BallPanels[i]);
        }
        p.Restore();
        Ink.Flat(p, Shape.Circle(cx, cy, 0.2f * r), Colour.White, Ink.Thin * r * 2f);
    }

    /// <summary>Round shading lit from the top left, a gloss and the outline of a thing of radius <paramref name="r"/>.</summary>
    internal static void PaintShine(IPainter p, float cx, float cy, float r)
    {
        Shape round = Shape.Circle(cx, cy, r);
        p.Fill(round, Paint.Radial(new Vector2(cx - 0.35f * r, cy - 0.4f * r), 1.6f * r, Colour.White.WithAlpha(0f), Palette.Ink.WithAlpha(0.3f)));
        p.Gloss(round, 0.45f);
        p.Stroke(round, Ink.Thick * r * 2.4f, Palette.Ink);
    }

    private static void PaintShine(IPainter p) => PaintShine(p, Size / 2f, Size / 2f, Radius);

    private static void PaintBall(IPainter p) => PaintBall(p, Size / 2f, Size / 2f, Radius);

    /// <summary>A round watermelon with dark stripes from end to end and a little stalk.</summary>
    private static void PaintMelon(IPainter p)
    {
        const float cx = Size / 2f, cy = Size / 2f, r = Radius;
        Shape melon = Shape.Circle(cx, cy, r);
        p.Fill(melon, Colour.FromHex(0x7CCB4E));
        p.Save();
        p.Clip(melon);
        Colour stripe = Colour.FromHex(0x2F8A3A);
        for (int i = -2; i <= 2; i++)
        {
            // stripes bow outwards like the lines on a globe
            float bow = i * 0.23f * r;
            var points = new Vector2[9];
            for (int k = 0; k < points.Length; k++)
            {
                float t = k / (points.Length - 1f) * 2f - 1f;
                float y = cy + t * r;
                float x = cx + bow * MathF.Sqrt(1f - t * t) * 1.6f + MathF.Sin(t * 9f + i) * 0.02f;
                points[k] = new Vector2(x, y);
            }
            p.Fill(Shape.Polyline(0.075f * r * 2f, points), stripe);
        }
        p.Restore();
        Shape stalk = Shape.Polyline(0.06f, new Vector2(cx, cy - r + 0.04f), new Vector2(cx + 0.03f, cy - r - 0.01f), new Vector2(cx + 0.08f, cy - r - 0.02f));
        p.Fill(stalk, Palette.WoodDark);
    }
}
