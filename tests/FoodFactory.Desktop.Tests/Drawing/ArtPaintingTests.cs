using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Desktop.Tests.Drawing;

public class ArtPaintingTests
{
    private static SpriteRecipe Disc(string id, int size, uint colour) =>
        new(id, size, size, p => p.Fill(Shape.Circle(size / 2f, size / 2f, size / 3f), Paint.Solid(Colour.FromHex(colour))));

    private static readonly SpriteRecipe[] Recipes =
        [Disc("big", 96, 0xFF8800), Disc("middle", 48, 0x2288FF), Disc("small", 16, 0x22AA22), Disc("tiny", 4, 0xAA22AA), Disc("dot", 2, 0x000000)];

    // however a picture is had (asked for by name, found done, or the next one), each comes once, painted as alone
    [Theory]
    [InlineData("by name")]
    [InlineData("when done")]
    [InlineData("next")]
    public void Every_picture_comes_out_once_with_the_pixels_a_lone_painting_gives(string how)
    {
        ArtPainting painting = ArtPainting.Start(() => Recipes);
        var taken = new List<PaintedArt>();

        if (how == "by name") taken.AddRange(Recipes.Reverse().Select(r => painting.Take(r.Id)));
        else if (how == "next") while (painting.NotTaken > 0) taken.Add(painting.TakeNext());
        else
            while (painting.NotTaken > 0)
                if (painting.TryTakeDone(out PaintedArt art)) taken.Add(art);
                else Thread.Sleep(1);

        Assert.Equal(Recipes.Select(r => r.Id).Order(), taken.Select(a => a.Id).Order());
        foreach (PaintedArt art in taken) Assert.Equal(ArtPainter.Paint(Recipes.Single(r => r.Id == art.Id)).Pixels, art.Pixels);
        Assert.False(painting.Has("big"));
        Assert.False(painting.TryTakeDone(out _));
    }

    [Fact]
    public void A_picture_that_cannot_be_painted_fails_where_it_is_wanted_and_the_others_still_come()
    {
        var broken = new SpriteRecipe("broken", 8, 8, _ => throw new InvalidOperationException("no paint left"));
        ArtPainting painting = ArtPainting.Start(() => [.. Recipes, broken]);

        var e = Assert.Throws<InvalidOperationException>(() => painting.Take("broken"));

        Assert.Contains("broken", e.Message);
        Assert.Equal("no paint left", e.InnerException?.Message);
        Assert.Equal(Recipes.Length, Recipes.Count(r => painting.Take(r.Id).Id == r.Id));
    }

    // one painter, held on the biggest picture while the first scene's are named: those come next, biggest first
    [Fact]
    public void Preferred_pictures_are_painted_next_biggest_first_and_unknown_or_begun_ones_are_passed_over()
    {
        using var hold = new ManualResetEventSlim();
        var order = new System.Collections.Concurrent.ConcurrentQueue<string>();
        SpriteRecipe Logged(SpriteRecipe r) => new(r.Id, r.Width, r.Height, p =>
        {
            order.Enqueue(r.Id);
            if (r.Id == "big") hold.Wait(TimeSpan.FromSeconds(10));
            r.Paint(p);
        });
        ArtPainting painting = ArtPainting.Start(() => Recipes.Select(Logged), maxPainters: 1);
        while (order.IsEmpty) Thread.Sleep(1);

        painting.Prefer(["tiny", "big", "no such picture", "small"]);
        hold.Set();
        // only the one painter paints: taking what is done never paints here
        while (painting.NotTaken > 0)
            if (!painting.TryTakeDone(out _)) Thread.Sleep(1);

        Assert.Equal(["big", "small", "tiny", "middle", "dot"], order);
    }
}
