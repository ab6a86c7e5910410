using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Rendering;

/// <summary>
/// A painted picture drawn at the object's transform: the art recipe it shows, its size in world
/// units, a tint (alpha 0 hides it while the object stays active), its own scale and sorting order.
/// </summary>
public sealed class Sprite : Component
{
    public Sprite() { }

    public Sprite(string recipe, float width, float height)
    {
        Recipe = recipe;
        Size = new Vector2(width, height);
    }

    public string Recipe { get; set; } = "";

    /// <summary>Width and height in world units at scale 1.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The sprite's own scale, applied on top of the object's scale.</summary>
    public Vector2 OwnScale { get; set; } = Vector2.One;

    public int SortingOrder { get; set; }

    /// <summary>
    /// A squash or stretch drawn on top of everything else (1, 1 is none), standing on the
    /// sprite's bottom edge: the life of a landing or a breath. Game logic never reads it.
    /// </summary>
    public Vector2 Flex { get; set; } = Vector2.One;

    public bool FlipX { get; set; }

    public bool IsVisible => IsLive && Tint.A > 0f;
}
