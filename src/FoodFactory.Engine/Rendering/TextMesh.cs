using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Rendering;

/// <summary>A line of text drawn at the object's transform; its height is in world units.</summary>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";

    public float Height { get; set; } = 0.6f;

    public Colour Colour { get; set; } = Colour.White;

    public Colour Outline { get; set; } = new(0.2f, 0.12f, 0.08f, 1f);

    public TextAlign Align { get; set; } = TextAlign.Center;

    public int SortingOrder { get; set; }

    public bool Bold { get; set; } = true;
}
