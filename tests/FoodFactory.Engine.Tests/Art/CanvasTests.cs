using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Tests.Art;

public sealed class CanvasTests
{
    private static readonly Colour Red = new(1f, 0f, 0f);
    private static readonly Colour Blue = new(0f, 0f, 1f);

    private static float TotalAlpha(Canvas c)
    {
        float sum = 0f;
        for (int y = 0; y < c.PixelHeight; y++)
        for (int x = 0; x < c.PixelWidth; x++) sum += c.GetPixel(x, y).A;
        return sum;
    }

    [Fact]
    public void A_filled_circle_covers_its_centre_and_not_the_corner()
    {
        var canvas = new Canvas(40, 40);
        canvas.Fill(Shape.Circle(20, 20, 12), Red);

        Assert.Equal(Red, canvas.GetPixel(20, 20));
        Assert.Equal(0f, canvas.GetPixel(0, 0).A);
        Assert.Equal(0f, canvas.GetPixel(35, 35).A);
    }

    public static TheoryData<string, float> Areas => new()
    {
        { "circle", MathF.PI * 9.3f * 9.3f },
        { "ellipse", MathF.PI * 12.4f * 6.2f },
        { "flat ellipse", MathF.PI * 18f * 3.6f },
        { "rounded rect", 20f * 14f - (4f - MathF.PI) * 3f * 3f },
        { "triangle", 0.5f * 24f * 18f },
        { "star", 0f },
        { "line", 20f * 3f + MathF.PI * 1.5f * 1.5f },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Coverage_adds_up_to_the_shape_area(string kind, float expected)
    {
        Shape shape = kind switch
        {
            "circle" => Shape.Circle(20.3f, 19.6f, 9.3f),
            "ellipse" => Shape.Ellipse(20f, 20f, 12.4f, 6.2f),
            "flat ellipse" => Shape.Ellipse(20f, 20f, 18f, 3.6f),
            "rounded rect" => Shape.Rect(10.2f, 12.7f, 20f, 14f, 3f),
            "triangle" => Shape.Polygon(8f, 30f, 32f, 30f, 8.5f, 12f),
            "line" => Shape.Line(10f, 20f, 30f, 20f, 3f),
            _ => Shape.Star(20f, 20f, 14f, 6f, 5),
        };
        if (kind == "star") expected = StarArea(14f, 6f, 5);
        var canvas = new Canvas(40, 40);
        canvas.Fill(shape, Red);

        Assert.InRange(TotalAlpha(canvas), expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void A_big_fill_shared_out_in_bands_covers_its_whole_area()
    {
        var circle = new Canvas(600, 600);
        circle.Fill(Shape.Circle(300.3f, 299.6f, 250f), Red);
        var backdrop = new Canvas(600, 600);
        backdrop.Fill(Shape.Rect(0, 0, 600, 600), Paint.Vertical(0, 600, Blue, Red));

        float expected = MathF.PI * 250f * 250f;
        Assert.InRange(TotalAlpha(circle), expected * 0.995f, expected * 1.005f);
        Assert.Equal(600f * 600f, TotalAlpha(backdrop), 0);
    }

    private static float StarArea(float outer, float inner, int points) =>
        // each of the 2n triangles from the centre spans pi/n between an outer and an inner corner
        2 * points * 0.5f * outer * inner * MathF.Sin(MathF.PI / points);

    [Fact]
    public void Edges_are_anti_aliased()
    {
        var canvas = new Canvas(40, 40);
        canvas.Fill(Shape.Circle(20, 20, 12.5f), Red);

        int partial = 0;
        for (int y = 0; y < 40; y++)
        for (int x = 0; x < 40; x++)
        {
            float a = canvas.GetPixel(x, y).A;
            if (a > 0.02f && a < 0.98f) partial++;
        }
        // roughly one ring of partly covered pixels along the circumference (2 pi r ≈ 78)
        Assert.InRange(partial, 40, 120);
        Assert.InRange(canvas.GetPixel(32, 20).A, 0.3f, 0.7f); // the centre of pixel 32 sits right on the edge
    }

    [Fact]
    public void Half_transparent_colours_composite_over()
    {
        var canvas = new Canvas(4, 4);
        canvas.Fill(Shape.Rect(0, 0, 4, 4), Red.WithAlpha(0.5f));
        canvas.Fill(Shape.Rect(0, 0, 4, 4), Blue.WithAlpha(0.5f));

        Colour c = canvas.GetPixel(1, 1);
        Assert.Equal(0.75f, c.A, 2);
        Assert.Equal(1f / 3f, c.R, 2);
        Assert.Equal(0f, c.G, 2);
        Assert.Equal(2f / 3f, c.B, 2);
    }

    [Fact]
    public void Rgba_bytes_come_straight_or_premultiplied()
    {
        var canvas = new Canvas(2, 2);
        canvas.Fill(Shape.Rect(0, 0, 2, 2), new Colour(1f, 0.5f, 0f, 0.5f));

        Assert.Equal(new byte[] { 255, 128, 0, 128 }, canvas.ToRgba8()[..4]);
        Assert.Equal(new byte[] { 128, 64, 0, 128 }, canvas.ToPremultipliedRgba8()[..4]);
    }

    [Fact]
    public void Translate_and_scale_move_later_shapes_until_restore()
    {
        var canvas = new Canvas(20, 20);
        canvas.Save();
        canvas.Translate(5, 0);
        canvas.Scale(2);
        canvas.Fill(Shape.Rect(0, 0, 2, 2), Red); // pixels 5..8 by 0..3
        canvas.Restore();
        canvas.Fill(Shape.Rect(15, 15, 1, 1), Blue);

        Assert.Equal(1f, canvas.GetPixel(5, 0).A);
        Assert.Equal(1f, canvas.GetPixel(8, 3).A);
        Assert.Equal(0f, canvas.GetPixel(4, 1).A);
        Assert.Equal(0f, canvas.GetPixel(9, 1).A);
        Assert.Equal(0f, canvas.GetPixel(6, 4).A);
        Assert.Equal(Blue, canvas.GetPixel(15, 15));
    }

    [Fact]
    public void Rotation_turns_clockwise_on_screen()
    {
        var canvas = new Canvas(20, 20);
        canvas.Rotate(MathF.PI / 2f, 10, 10);
        canvas.Fill(Shape.Rect(10, 9, 8, 2), Red); // a bar pointing right becomes one pointing down

        Assert.Equal(1f, canvas.GetPixel(10, 16).A);
        Assert.Equal(0f, canvas.GetPixel(16, 10).A);
    }

    [Fact]
    public void Resolution_paints_more_pixels_in_the_same_units()
    {
        var canvas = new Canvas(10, 5, resolution: 2f);
        canvas.Fill(Shape.Rect(0, 0, 5, 5), Red);

        Assert.Equal((20, 10), (canvas.PixelWidth, canvas.PixelHeight));
        Assert.Equal(1f, canvas.GetPixel(9, 9).A);
        Assert.Equal(0f, canvas.GetPixel(10, 9).A);
    }

    [Fact]
    public void Linear_gradients_clamp_to_their_end_colours()
    {
        var canvas = new Canvas(40, 2);
        canvas.Fill(Shape.Rect(0, 0, 40, 2), Paint.Linear(new Vector2(10, 0), new Vector2(30, 0), Red, Blue));

        Assert.Equal(Red, canvas.GetPixel(0, 0));
        Assert.Equal(Red, canvas.GetPixel(9, 1));
        Assert.Equal(Blue, canvas.GetPixel(30, 0));
        Assert.Equal(Blue, canvas.GetPixel(39, 1));
        Colour middle = canvas.GetPixel(20, 0); // centre 20.5 is just past halfway
        Assert.InRange(middle.R, 0.47f, 0.48f);
        Assert.InRange(middle.B, 0.52f, 0.53f);
    }

    [Fact]
    public void Radial_gradients_run_from_the_centre_to_the_radius()
    {
        var canvas = new Canvas(40, 40);
        canvas.Fill(Shape.Rect(0, 0, 40, 40), Paint.Radial(new Vector2(20.5f, 20.5f), 10f, Red, Blue));

        Assert.Equal(Red, canvas.GetPixel(20, 20));
        Assert.InRange(canvas.GetPixel(25, 20).B, 0.49f, 0.51f);
        Assert.Equal(Blue, canvas.GetPixel(35, 20));
    }

    [Fact]
    public void A_stroke_paints_the_outline_and_leaves_the_inside()
    {
        var canvas = new Canvas(40, 40);
        canvas.Stroke(Shape.Circle(20, 20, 12), 4f, Blue);

        Assert.Equal(0f, canvas.GetPixel(20, 20).A);
        Assert.Equal(1f, canvas.GetPixel(32, 20).A);
        Assert.Equal(0f, canvas.GetPixel(36, 20).A);
    }

    [Fact]
    public void A_clip_limits_filling_until_restore()
    {
        var canvas = new Canvas(20, 20);
        canvas.Save();
        canvas.Clip(Shape.Rect(0, 0, 10, 20));
        canvas.Fill(Shape.Rect(0, 0, 20, 20), Red);
        canvas.Restore();
        canvas.Fill(Shape.Rect(15, 0, 5, 5), Blue);

        Assert.Equal(1f, canvas.GetPixel(5, 10).A);
        Assert.Equal(0f, canvas.GetPixel(12, 10).A);
        Assert.Equal(Blue, canvas.GetPixel(17, 2));
    }

    [Fact]
    public void A_concave_shape_leaves_its_notch_empty()
    {
        var canvas = new Canvas(40, 40);
        // a "U": the notch between the arms stays clear
        canvas.Fill(Shape.Polygon(5f, 5f, 15f, 5f, 15f, 25f, 25f, 25f, 25f, 5f, 35f, 5f, 35f, 35f, 5f, 35f), Red);

        Assert.Equal(0f, canvas.GetPixel(20, 10).A);
        Assert.Equal(1f, canvas.GetPixel(10, 10).A);
        Assert.Equal(1f, canvas.GetPixel(20, 30).A);
    }

    [Fact]
    public void A_shadow_is_offset_and_soft()
    {
        var canvas = new Canvas(60, 30);
        canvas.Shadow(Shape.Rect(10, 5, 20, 20), new Vector2(20, 0), 4f, Colour.Black);

        Assert.Equal(0f, canvas.GetPixel(15, 15).A);
        Assert.Equal(1f, canvas.GetPixel(40, 15).A, 2);
        float edge = canvas.GetPixel(49, 15).A; // the shadow's right edge sits at x = 50
        Assert.InRange(edge, 0.3f, 0.85f);
        Assert.InRange(canvas.GetPixel(52, 15).A, 0.001f, 0.3f);
    }

    [Fact]
    public void Restore_without_save_is_a_mistake()
    {
        Assert.Throws<InvalidOperationException>(() => new Canvas(4, 4).Restore());
    }
}
