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
/// order, the world through the main camera and the overlay through its fixed view; what lies
/// wholly outside the view is left out. The camera's background (<see cref="BackgroundOf"/>) is
/// the colour the target was cleared to.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly DrawList _list = new();
    private readonly SpriteRenderer _sprites;
    private readonly TextRenderer _text;
    private readonly ParticleRenderer _particles;

    public SceneRenderer(TextureCache textures, TextRenderer text)
    {
        _sprites = new SpriteRenderer(textures);
        _particles = new ParticleRenderer(textures);
        _text = text;
    }

    /// <summary>What the last draw showed; tools and tests read it.</summary>
    public DrawList LastDrawn => _list;

    /// <summary>Draws the world into the view rectangle (call between begin and end drawing).</summary>
    public void Draw(World world, Letterbox view)
    {
        if (view.IsEmpty) return;
        EngineCamera? camera = world.MainCamera;
        Vector3 eye = camera?.Transform.Position ?? Vector3.Zero;
        var worldView = new ViewMapping(new Vector2(eye.X, eye.Y), camera?.HalfHeight ?? EngineCamera.BaseHalfHeight,
            Letterbox.GameAspect, view.X, view.Y, view.Width, view.Height);
        var overlayView = new ViewMapping(Vector2.Zero, EngineCamera.BaseHalfHeight, world.OverlayAspect, view.X, view.Y, view.Width, view.Height);

        _list.Gather(world);
        // pictures, particles and the typeface's atlas are all premultiplied: one blend for everything
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        ReadOnlySpan<DrawItem> items = _list.Items;
        for (int i = 0; i < items.Length; i++)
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

    // no letter is wider than the text is high, nor are there more lines than letters: a bound however it is aligned or turned
    private static bool MaySee(TextMesh text, in DrawItem item, in ViewMapping mapping)
    {
        float size = MathF.Abs(text.Height * item.Scale.Y * mapping.PixelsPerUnitY);
        return mapping.Sees(mapping.ToPixels(item.Position.X, item.Position.Y), size * (text.Text.Length + 2));
    }

    /// <summary>What the view shows behind everything: the main camera's background, or a sky blue without a camera.</summary>
    public static Colour BackgroundOf(World world) => world.MainCamera?.Background ?? new Colour(0.55f, 0.8f, 0.95f);
}
