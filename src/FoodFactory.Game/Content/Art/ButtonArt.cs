using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Content.Art;

/// <summary>Round glossy buttons with white icons, each in its own colour.</summary>
public static class ButtonArt
{
    private const float Size = 1.4f;
    private const float Cx = 0.7f;
    private const float Cy = 0.64f;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Round(ArtIds.ButtonPlay, Palette.Green, PlayIcon());
        yield return Round(ArtIds.ButtonRate, Palette.Orange, Shape.Star(Cx, Cy + 0.02f, 0.31f, 0.15f, 5).Grow(0.03f));
        yield return Round(ArtIds.ButtonHome, Palette.Sky, HomeIcon());
        yield return Round(ArtIds.ButtonReplay, Palette.Purple, ReplayIcon());
        yield return Round(ArtIds.ButtonPause, Palette.Gold, PauseIcon());
        yield return Round(ArtIds.ButtonClose, Palette.Pink, CrossIcon());
        yield return Round(ArtIds.ButtonYes, Palette.Teal, TickIcon());
        yield return Round(ArtIds.ButtonNo, Palette.Red, CrossIcon());
        yield return Round(ArtIds.ButtonOk, Palette.Blue, TickIcon());
        yield return Round(ArtIds.ButtonLeft, Palette.Lime, SideArrow(-1f));
        yield return Round(ArtIds.ButtonRight, Palette.Lime, SideArrow(1f));
        // a plain key: its digit is a text drawn on top
        yield return RecipeMaker.World(ArtIds.ButtonKey, Size, Size, Densities.Prop, p => Disc(p, Cx, Cy, 0.58f, Palette.Sky, null));
    }

    private static SpriteRecipe Round(string id, Colour colour, Shape icon) =>
        RecipeMaker.World(id, Size, Size, Densities.Prop, p => Disc(p, Cx, Cy, 0.58f, colour, icon));

    /// <summary>A round push button with a darker lip below, gloss, and an icon.</summary>
    internal static void Disc(IPainter p, float cx, float cy, float radius, Colour colour, Shape? icon)
    {
        float lip = radius * 0.14f;
        Shape under = Shape.Circle(cx, cy + lip, radius);
        Shape face = Shape.Circle(cx, cy, radius);
        Ink.Drop(p, under, 0.03f, 0.04f);
        Ink.Flat(p, under, Palette.Dark(colour, 0.32f), Ink.Thick);
        Ink.Body(p, face, colour, Ink.Thick, 0.5f);
        if (icon != null) Ink.Icon(p, icon, colour);
    }

    private static Shape PlayIcon() =>
        Shape.Polygon(Cx - 0.15f, Cy - 0.25f, Cx + 0.25f, Cy, Cx - 0.15f, Cy + 0.25f).Grow(0.05f);

    private static Shape HomeIcon()
    {
        Shape roof = Shape.Polygon(Cx - 0.31f, Cy - 0.01f, Cx, Cy - 0.3f, Cx + 0.31f, Cy - 0.01f).Grow(0.035f);
        Shape walls = Shape.Rect(Cx - 0.2f, Cy - 0.06f, 0.4f, 0.32f, 0.05f);
        Shape door = Shape.Rect(Cx - 0.065f, Cy + 0.07f, 0.13f, 0.3f, 0.06f);
        return roof.Union(walls).Minus(door);
    }

    private static Shape ReplayIcon()
    {
        const float r = 0.21f;
        float start = -MathF.PI / 2f + 0.7f;
        const float sweep = 4.7f;
        Shape arc = Shape.Arc(Cx, Cy + 0.02f, r, start, sweep, 0.12f);
        float end = start + sweep;
        var radial = new Vector2(MathF.Cos(end), MathF.Sin(end));
        var along = new Vector2(-radial.Y, radial.X);
        Vector2 e = new Vector2(Cx, Cy + 0.02f) + radial * r;
        Vector2 tip = e + along * 0.15f;
        Vector2 a = e + radial * 0.15f - along * 0.02f;
        Vector2 b = e - radial * 0.15f - along * 0.02f;
        return arc.Union(Shape.Polygon(tip, a, b).Grow(0.025f));
    }

    private static Shape PauseIcon() =>
        Shape.Rect(Cx - 0.19f, Cy - 0.23f, 0.14f, 0.46f, 0.06f).Union(Shape.Rect(Cx + 0.05f, Cy - 0.23f, 0.14f, 0.46f, 0.06f));

    private static Shape CrossIcon() =>
        Shape.Line(Cx - 0.19f, Cy - 0.19f, Cx + 0.19f, Cy + 0.19f, 0.15f).Union(Shape.Line(Cx + 0.19f, Cy - 0.19f, Cx - 0.19f, Cy + 0.19f, 0.15f));

    private static Shape TickIcon() =>
        Shape.Polyline(0.15f, new Vector2(Cx - 0.22f, Cy + 0.01f), new Vector2(Cx - 0.06f, Cy + 0.17f), new Vector2(Cx + 0.23f, Cy - 0.16f));

    private static Shape SideArrow(float direction)
    {
        float d = direction;
        return Shape.Polygon(
            Cx - 0.24f * d, Cy - 0.08f, Cx + 0.0f * d, Cy - 0.08f, Cx + 0.0f * d, Cy - 0.24f, Cx + 0.26f * d, Cy,
            Cx + 0.0f * d, Cy + 0.24f, Cx + 0.0f * d, Cy + 0.08f, Cx - 0.24f * d, Cy + 0.08f).Grow(0.035f);
    }
}
