using System.Numerics;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using Raylib_cs;
using EngineCamera = FoodFactory.Engine.Rendering.Camera2D;

namespace FoodFactory.Desktop.Tests.Drawing;

/// <summary>
/// A frame leaves out what lies beneath a sprite that hides the whole view in one opaque colour
/// (the veil a scene comes up out of), and only then: anything that would let a pixel of what is
/// beneath through, or change the colour, is drawn as it is.
/// </summary>
public class ViewCoverTests
{
    private static readonly Color VeilColour = new(94, 56, 105, 255);
    private static readonly Color DimColour = new(20, 20, 30, 255);

    private readonly World _world = new GameHost(new SceneTable()).World;
    private readonly SolidPictures _pictures = new() { ["veil"] = VeilColour, ["dim"] = DimColour };

    public ViewCoverTests()
    {
        // what a scene shows beneath its veil, and what stays above it
        Put("backdrop", Layer.World, 15f, 10f, order: 0);
        Put("button", Layer.Overlay, 2f, 1f, order: 100);
        Put("ad", Layer.Overlay, 9.6f, 0.6f, order: 300);
    }

    [Theory]
    [InlineData(1200, 800)]
    [InlineData(1000, 800)] // bars above and below
    [InlineData(1250, 700)] // bars beside
    public void The_veil_at_its_darkest_hides_everything_beneath_it_and_nothing_above(int width, int height)
    {
        Put("veil", Layer.Overlay, 15f, 10f, order: 250);

        (string[] above, Color colour) = Cover(width, height) ?? throw new Xunit.Sdk.XunitException("no cover found");

        Assert.Equal(["ad"], above);
        Assert.Equal(VeilColour, colour);
    }

    [Theory]
    [InlineData("lifting")]
    [InlineData("tinted")]
    [InlineData("turned")]
    [InlineData("a hair short")]
    [InlineData("moved aside")]
    [InlineData("squashed")]
    [InlineData("patterned")]
    public void A_sprite_that_could_let_a_pixel_through_or_change_its_colour_hides_nothing(string how)
    {
        GameObject veil = Put(how == "patterned" ? "backdrop" : "veil", Layer.Overlay, how == "a hair short" ? 14.99f : 15f, 10f, order: 250);
        var sprite = veil.Require<Sprite>();
        switch (how)
        {
            case "lifting": sprite.Tint = new Colour(1f, 1f, 1f, 0.999f); break;
            case "tinted": sprite.Tint = new Colour(1f, 0.9f, 1f, 1f); break;
            // half a turn would still cover, but a turned quad's corners are the GPU's to round
            case "turned": veil.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f); break;
            case "moved aside": veil.Transform.LocalPosition = new Vector3(0.02f, 0f, 0f); break;
            case "squashed": sprite.Flex = new Vector2(1f, 0.99f); break;
        }

        Assert.Null(Cover(1200, 800));
    }

    [Theory]
    [InlineData("larger and off centre")]
    [InlineData("mirrored")]
    [InlineData("in the world, where the camera looks")]
    public void A_solid_sprite_covering_the_view_in_another_way_hides_it_as_well(string how)
    {
        GameObject veil = Put("veil", how.StartsWith("in the world") ? Layer.World : Layer.Overlay, 15f, 10f, order: 250);
        switch (how)
        {
            case "larger and off centre":
                veil.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
                veil.Transform.LocalPosition = new Vector3(2f, -1f, 0f);
                break;
            case "mirrored": veil.Transform.LocalScale = new Vector3(-1f, 1f, 1f); break;
            default:
                GameObject camera = _world.CreateObject("Main Camera");
                camera.Transform.LocalPosition = new Vector3(40f, 3f, -10f);
                camera.Add(new EngineCamera());
                veil.Transform.LocalPosition = new Vector3(40f, 3f, 0f);
                break;
        }

        (string[] above, Color colour) = Cover(1200, 800) ?? throw new Xunit.Sdk.XunitException("no cover found");

        Assert.Equal(how.StartsWith("in the world") ? ["button", "ad"] : ["ad"], above);
        Assert.Equal(VeilColour, colour);
    }

    [Fact]
    public void Of_two_covers_the_upper_one_is_seen()
    {
        Put("dim", Layer.Overlay, 15f, 10f, order: 200);
        Put("veil", Layer.Overlay, 15f, 10f, order: 250);

        Assert.Equal(VeilColour, Cover(1200, 800)?.Colour);
    }

    private GameObject Put(string recipe, Layer layer, float width, float height, int order)
    {
        GameObject o = _world.CreateObject(recipe);
        o.Layer = layer;
        o.Add(new Sprite(recipe, width, height) { SortingOrder = order });
        return o;
    }

    // the sprites still drawn above the cover, and its colour; null when nothing covers the view
    private (string[] Above, Color Colour)? Cover(int windowWidth, int windowHeight)
    {
        var list = new DrawList();
        list.Gather(_world);
        Letterbox view = Letterbox.Fit(windowWidth, windowHeight);
        SceneRenderer.MapViews(_world, view, out ViewMapping worldView, out ViewMapping overlayView);
        int cover = ViewCover.Find(list, worldView, overlayView, view, _pictures, out Color colour);
        if (cover < 0) return null;
        var above = new List<string>();
        for (int i = cover + 1; i < list.Count; i++) above.Add(list.SpriteAt(list.Items[i].Index).Recipe);
        return (above.ToArray(), colour);
    }

    private sealed class SolidPictures : Dictionary<string, Color>, ISolidPictures
    {
        public bool TryGetSolidColour(string id, out Color colour) => TryGetValue(id, out colour);
    }
}
