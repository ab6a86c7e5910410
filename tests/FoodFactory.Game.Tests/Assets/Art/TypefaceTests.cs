using FoodFactory.Engine.Art;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Game.Tests.Assets.Art;

public sealed class TypefaceTests
{
    private static readonly Lazy<TypefaceAtlas> Atlas = new(TypefaceAtlas.Paint);

    [Fact]
    public void The_face_draws_every_letter_digit_and_the_usual_punctuation()
    {
        const string wanted = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,:;!?'\"-+()/$%&*#@_ ";

        Assert.Equal(-1, Typeface.FirstMissing(wanted));
        Assert.Equal(GlyphTable.Characters.Length, Typeface.All.Count);
        Assert.Equal(GlyphTable.Characters.Length, GlyphTable.Characters.Distinct().Count());
        Assert.All(Typeface.All, g => Assert.Equal(g.Character == ' ', g.IsBlank));
    }

    [Theory]
    [InlineData("Shop", -1)]
    [InlineData("two\nlines", -1)]
    [InlineData("caf\u00E9", 3)]
    [InlineData("\u00BFs\u00ED?", 0)]
    [InlineData("tab\there", 3)]
    public void The_first_character_the_face_lacks_is_found(string text, int missing) => Assert.Equal(missing, Typeface.FirstMissing(text));

    // ink from the baseline to its height: a typo in the table shows up as a letter standing out of line
    [Theory]
    [InlineData("ABCDEFGHIKLMNOPRSTUVWXYZ0123456789", 0f, 10f)]
    [InlineData("acemnorsuvwxz", 0f, 7.4f)]
    [InlineData("bdhkl", 0f, 10.4f)]
    [InlineData("gpqy", -3f, 7.4f)]
    public void Letters_stand_on_the_baseline_and_reach_their_height(string letters, float bottom, float top)
    {
        foreach (char c in letters)
        {
            ShapeBounds b = Typeface.All[Typeface.IndexOf(c)].Bounds;
            Assert.True(MathF.Abs(b.MinY - bottom) < 0.06f && MathF.Abs(b.MaxY - top) < 0.06f, $"'{c}' reaches from {b.MinY:F2} to {b.MaxY:F2}");
        }
    }

    [Fact]
    public void Digits_share_one_width_so_a_counting_number_keeps_its_place()
    {
        for (char c = '1'; c <= '9'; c++) Assert.Equal(Typeface.All[Typeface.IndexOf('0')].Advance, Typeface.All[Typeface.IndexOf(c)].Advance);
        // each digit's ink sits in the middle of its room: a centred count barely moves as it climbs
        ShapeBounds narrow = Typeface.Extent("11", 0.7f), wide = Typeface.Extent("38", 0.7f);
        Assert.Equal(0f, wide.Centre.X - narrow.Centre.X, 2);
    }

