using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Content.Art;

namespace FoodFactory.Game.Stages.Placeholder;

/// <summary>The plain backdrop of a stage that is still being built: warm paper with doodles.</summary>
public static class PlaceholderArt
{
    public static readonly Picture Background = new("bg.placeholder", 15f, 10f, Densities.Backdrop, PaintPlaceholder);

    private static void PaintPlaceholder(IPainter p)
    {
        p.Fill(Shape.Rect(0f, 0f, 15f, 10f), Paint.Radial(new Vector2(7.5f, 4.5f), 9.5f, Colour.FromHex(0xFFF6E3), Colour.FromHex(0xFFD6C4)));
        Colour doodle = Colour.White.WithAlpha(0.8f);
        for (int row = 0; row < 6; row++)
        for (int col = 0; col < 9; col++)
        {
            float x = 0.9f + col * 1.7f + (row % 2) * 0.85f, y = 0.8f + row * 1.7f;
            p.Save();
            p.Rotate(((row * 7 + col * 3) % 5 - 2) * 0.15f, x, y);
            switch ((row + col) % 4)
            {
                case 0: // an apple
                    p.Stroke(Shape.Circle(x - 0.14f, y + 0.05f, 0.24f).Union(Shape.Circle(x + 0.14f, y + 0.05f, 0.24f)), 0.07f, doodle);
                    p.Fill(Shape.Ellipse(0f, 0f, 0.13f, 0.06f).Moved(x + 0.1f, y - 0.27f, -0.5f), doodle);
                    break;
                case 1: // a cupcake
                    p.Stroke(Shape.Polygon(x - 0.28f, y, x + 0.28f, y, x + 0.2f, y + 0.36f, x - 0.2f, y + 0.36f), 0.07f, doodle);
                    p.Stroke(Shape.Ellipse(x, y - 0.06f, 0.32f, 0.18f).Intersect(Shape.Rect(x - 0.5f, y - 0.5f, 1f, 0.5f)), 0.07f, doodle);
                    break;
                case 2: // a star
                    p.Stroke(Shape.Star(x, y, 0.3f, 0.14f, 5).Grow(0.03f), 0.07f, doodle);
                    break;
                default: // a pizza slice
                    p.Stroke(Shape.Polygon(x - 0.28f, y - 0.22f, x + 0.28f, y - 0.22f, x, y + 0.32f).Grow(0.03f), 0.07f, doodle);
                    p.Fill(Shape.Circle(x - 0.05f, y - 0.06f, 0.06f), doodle);
                    p.Fill(Shape.Circle(x + 0.09f, y + 0.02f, 0.05f), doodle);
                    break;
            }
            p.Restore();
        }
    }
}
