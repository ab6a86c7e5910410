using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.ArtPreview;

/// <summary>
/// The game's typeface on one sheet: every glyph large, the game's own words at the sizes it shows
/// them, and the atlas as the renderer gets it, to look the lettering over.
/// </summary>
internal static class TypefaceSpecimen
{
    private static readonly (string Text, float Height, Colour Fill, Colour Outline)[] Glyphs =
    [
        ("ABCDEFGHIJKLM", 110f, Colour.White, Palette.Ink),
        ("NOPQRSTUVWXYZ", 110f, Colour.White, Palette.Ink),
        ("abcdefghijklm", 110f, Colour.White, Palette.Ink),
        ("nopqrstuvwxyz", 110f, Colour.White, Palette.Ink),
        ("0123456789", 110f, Colour.White, Palette.Ink),
        (".,:;!?'\"-+()/$%&*#@_\u2026\u00B7", 110f, Colour.White, Palette.Ink),
    ];

    private static readonly (string Text, float Height, Colour Fill, Colour Outline)[] Words =
    [
        ("Food Factory", 96f, Colour.FromHex(0xFFF6D8), Colour.FromHex(0x6B2E12)),
        ("Great! Fantastic! Good job!", 72f, Colour.FromHex(0xFFF3B0), Colour.FromHex(0x593400)),
        ("Leave the game?  Paused  Shop  Factory", 44f, Colour.FromHex(0x5A2A12), Colour.FromHex(0xFFF1D6)),
        ("Tap these numbers in order: three, seven, eight", 30f, Colour.FromHex(0x5A2A12), Colour.FromHex(0xFFF1D6)),
        ("Grown-ups:  sample banner ad  v1.0.0  button.play  particle.sparkle", 22f, Colour.White, Colour.FromHex(0x2B2233)),
        ("The video ends in 5\u2026  Thanks for watching!  Your reward in 3\u2026", 19f, Colour.White, Colour.FromHex(0x2B2233)),
    ];

    /// <summary>One text, big, to look a few glyphs over closely.</summary>
    public static void WriteText(string folder, string text, float height)
    {
        int width = (int)(Typeface.Measure(text, height) + 60f);
        Sheet(Path.Combine(folder, "typeface-text.png"), [(text, height, Colour.White, Palette.Ink)], width, (int)(height * 1.5f));
    }

    public static void Write(string folder)
    {
        Sheet(Path.Combine(folder, "typeface-glyphs.png"), Glyphs, 1400, 860);
        Sheet(Path.Combine(folder, "typeface-words.png"), Words, 1400, 640);

        TypefaceAtlas atlas = TypefaceAtlas.Paint();
        var rgba = new byte[TypefaceAtlas.Width * atlas.Height * 4];
        for (int i = 0; i < atlas.Coverage.Length; i++)
        {
            byte v = atlas.Coverage[i];
            rgba[i * 4] = v; rgba[i * 4 + 1] = v; rgba[i * 4 + 2] = v; rgba[i * 4 + 3] = 255;
        }
        PngWriter.Save(Path.Combine(folder, "typeface-atlas.png"), TypefaceAtlas.Width, atlas.Height, rgba);
        Console.WriteLine($"typeface: {Typeface.All.Count} glyphs, atlas {TypefaceAtlas.Width} x {atlas.Height}");
    }

    private static void Sheet(string path, (string Text, float Height, Colour Fill, Colour Outline)[] lines, int width, int height)
    {
        var canvas = new Canvas(width, height);
        canvas.Fill(Shape.Rect(0f, 0f, width, height), Paint.Vertical(0f, height, Palette.SkyTop, Palette.Light(Palette.Sky, 0.5f)));
        float y = 20f;
        foreach ((string text, float h, Colour fill, Colour outline) in lines)
        {
            y += h * 0.85f;
            Draw(canvas, text, 24f, y, h, fill, outline);
            y += h * 0.32f;
        }
        PngWriter.Save(path, canvas);
    }

    /// <summary>A line painted straight from the glyph shapes: the outline layer under the ink, as the renderer stacks them.</summary>
    private static void Draw(Canvas canvas, string text, float x, float baseline, float height, Colour fill, Colour outline)
    {
        Typeface.MeasureLine(text, 0, out float left, out _);
        float k = height / Typeface.UnitsPerHeight;
        for (int layer = 0; layer < 2; layer++)
        {
            float pen = Typeface.LineStart(left, 0f, TextAlign.Left);
            foreach (char c in text)
            {
                Glyph g = Typeface.All[Typeface.DrawnIndex(c)];
                if (g.Ink is { } ink)
                {
                    canvas.Save();
                    canvas.Translate(x + pen * k, baseline);
                    canvas.Scale(k, -k);
                    canvas.Fill(layer == 0 ? ink.Grow(Typeface.Outline) : ink, layer == 0 ? outline : fill);
                    canvas.Restore();
                }
                pen += g.Advance;
            }
        }
    }
}
