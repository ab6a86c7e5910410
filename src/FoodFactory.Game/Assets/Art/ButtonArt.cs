using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Round glossy buttons with white icons, each in its own colour.</summary>
internal static class ButtonArt
{
    private const float Size = 1.4f;
    private const float Cx = 0.7f;
    private const float Cy = 0.64f;

    public static readonly Picture Play = Round("button.play", Palette.Green, PlayIcon());
    public static readonly Picture Rate = Round("button.rate", Palette.Orange, Shape.Star(Cx, Cy + 0.02f, 0.31f, 0.15f, 5).Grow(0.03f));

    /// <summary>A round button with a house.</summary>
    public static readonly Picture Home = Round("button.home", Palette.Sky, HomeIcon());

    /// <summary>A round button with a turning arrow.</summary>
    public static readonly Picture Replay = Round("button.replay", Palette.Purple, ReplayIcon());

    /// <summary>A round button with two bars.</summary>
    public static readonly Picture Pause = Round("button.pause", Palette.Gold, PauseIcon());
    public static readonly Picture Close = Round("button.close", Palette.Pink, CrossIcon());
    public static readonly Picture Yes = Round("button.yes", Palette.Teal, TickIcon());
    public static readonly Picture No = Round("button.no", Palette.Red, CrossIcon());
    public static readonly Picture Ok = Round("button.ok", Palette.Blue, TickIcon());
    public static readonly Picture Left = Round("button.left", Palette.Lime, SideArrow(-1f));
    public static readonly Picture Right = Round("button.right", Palette.Lime, SideArrow(1f));
    public static readonly Picture Heart = Round("button.heart", Palette.Pink, HeartIcon());
    public static readonly Picture More = Round("button.more", Palette.Teal, MoreIcon());
    // a plain key: its digit is a text drawn on top
    public static readonly Picture Key = new("button.key", Size, Size, Densities.Prop, p => Disc(p, Cx, Cy, 0.58f, Palette.Sky, null));

    // the menu's two big buttons (the gallery shows them too)
    public static readonly Picture BigPlay = new("button.play.big", 3f, 1.5f, Densities.Prop, p => BigPill(p, 3f, 1.5f, Palette.Green, Shape.Polygon(1.34f, 0.45f, 1.8f, 0.72f, 1.34f, 0.99f).Grow(0.06f)));
    public static readonly Picture BigRate = new("button.rate.big", 3f, 1.2f, Densities.Prop, p => BigPill(p, 3f, 1.2f, Palette.Orange, Shape.Star(1.5f, 0.56f, 0.34f, 0.16f, 5).Grow(0.03f)));

    private static Picture Round(string id, Colour colour, Shape icon) =>
        new(id, Size, Size, Densities.Prop, p => Disc(p, Cx, Cy, 0.58f, colour, icon));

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

    private static Shape HeartIcon()
    {
        const float r = 0.13f;
        Shape lobes = Shape.Circle(Cx - 0.12f, Cy - 0.08f, r).Union(Shape.Circle(Cx + 0.12f, Cy - 0.08f, r));
        Shape point = Shape.Polygon(Cx - 0.245f, Cy - 0.04f, Cx + 0.245f, Cy - 0.04f, Cx, Cy + 0.26f);
        return lobes.Union(point).Grow(0.02f);
    }

    // four little tiles: more games
    private static Shape MoreIcon()
    {
        const float tile = 0.17f, gap = 0.06f;
        Shape all = Shape.Rect(Cx - tile - gap / 2f, Cy - tile - gap / 2f, tile, tile, 0.05f);
        all = all.Union(Shape.Rect(Cx + gap / 2f, Cy - tile - gap / 2f, tile, tile, 0.05f));
        all = all.Union(Shape.Rect(Cx - tile - gap / 2f, Cy + gap / 2f, tile, tile, 0.05f));
        return all.Union(Shape.Rect(Cx + gap / 2f, Cy + gap / 2f, tile, tile, 0.05f));
    }

    private static Shape SideArrow(float direction)
    {
        float d = direction;
        return Shape.Polygon(
            Cx - 0.24f * d, Cy - 0.08f, Cx + 0.0f * d, Cy - 0.08f, Cx + 0.0f * d, Cy - 0.24f, Cx + 0.26f * d, Cy,
            Cx + 0.0f * d, Cy + 0.24f, Cx + 0.0f * d, Cy + 0.08f, Cx - 0.24f * d, Cy + 0.08f).Grow(0.035f);
    }

    /// <summary>A large pill button with a lip and a white icon.</summary>
    internal static void BigPill(IPainter p, float width, float height, Colour colour, Shape icon)
    {
        float w = width - 0.16f, h = height - 0.26f;
        Shape lip = Shape.Box(width / 2f, height / 2f + 0.07f, w, h, h / 2f);
        Shape face = Shape.Box(width / 2f, height / 2f - 0.03f, w, h, h / 2f);
        Ink.Drop(p, lip, 0.04f);
        Ink.Flat(p, lip, Palette.Dark(colour, 0.32f), Ink.Thick);
        Ink.Body(p, face, colour, Ink.Thick, 0.5f);
        Ink.Icon(p, icon, colour);
    }
}
