using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// The groceries a child buys for baking, each standing on the bottom of its own square
/// picture so it stands on a shelf, on the belt or in the trolley: flour, milk, eggs, butter,
/// sugar, cheese, tomatoes, strawberries, chocolate, apples, honey and bananas.
/// </summary>
internal static class GroceryArt
{
    /// <summary>The pictures are painted in a 1.4 box and drawn this big.</summary>
    public const float Size = 1.6f;

    private const float Box = 1.4f;
    private const float Cx = Box / 2f;
    private const float Ground = Box - 0.06f;

    /// <summary>How far above the picture's bottom edge each grocery stands.</summary>
    public const float Foot = (Box - Ground) * Size / Box;

    public static readonly Picture Flour = Grocery("grocery.flour", p => FactoryArt.PaintSack(p, Cx, Ground + 0.02f, 0.84f));
    public static readonly Picture Milk = Grocery("grocery.milk", PaintMilk);
    public static readonly Picture Eggs = Grocery("grocery.eggs", PaintEggs);
    public static readonly Picture Butter = Grocery("grocery.butter", PaintButter);
    public static readonly Picture Sugar = Grocery("grocery.sugar", PaintSugar);
    public static readonly Picture Cheese = Grocery("grocery.cheese", PaintCheese);
    public static readonly Picture Tomatoes = Grocery("grocery.tomatoes", PaintTomatoes);
    public static readonly Picture Strawberries = Grocery("grocery.strawberries", PaintStrawberries);
    public static readonly Picture Chocolate = Grocery("grocery.chocolate", PaintChocolate);
    public static readonly Picture Apples = Grocery("grocery.apples", PaintApples);
    public static readonly Picture Honey = Grocery("grocery.honey", PaintHoney);
    public static readonly Picture Bananas = Grocery("grocery.bananas", PaintBananas);

    private static Picture Grocery(string id, Action<IPainter> paint) => new(id, Size, Size, Densities.Prop, p =>
    {
        p.Save();
        p.Scale(Size / Box);
        paint(p);
        p.Restore();
    });

    // a soft shadow where the grocery stands
    private static void Floor(IPainter p, float halfWidth) =>
        p.Shadow(Shape.Ellipse(Cx, Ground - 0.01f, halfWidth, 0.05f), Vector2.Zero, 0.04f, Palette.Ink.WithAlpha(0.25f));

    private static void PaintMilk(IPainter p)
    {
        Floor(p, 0.45f);
        const float left = 0.32f, front = 0.9f, right = 1.1f, top = 0.5f;
        // the carton's side, in shade
        Shape side = Shape.Polygon(front, top, right, top - 0.1f, right, Ground - 0.08f, front, Ground);
        Ink.Flat(p, side, Colour.FromHex(0xD9E6F2), Ink.Thick);
        Shape face = Shape.Rect(left, top, front - left, Ground - top, 0.03f);
        p.Fill(face, Paint.Vertical(top, Ground, Colour.White, Colour.FromHex(0xEAF2FA)));
        // the gable top with its fin
        Shape gable = Shape.Polygon(left, top, front, top, (left + front) / 2f + 0.02f, 0.22f);
        Ink.Flat(p, gable, Palette.Sky, Ink.Thick);
        Shape roofSide = Shape.Polygon(front, top, right, top - 0.1f, (left + front) / 2f + 0.2f, 0.17f, (left + front) / 2f + 0.02f, 0.22f);
        Ink.Flat(p, roofSide, Palette.Dark(Palette.Sky, 0.18f), Ink.Thick);
        Ink.Flat(p, Shape.Polygon(0.55f, 0.2f, 0.82f, 0.15f, 0.82f, 0.07f, 0.55f, 0.12f), Palette.Light(Palette.Sky, 0.4f), Ink.Thin);
        // black and white cow patches and a blue band with a milk splash
        p.Save();
        p.Clip(face);
        Colour spot = Palette.Ink;
        p.Fill(Shape.Ellipse(0.38f, 0.66f, 0.13f, 0.09f), spot);
        p.Fill(Shape.Ellipse(0.84f, 0.9f, 0.11f, 0.14f), spot);
        p.Fill(Shape.Ellipse(0.4f, 1.22f, 0.1f, 0.07f), spot);
        p.Fill(Shape.Rect(left, 0.98f, front - left, 0.08f), Palette.Sky);
        p.Restore();
        p.Gloss(face, 0.25f);
        p.Stroke(face, Ink.Thick, Palette.Ink);
        Shape drop = Shape.Circle(0.61f, 0.8f, 0.12f).Union(Shape.Polygon(0.51f, 0.76f, 0.71f, 0.76f, 0.61f, 0.56f));
        Ink.Body(p, drop, Palette.Sky, Ink.Thin, 0.6f);
    }