    [Fact]
    public void A_text_measures_as_drawn_in_proportion_to_its_height_and_by_its_widest_line()
    {
        float word = Typeface.Measure("Factory", 0.5f);

        Assert.Equal(word * 2f, Typeface.Measure("Factory", 1f), 4);
        Assert.True(word > Typeface.Measure("Fact", 0.5f) + Typeface.Measure("y", 0.5f) * 0.5f);
        Assert.Equal(word, Typeface.Measure("Shop\nFactory\nGo", 0.5f), 4);
        // the blank takes room between words, not around them
        Assert.True(Typeface.Measure("Good job", 1f) > Typeface.Measure("Goodjob", 1f));
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void A_text_is_aligned_by_what_is_drawn_and_centred_on_its_object_vertically(TextAlign align)
    {
        ShapeBounds box = Typeface.Extent("Leave the game?", 0.52f, align);

        Assert.Equal(Typeface.Measure("Leave the game?", 0.52f), box.Width, 4);
        float expectedLeft = align switch { TextAlign.Left => 0f, TextAlign.Right => -box.Width, _ => -box.Width / 2f };
        Assert.Equal(expectedLeft, box.MinX, 4);
        // a capital's middle sits on the object
        ShapeBounds capital = Typeface.Extent("H", 1f, align);
        Assert.Equal(0f, (capital.MinY + capital.MaxY) / 2f, 4);
        // lines stack downwards around the middle
        ShapeBounds two = Typeface.Extent("H\nH", 1f, align);
        Assert.Equal(0f, (two.MinY + two.MaxY) / 2f, 4);
        Assert.Equal(Typeface.LineSpacing / Typeface.UnitsPerHeight, two.Height - capital.Height, 4);
    }

    [Fact]
    public void The_atlas_is_small_and_holds_every_glyph_twice_without_overlaps()
    {
        TypefaceAtlas atlas = Atlas.Value;

        Assert.True(atlas.Height <= TypefaceAtlas.Width && TypefaceAtlas.Width <= 1024, $"{TypefaceAtlas.Width} x {atlas.Height}");
        Assert.Equal(TypefaceAtlas.Width * atlas.Height, atlas.Coverage.Length);
        var cells = atlas.Fill.Concat(atlas.Outline).Where(c => !c.IsEmpty).ToArray();
        Assert.Equal((Typeface.All.Count - 1) * 2, cells.Length);
        foreach (GlyphCell c in cells) Assert.True(c.X >= 0 && c.Y >= 0 && c.X + c.Width <= TypefaceAtlas.Width && c.Y + c.Height <= atlas.Height);
        for (int i = 0; i < cells.Length; i++)
        for (int j = i + 1; j < cells.Length; j++)
        {
            GlyphCell a = cells[i], b = cells[j];
            bool apart = a.X + a.Width + TypefaceAtlas.Gap <= b.X || b.X + b.Width + TypefaceAtlas.Gap <= a.X
                || a.Y + a.Height + TypefaceAtlas.Gap <= b.Y || b.Y + b.Height + TypefaceAtlas.Gap <= a.Y;
            Assert.True(apart, $"cells {i} and {j} are closer than the gap");
        }
    }

    [Fact]
    public void Every_glyph_is_painted_solid_inside_with_a_clear_edge_and_its_outline_around_it()
    {
        TypefaceAtlas atlas = Atlas.Value;
        for (int i = 0; i < Typeface.All.Count; i++)
        {
            Glyph g = Typeface.All[i];
            if (g.IsBlank) continue;
            GlyphCell fill = atlas.Fill[i], outline = atlas.Outline[i];
            Assert.True(Max(atlas, fill) == 255 && Max(atlas, outline) == 255, $"'{g}' has no solid ink");
            Assert.True(EdgeMax(atlas, fill) == 0 && EdgeMax(atlas, outline) == 0, $"'{g}' touches the edge of its cell");
            Assert.True(Covered(atlas, outline) > Covered(atlas, fill) * 1.2f, $"'{g}' has no outline around it");
            // the outline's picture holds the ink's
            Assert.True(outline.Left < fill.Left && outline.Top > fill.Top
                && outline.Left + outline.UnitWidth > fill.Left + fill.UnitWidth && outline.Top - outline.UnitHeight < fill.Top - fill.UnitHeight);
        }
    }

    private static IEnumerable<byte> Pixels(TypefaceAtlas atlas, GlyphCell c)
    {
        for (int y = c.Y; y < c.Y + c.Height; y++)
        for (int x = c.X; x < c.X + c.Width; x++)
            yield return atlas.Coverage[y * TypefaceAtlas.Width + x];
    }

    private static int Max(TypefaceAtlas atlas, GlyphCell c) => Pixels(atlas, c).Max();

    private static int Covered(TypefaceAtlas atlas, GlyphCell c) => Pixels(atlas, c).Count(v => v > 127);

    private static int EdgeMax(TypefaceAtlas atlas, GlyphCell c)
    {
        int max = 0;
        for (int x = c.X; x < c.X + c.Width; x++)
            max = Math.Max(max, Math.Max(atlas.Coverage[c.Y * TypefaceAtlas.Width + x], atlas.Coverage[(c.Y + c.Height - 1) * TypefaceAtlas.Width + x]));
        for (int y = c.Y; y < c.Y + c.Height; y++)
            max = Math.Max(max, Math.Max(atlas.Coverage[y * TypefaceAtlas.Width + c.X], atlas.Coverage[y * TypefaceAtlas.Width + c.X + c.Width - 1]));
        return max;
    }
}
