using System.Numerics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using Raylib_cs;
using EngineCamera = FoodFactory.Engine.Rendering.Camera2D;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Draws the world into a rectangle of the current target: sprites, texts and particles in draw
/// order, the world through the main camera and the overlay through its fixed view, on the
/// target cleared to the camera's background (<see cref="BackgroundOf"/>). What lies wholly
/// outside the view is left out, and so is what lies beneath a sprite that hides the whole view
/// in one colour (<see cref="ViewCover"/>): the target is cleared to that colour instead.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>Set (to anything) to draw what a cover hides as well: to see that leaving it out changes no pixel.</summary>
    public const string DrawCoveredVariable = "FOODFACTORY_DRAW_COVERED";

    private readonly DrawList _list = new();
    private readonly TextureCache _textures;
    private readonly SpriteRenderer _sprites;
    private readonly TextRenderer _text;
    private readonly ParticleRenderer _particles;

    public SceneRenderer(TextureCache textures, TextRenderer text)
    {
        _textures = textures;
        _sprites = new SpriteRenderer(textures);
        _particles = new ParticleRenderer(textures);
        _text = text;
    }

    /// <summary>What the last draw gathered (a cover's hiding included); tools and tests read it.</summary>
    public DrawList LastDrawn => _list;

    /// <summary>Whether what a cover hides is drawn all the same (never, but to compare).</summary>
    public bool DrawsCovered { get; set; }

    /// <summary>Whether the last draw left out what lay beneath a cover (so none of its pictures were wanted).</summary>
    public bool LastCovered { get; private set; }

    /// <summary>Clears the target and draws the world into the view rectangle (call between begin and end drawing).</summary>
    public void Draw(World world, Letterbox view)
    {
        Color background = Colours.Straight(BackgroundOf(world));
        LastCovered = false;
        if (view.IsEmpty)
        {
            Raylib.ClearBackground(background);
            return;
        }
        MapViews(world, view, out ViewMapping worldView, out ViewMapping overlayView);

        _list.Gather(world);
        Color coverColour = default;
        int cover = DrawsCovered ? -1 : ViewCover.Find(_list, worldView, overlayView, view, _textures, out coverColour);
        LastCovered = cover >= 0;
        // one fill a frame, the background or the colour of the cover and all it hides; beside the view the window's bars go over it
        Raylib.ClearBackground(LastCovered ? coverColour : background);
        // pictures, particles and the typeface's atlas are all premultiplied: one blend for everything
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        ReadOnlySpan<DrawItem> items = _list.Items;
        for (int i = cover + 1; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            ref readonly ViewMapping mapping = ref item.Layer == Layer.Overlay ? ref overlayView : ref worldView;
            switch (item.Kind)
            {
                case DrawKind.Sprite:
                    _sprites.Draw(_list.SpriteAt(item.Index), item, mapping);
                    break;
                case DrawKind.Text:
                    TextMesh text = _list.TextAt(item.Index);
                    if (!MaySee(text, item, mapping)) break;
                    _text.Draw(text, item, mapping);
                    break;
                case DrawKind.Particles:
                    _particles.Draw(_list.EmitterAt(item.Index), mapping);
                    break;
            }
        }
        Raylib.EndBlendMode();
    }

    /// <summary>How the view rectangle shows the world (through the main camera) and the overlay (through its fixed view).</summary>
    public static void MapViews(World world, Letterbox view, out ViewMapping worldView, out ViewMapping overlayView)
    {
        EngineCamera? camera = world.MainCamera;
        Vector3 eye = camera?.Transform.Position ?? Vector3.Zero;
        worldView = new ViewMapping(new Vector2(eye.X, eye.Y), camera?.HalfHeight ?? EngineCamera.BaseHalfHeight,
            Letterbox.GameAspect, view.X, view.Y, view.Width, view.Height);
        overlayView = new ViewMapping(Vector2.Zero, EngineCamera.BaseHalfHeight, world.OverlayAspect, view.X, view.Y, view.Width, view.Height);
    }

    // no letter is wider than the text is high, nor are there more lines than letters: a bound however it is aligned or turned
    private static bool MaySee(TextMesh text, in DrawItem item, in ViewMapping mapping)
    {
        float size = MathF.Abs(text.Height * item.Scale.Y * mapping.PixelsPerUnitY);
        return mapping.Sees(mapping.ToPixels(item.Position.X, item.Position.Y), size * (text.Text.Length + 2));
    }

    /// <summary>What the view shows behind everything: the main camera's background, or a sky blue without a camera.</summary>
    public static Colour BackgroundOf(World world) => world.MainCamera?.Background ?? new Colour(0.55f, 0.8f, 0.95f);
}