    private static void PaintEggs(IPainter p)
    {
        Floor(p, 0.6f);
        // the open lid behind, then three eggs in the front row, then the box's front with its cups
        Shape lid = Shape.Polygon(0.2f, 0.88f, 1.2f, 0.88f, 1.28f, 0.42f, 0.12f, 0.42f).Grow(0.03f);
        Ink.Body(p, lid, Colour.FromHex(0xC7B299), Ink.Thick, 0.15f);
        p.Fill(Shape.Rect(0.24f, 0.52f, 0.92f, 0.05f, 0.02f), Colour.FromHex(0xB09A80));
        foreach ((float x, float y, Colour c) in new[] { (0.36f, 0.77f, Colour.FromHex(0xFFF3E0)), (0.7f, 0.74f, Colour.FromHex(0xF3C99A)), (1.04f, 0.77f, Colour.FromHex(0xFFF3E0)) })
        {
            Shape egg = Shape.Ellipse(x, y, 0.16f, 0.21f);
            p.Fill(egg, Paint.Radial(new Vector2(x - 0.05f, y - 0.08f), 0.28f, Palette.Light(c, 0.5f), Palette.Dark(c, 0.1f)));
            p.Gloss(egg, 0.55f);
            p.Stroke(egg, Ink.Thin, Palette.Ink);
        }
        Shape box = Shape.Polygon(0.1f, 0.9f, 1.3f, 0.9f, 1.2f, Ground, 0.2f, Ground).Grow(0.02f);
        p.Fill(box, Paint.Vertical(0.9f, Ground, Colour.FromHex(0xD8C6AE), Colour.FromHex(0xB9A286)));
        for (int i = 0; i < 3; i++)
        {
            float x = 0.36f + i * 0.34f;
            p.Fill(Shape.Ellipse(x, 0.9f, 0.15f, 0.07f), Colour.FromHex(0xA68D70));
            p.Stroke(Shape.Arc(x, 1.0f, 0.15f, 0.3f, MathF.PI - 0.6f, 0.035f), 0.001f, Palette.Ink);
            p.Fill(Shape.Arc(x, 1.02f, 0.16f, 0.35f, MathF.PI - 0.7f, 0.03f), Colour.FromHex(0x9C8366));
        }
        p.Stroke(box, Ink.Thick, Palette.Ink);
        // a little egg on the label
        Shape label = Shape.Box(Cx, 1.18f, 0.36f, 0.18f, 0.06f);
        Ink.Flat(p, label, Palette.Yellow, Ink.Thin);
        p.Fill(Shape.Ellipse(Cx, 1.18f, 0.05f, 0.065f), Colour.White);
    }

