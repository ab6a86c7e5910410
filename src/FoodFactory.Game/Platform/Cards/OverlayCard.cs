using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Platform.Cards;

/// <summary>
/// What every card over the game is built from (the ads, the grown-up's gate, the grown-ups'
/// corner, the play-time reminder): a root on the overlay kept for the whole run, a dim over the
/// view that takes every press, so nothing underneath can be touched, a card on the dim, its
/// lettering in brown edged in cream, and its close button. Each card stands at its own depth
/// and draw orders, so the one that must win is in front.
/// </summary>
internal static class OverlayCard
{
    /// <summary>The lettering's colour and its edge.</summary>
    public static readonly Colour Ink = Colour.FromHex(0x5A2A12), Edge = Colour.FromHex(0xFFF1D6);

    /// <summary>The root of an overlay: on the overlay layer, kept through every scene load.</summary>
    public static GameObject Root(World world, string name)
    {
        GameObject root = world.CreateObject(name);
        root.Layer = Layer.Overlay;
        world.KeepAcrossLoads(root);
        return root;
    }

    /// <summary>The dim over the whole view at <paramref name="depth"/>, taking every press; the card's screen, shown and hidden whole.</summary>
    public static GameObject Dim(World world, GameObject root, string name, float depth, int order)
    {
        GameObject screen = world.CreateObject(name, root);
        screen.Transform.LocalPosition = new(0f, 0f, depth);
        screen.WithSprite(AdArt.Dim, order: order);
        screen.Add(new TapButton());
        screen.WithBox(AdArt.Dim.Size.X, AdArt.Dim.Size.Y);
        return screen;
    }

    /// <summary>The card on the screen, its picture drawn at the given size.</summary>
    public static GameObject Card(World world, GameObject screen, string name, Picture picture, float width, float height, int order)
    {
        GameObject card = world.CreateObject(name, screen);
        card.WithSprite(picture, width, height, order: order);
        return card;
    }

    /// <summary>A line of lettering on the card, a little in front of it, in <see cref="Ink"/> unless given another colour.</summary>
    public static TextMesh Text(World world, GameObject card, string name, string text, float x, float y, float height, int order, Colour? colour = null)
    {
        GameObject o = world.CreateObject(name, card);
        o.Transform.LocalPosition = new(x, y, -0.05f);
        o.WithText(text, height, colour ?? Ink, order: order);
        TextMesh mesh = o.Require<TextMesh>();
        mesh.Outline = Edge;
        return mesh;
    }

    /// <summary>The card's close button, near its top-right corner.</summary>
    public static GameObject CloseButton(World world, GameObject card, string name, ButtonBinding close, float x, float y, float size, int order)
    {
        GameObject button = world.CreateObject(name, card);
        button.Transform.LocalPosition = new(x, y, -0.1f);
        button.WithSprite(ButtonArt.Close, size, size, order: order);
        button.Add(new TapButton(close));
        button.WithBox(size, size);
        return button;
    }
}
