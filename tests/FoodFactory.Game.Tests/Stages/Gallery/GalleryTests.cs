using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Stages.Gallery;

namespace FoodFactory.Game.Tests.Stages.Gallery;

public sealed class GalleryTests
{
    // the stage kit's own pictures: every one of them is on show
    private static IEnumerable<string> Shared() =>
        new[] { typeof(SharedArt), typeof(ButtonArt), typeof(ParticleArt) }.SelectMany(Shelf.Of<Picture>).Select(p => p.Id);

    private static GameHost Gallery()
    {
        var host = new GameHost(new SceneTable().Add("Gallery", () => new GalleryContent())).Start(0);
        host.Frame();
        return host;
    }

    [Fact]
    public void Every_shared_picture_is_shown_labelled_and_inside_the_view()
    {
        GameHost host = Gallery();
        var camera = host.Get(KitNames.MainCamera).Require<Camera2D>();

        foreach (string id in Shared())
        {
            GameObject o = host.Get(id);
            Sprite sprite = o.Require<Sprite>();
            Assert.Equal(id, sprite.Recipe);
            Assert.NotNull(GameBooks.Art.Get(id));
            Assert.Equal(id, host.Get(id + " label").Require<TextMesh>().Text);
            var p = o.Transform.Position;
            Assert.True(MathF.Abs(p.X) + sprite.Size.X / 2f <= camera.HalfWidth, id + " sticks out sideways");
            Assert.True(MathF.Abs(p.Y) + sprite.Size.Y / 2f <= camera.HalfHeight, id + " sticks out of the top or bottom");
        }
    }

    [Theory]
    [InlineData("banner.great", "Great")]
    [InlineData("banner.fantastic", "Fantastic")]
    [InlineData("banner.good", "Good")]
    public void Banners_carry_their_word(string banner, string word)
    {
        GameHost host = Gallery();

        TextMesh text = host.Get(banner + " word").Require<TextMesh>();
        Assert.Equal(word, text.Text);
        Assert.Same(host.Get(banner), host.Get(banner + " word").Parent);
        Assert.True(text.SortingOrder > host.Get(banner).Require<Sprite>().SortingOrder);
    }
}