    private static void PaintButter(IPainter p)
    {
        Floor(p, 0.6f);
        // a butter block, one end unwrapped, with a curl on top
        Shape top = Shape.Polygon(0.12f, 0.78f, 1.02f, 0.78f, 1.28f, 0.56f, 0.38f, 0.56f);
        Shape front = Shape.Rect(0.12f, 0.78f, 0.9f, Ground - 0.78f);
        Shape end = Shape.Polygon(1.02f, 0.78f, 1.28f, 0.56f, 1.28f, Ground - 0.22f, 1.02f, Ground);
        Colour butter = Colour.FromHex(0xFFE27A);
        p.Fill(top, Palette.Light(butter, 0.3f));
        p.Fill(front, Paint.Vertical(0.78f, Ground, butter, Palette.Dark(butter, 0.08f)));
        p.Fill(end, Palette.Dark(butter, 0.12f));
        // the gold and blue wrapper over the right half
        Shape wrap = Shape.Polygon(0.55f, 0.78f, 1.02f, 0.78f, 1.28f, 0.56f, 0.81f, 0.56f)
            .Union(Shape.Rect(0.55f, 0.78f, 0.47f, Ground - 0.78f))
            .Union(end);
        p.Save();
        p.Clip(wrap);
        p.Fill(Shape.Rect(0.4f, 0.4f, 1f, 1f), Paint.Vertical(0.5f, Ground, Colour.FromHex(0xFFD45A), Colour.FromHex(0xE9A91A)));
        p.Fill(Shape.Rect(0.55f, 0.98f, 0.8f, 0.14f), Palette.Blue);
        p.Fill(Shape.Polygon(1.02f, 1.06f, 1.28f, 0.86f, 1.28f, 0.98f, 1.02f, 1.18f), Palette.Dark(Palette.Blue, 0.2f));
        p.Restore();
        p.Fill(Shape.Polyline(0.03f, new Vector2(0.55f, 0.78f), new Vector2(0.6f, 0.84f), new Vector2(0.55f, 0.92f), new Vector2(0.61f, 1.0f),
            new Vector2(0.55f, 1.08f), new Vector2(0.6f, 1.16f), new Vector2(0.55f, Ground)), Palette.Dark(Colour.FromHex(0xE9A91A), 0.2f));
        p.Gloss(front, 0.3f);
        Shape block = top.Union(front).Union(end);
        p.Stroke(block, Ink.Thick, Palette.Ink);
        p.Stroke(Shape.Polyline(0.001f, new Vector2(0.12f, 0.78f), new Vector2(1.02f, 0.78f), new Vector2(1.02f, Ground)), Ink.Thin, Palette.Ink);
        // a butter curl lying on the top
        Shape curl = Shape.Ellipse(0.38f, 0.62f, 0.15f, 0.07f);
        Ink.Body(p, curl, Palette.Light(butter, 0.25f), Ink.Thin, 0.4f);
        p.Stroke(Shape.Arc(0.4f, 0.62f, 0.06f, 0.3f, 4.2f, 0.001f), 0.025f, Palette.Dark(butter, 0.3f));
    }

    private static void PaintSugar(IPainter p)
    {
        Floor(p, 0.55f);
        // a pink box of sugar cubes with cubes piled on top
        Shape box = Shape.Rect(0.2f, 0.74f, 1.0f, Ground - 0.74f, 0.06f);
        Ink.Body(p, box, Palette.Pink, Ink.Thick, 0.3f);
        Shape label = Shape.Circle(Cx, 1.05f, 0.21f);
        Ink.Flat(p, label, Palette.Light(Palette.Pink, 0.6f), Ink.Thin);
        SugarCube(p, Cx - 0.02f, 1.08f, 0.2f);
        SugarCube(p, 0.38f, 0.6f, 0.24f);
        SugarCube(p, 0.66f, 0.62f, 0.24f);
        SugarCube(p, 0.96f, 0.6f, 0.24f);
        SugarCube(p, 0.52f, 0.38f, 0.24f);
        SugarCube(p, 0.82f, 0.4f, 0.24f);
        SceneSparkle(p, 1.12f, 0.3f, 0.07f);
        SceneSparkle(p, 0.26f, 0.36f, 0.05f);
    }

    private static void SugarCube(IPainter p, float cx, float cy, float size)
    {
        float h = size / 2f, d = size * 0.28f;
        Shape top = Shape.Polygon(cx - h, cy - h, cx + h, cy - h, cx + h + d, cy - h - d, cx - h + d, cy - h - d);
        Shape side = Shape.Polygon(cx + h, cy - h, cx + h + d, cy - h - d, cx + h + d, cy + h - d, cx + h, cy + h);
        Shape face = Shape.Rect(cx - h, cy - h, size, size);
        p.Fill(top, Colour.White);
        p.Fill(side, Colour.FromHex(0xDCE3EE));
        p.Fill(face, Colour.FromHex(0xF6F8FC));
        p.Fill(Shape.Circle(cx - h * 0.4f, cy, size * 0.05f), Colour.FromHex(0xCBD4E2));
        p.Fill(Shape.Circle(cx + h * 0.3f, cy + h * 0.4f, size * 0.05f), Colour.FromHex(0xCBD4E2));
        p.Stroke(top.Union(side).Union(face), Ink.Thin, Palette.Ink);
    }

    private static void SceneSparkle(IPainter p, float cx, float cy, float r) =>
        p.Fill(Shape.Star(cx, cy, r, r * 0.3f, 4), Colour.White);

    private static void PaintCheese(IPainter p)
    {
        Floor(p, 0.6f);
        // a wedge: the tall end on the right, the slope down to the tip on the left, holes in the cut face
        Colour cheese = Colour.FromHex(0xFFCB3D);
        Shape face = Shape.Polygon(0.1f, Ground, 1.22f, Ground, 1.22f, 0.5f, 0.1f, 1.0f);
        Shape rind = Shape.Polygon(0.1f, 1.0f, 1.22f, 0.5f, 1.32f, 0.38f, 0.24f, 0.9f);
        Shape end = Shape.Polygon(1.22f, 0.5f, 1.32f, 0.38f, 1.32f, Ground - 0.1f, 1.22f, Ground);
        p.Fill(face, Paint.Vertical(0.5f, Ground, Palette.Light(cheese, 0.15f), Palette.Dark(cheese, 0.06f)));
        p.Fill(rind, Palette.Light(cheese, 0.45f));
        p.Fill(end, Palette.Dark(cheese, 0.18f));
        p.Save();
        p.Clip(face);
        foreach ((float x, float y, float r) in new[] { (0.42f, 1.12f, 0.09f), (0.75f, 0.92f, 0.12f), (1.04f, 1.15f, 0.08f), (1.02f, 0.7f, 0.07f), (0.66f, 1.22f, 0.05f), (0.25f, 1.22f, 0.05f) })
        {
            Shape hole = Shape.Circle(x, y, r);
            p.Fill(hole, Palette.Dark(cheese, 0.22f));
            p.Fill(Shape.Circle(x + r * 0.25f, y + r * 0.25f, r * 0.7f), Palette.Dark(cheese, 0.1f));
        }
        p.Restore();
        p.Gloss(face, 0.25f);
        p.Stroke(face.Union(rind).Union(end), Ink.Thick, Palette.Ink);
        p.Stroke(Shape.Polyline(0.001f, new Vector2(0.1f, 1.0f), new Vector2(1.22f, 0.5f), new Vector2(1.22f, Ground)), Ink.Thin, Palette.Ink);
    }

    private static void PaintTomatoes(IPainter p)
    {
        Floor(p, 0.6f);
        Tomato(p, 1.0f, 1.02f, 0.31f);
        Tomato(p, 0.56f, 0.95f, 0.4f);
    }

    private static void Tomato(IPainter p, float cx, float cy, float r)
    {
        Shape body = Shape.Ellipse(cx - r * 0.28f, cy, r * 0.72f, r * 0.92f).Union(Shape.Ellipse(cx + r * 0.28f, cy, r * 0.72f, r * 0.92f));
        p.Fill(body, Paint.Radial(new Vector2(cx - r * 0.35f, cy - r * 0.4f), r * 1.5f, Colour.FromHex(0xFF7A6E), Colour.FromHex(0xD6262F)));
        p.Gloss(body, 0.5f);
        p.Stroke(body, Ink.Thick, Palette.Ink);
        Shape leaves = Shape.Star(cx, cy - r * 0.82f, r * 0.55f, r * 0.16f, 5).Grow(r * 0.04f);
        Ink.Flat(p, leaves, Palette.GrassDark, Ink.Thin);
        Ink.Flat(p, Shape.Rect(cx - r * 0.06f, cy - r * 1.18f, r * 0.12f, r * 0.36f, r * 0.05f), Palette.Dark(Palette.GrassDark, 0.2f), Ink.Thin * 0.8f);
    }

    private static void PaintStrawberries(IPainter p)
    {
        Floor(p, 0.58f);
        // berries heaped in a green punnet
        Strawberry(p, 0.42f, 0.66f, 0.22f, -0.3f);
        Strawberry(p, 0.94f, 0.62f, 0.22f, 0.35f);
        Strawberry(p, 0.68f, 0.5f, 0.24f, 0.05f);
        Strawberry(p, 0.3f, 0.86f, 0.2f, -0.5f);
        Strawberry(p, 1.08f, 0.86f, 0.2f, 0.5f);
        Strawberry(p, 0.7f, 0.82f, 0.22f, 0f);
        Shape punnet = Shape.Polygon(0.14f, 0.86f, 1.26f, 0.86f, 1.14f, Ground, 0.26f, Ground).Grow(0.02f);
        Ink.Body(p, punnet, Palette.Green, Ink.Thick, 0.25f);
        p.Save();
        p.Clip(punnet);
        for (float x = 0.3f; x < 1.2f; x += 0.2f) p.Fill(Shape.Rect(x, 0.98f, 0.1f, 0.3f, 0.04f), Palette.Dark(Palette.Green, 0.3f));
        p.Restore();
        Ink.Flat(p, Shape.Rect(0.1f, 0.82f, 1.2f, 0.12f, 0.05f), Palette.Light(Palette.Green, 0.2f), Ink.Thin);
    }

    private static void Strawberry(IPainter p, float cx, float cy, float r, float tilt)
    {
        p.Save();
        p.Rotate(tilt, cx, cy);
        Shape berry = Shape.Circle(cx - r * 0.42f, cy - r * 0.1f, r * 0.62f)
            .Union(Shape.Circle(cx + r * 0.42f, cy - r * 0.1f, r * 0.62f))
            .Union(Shape.Polygon(cx - r * 0.98f, cy, cx + r * 0.98f, cy, cx, cy + r * 1.15f).Grow(r * 0.12f));
        p.Fill(berry, Paint.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.3f), r * 1.6f, Colour.FromHex(0xFF6A6A), Colour.FromHex(0xD8202C)));
        for (int i = 0; i < 7; i++)
        {
            float a = i * 2.4f;
            float sx = cx + MathF.Cos(a) * r * 0.45f * (i % 3 + 1) / 3f, sy = cy + MathF.Sin(a) * r * 0.3f + r * 0.15f;
            p.Fill(Shape.Ellipse(sx, sy, r * 0.06f, r * 0.09f), Colour.FromHex(0xFFE27A));
        }
        p.Gloss(berry, 0.45f);
        p.Stroke(berry, Ink.Thin, Palette.Ink);
        Shape leaves = Shape.Star(cx, cy - r * 0.62f, r * 0.55f, r * 0.2f, 5).Grow(r * 0.05f);
        Ink.Flat(p, leaves, Palette.Green, Ink.Thin * 0.8f);
        p.Restore();
    }

    private static void PaintChocolate(IPainter p)
    {
        Floor(p, 0.45f);
        // a bar standing up, its red wrapper peeled down to show the squares above the silver foil
        const float left = 0.3f, right = 1.1f, top = 0.14f;
        Shape bar = Shape.Rect(left, top, right - left, Ground - top, 0.07f);
        Ink.Drop(p, bar, 0.03f, 0.04f, 0.2f);
        Colour brown = Colour.FromHex(0x8A4B2A);
        p.Fill(bar, brown);
        for (int row = 0; row < 2; row++)
        for (int col = 0; col < 2; col++)
        {
            Shape square = Shape.Rect(left + 0.07f + col * 0.34f, top + 0.07f + row * 0.25f, 0.3f, 0.21f, 0.04f);
            p.Fill(square, Paint.Vertical(top, top + 0.6f, Colour.FromHex(0xA8653C), Colour.FromHex(0x7A3F22)));
            p.Gloss(square, 0.3f);
            p.Stroke(square, 0.025f, Colour.FromHex(0x5A2C16));
        }
        Shape foil = Shape.Polygon(left, 0.62f, left + 0.1f, 0.58f, left + 0.2f, 0.64f, left + 0.3f, 0.57f, left + 0.4f, 0.63f,
            left + 0.5f, 0.57f, left + 0.6f, 0.64f, left + 0.7f, 0.58f, right, 0.63f, right, 0.74f, left, 0.74f);
        p.Fill(foil, Paint.Vertical(0.56f, 0.74f, Colour.White, Palette.Steel));
        Shape wrapper = Shape.Rect(left, 0.7f, right - left, Ground - 0.7f, 0.07f);
        Ink.Body(p, wrapper, Palette.Red, 0f, 0.35f);
        p.Fill(Shape.Rect(left, 0.86f, right - left, 0.1f), Palette.Gold);
        Shape heart = Shape.Circle(Cx - 0.06f, 1.1f, 0.07f).Union(Shape.Circle(Cx + 0.06f, 1.1f, 0.07f))
            .Union(Shape.Polygon(Cx - 0.13f, 1.12f, Cx + 0.13f, 1.12f, Cx, 1.26f));
        p.Fill(heart, Colour.White);
        p.Stroke(bar, Ink.Thick, Palette.Ink);
        p.Stroke(Shape.Line(left, 0.7f, right, 0.7f, 0.001f), Ink.Thin, Palette.Ink);
    }

    private static void PaintApples(IPainter p)
    {
        Floor(p, 0.6f);
        Apple(p, 1.0f, 1.0f, 0.3f, Palette.Lime);
        Apple(p, 0.56f, 0.92f, 0.4f, Colour.FromHex(0xF0454F));
    }

    private static void Apple(IPainter p, float cx, float cy, float r, Colour colour)
    {
        Shape body = Shape.Circle(cx - r * 0.36f, cy, r * 0.7f).Union(Shape.Circle(cx + r * 0.36f, cy, r * 0.7f))
            .Union(Shape.Ellipse(cx, cy + r * 0.2f, r * 0.8f, r * 0.72f));
        p.Fill(body, Paint.Radial(new Vector2(cx - r * 0.4f, cy - r * 0.35f), r * 1.5f, Palette.Light(colour, 0.35f), Palette.Dark(colour, 0.15f)));
        p.Gloss(body, 0.5f);
        p.Stroke(body, Ink.Thick, Palette.Ink);
        p.Fill(Shape.Line(cx, cy - r * 0.55f, cx + r * 0.12f, cy - r * 1.0f, r * 0.12f), Palette.WoodDark);
        Shape leaf = Shape.Ellipse(0f, 0f, r * 0.32f, r * 0.14f).Moved(cx + r * 0.42f, cy - r * 0.9f, -0.5f);
        Ink.Flat(p, leaf, Palette.Green, Ink.Thin);
    }

    private static void PaintHoney(IPainter p)
    {
        Floor(p, 0.5f);
        // a round jar of golden honey with a checked cloth over the lid, a label and a little bee
        Shape jar = Shape.Rect(0.26f, 0.5f, 0.88f, Ground - 0.5f, 0.24f);
        p.Fill(jar, Paint.Vertical(0.5f, Ground, Colour.FromHex(0xFFC43D), Colour.FromHex(0xE08A12)));
        p.Gloss(jar, 0.55f);
        p.Stroke(jar, Ink.Thick, Palette.Ink);
        Shape label = Shape.Box(Cx, 0.98f, 0.6f, 0.4f, 0.1f);
        Ink.Flat(p, label, Palette.Cream, Ink.Thin);
        Shape comb = Shape.Regular(Cx - 0.1f, 0.98f, 0.09f, 6, MathF.PI / 6f).Union(Shape.Regular(Cx + 0.07f, 0.89f, 0.09f, 6, MathF.PI / 6f))
            .Union(Shape.Regular(Cx + 0.07f, 1.07f, 0.09f, 6, MathF.PI / 6f));
        Ink.Flat(p, comb, Palette.Gold, Ink.Thin * 0.8f);
        Shape cloth = Shape.Polygon(0.18f, 0.52f, 1.22f, 0.52f, 1.12f, 0.3f, 0.28f, 0.3f).Grow(0.03f);
        p.Fill(cloth, Colour.White);
        p.Save();
        p.Clip(cloth);
        for (float x = 0.1f; x < 1.3f; x += 0.16f) p.Fill(Shape.Rect(x, 0.2f, 0.08f, 0.4f), Palette.Red.WithAlpha(0.7f));
        for (float y = 0.3f; y < 0.56f; y += 0.12f) p.Fill(Shape.Rect(0.1f, y, 1.2f, 0.06f), Palette.Red.WithAlpha(0.55f));
        p.Restore();
        p.Stroke(cloth, Ink.Thin, Palette.Ink);
        Ink.Flat(p, Shape.Rect(0.22f, 0.5f, 0.96f, 0.08f, 0.03f), Palette.Dark(Palette.Red, 0.15f), Ink.Thin);
        Bee(p, 1.12f, 0.22f, 0.1f);
    }

    private static void Bee(IPainter p, float cx, float cy, float r)
    {
        Shape wing = Shape.Ellipse(cx - r * 0.3f, cy - r * 0.9f, r * 0.45f, r * 0.6f).Union(Shape.Ellipse(cx + r * 0.35f, cy - r * 0.85f, r * 0.4f, r * 0.55f));
        Ink.Flat(p, wing, Colour.FromHex(0xE6F6FF), Ink.Thin * 0.6f);
        Shape body = Shape.Ellipse(cx, cy, r * 1.1f, r * 0.8f);
        p.Fill(body, Palette.Yellow);
        p.Save();
        p.Clip(body);
        p.Fill(Shape.Rect(cx - r * 0.3f, cy - r, r * 0.3f, r * 2f), Palette.Ink);
        p.Fill(Shape.Rect(cx + r * 0.3f, cy - r, r * 0.3f, r * 2f), Palette.Ink);
        p.Restore();
        p.Stroke(body, Ink.Thin * 0.7f, Palette.Ink);
    }

    private static void PaintBananas(IPainter p)
    {
        Floor(p, 0.55f);
        // a bunch of three, fanning out from the stem on the right; the back one first
        Colour banana = Colour.FromHex(0xFFDD44);
        p.Save();
        p.Translate(-0.04f, 0.16f);
        p.Translate(1.22f, 0.56f);
        p.Scale(0.9f);
        p.Translate(-1.22f, -0.56f);
        Vector2 stem = new(1.22f, 0.56f);
        foreach (float turn in new[] { -0.42f, 0f, 0.36f })
        {
            p.Save();
            p.Rotate(turn, stem.X, stem.Y);
            Shape fruit = Banana(0.52f, -0.1f, 0.86f, 0.55f, 2.05f, 0.3f);
            p.Fill(fruit, Paint.Vertical(0.3f, 1.1f, Palette.Light(banana, 0.35f), Palette.Dark(banana, 0.12f)));
            p.Gloss(fruit, 0.3f);
            p.Stroke(fruit, Ink.Thick, Palette.Ink);
            var tip = new Vector2(0.52f + MathF.Cos(2.05f) * 0.86f, -0.1f + MathF.Sin(2.05f) * 0.86f);
            p.Fill(Shape.Circle(tip.X, tip.Y, 0.045f), Palette.WoodDark);
            p.Restore();
        }
        Shape top = Shape.Polyline(0.13f, new Vector2(1.16f, 0.66f), new Vector2(1.24f, 0.5f), new Vector2(1.24f, 0.36f));
        Ink.Body(p, top, Colour.FromHex(0x9BBF3A), Ink.Thin, 0.2f);
        p.Restore();
    }

    // a banana along an arc round a centre, thickest in the middle and tapering to both ends
    private static Shape Banana(float cx, float cy, float radius, float from, float to, float thickness)
    {
        const int steps = 14;
        var points = new Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float a = from + (to - from) * t;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float half = thickness * 0.5f * MathF.Pow(MathF.Sin(MathF.PI * (0.08f + 0.84f * t)), 0.6f);
            Vector2 at = new Vector2(cx, cy) + dir * radius;
            points[i] = at + dir * half;
            points[points.Length - 1 - i] = at - dir * half;
        }
        return Shape.Polygon(points).Grow(0.015f);
    }
}
