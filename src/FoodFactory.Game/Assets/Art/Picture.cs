using System.Numerics;
using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// One picture of the game, declared once: its id, the world size it is drawn at and how to paint
/// it. Scene content names the picture by this handle, never by its id.
/// </summary>
public sealed class Picture
{
    /// <param name="id">the name the painted texture goes by</param>
    /// <param name="width">drawn width in world units</param>
    /// <param name="height">drawn height in world units</param>
    /// <param name="density">texture pixels per world unit (see <see cref="Densities"/>)</param>
    /// <param name="paint">the painting, in world units from the top left</param>
    public Picture(string id, float width, float height, float density, Action<IPainter> paint)
    {
        Id = id;
        Size = new Vector2(width, height);
        Recipe = RecipeMaker.World(id, width, height, density, paint);
    }

    public string Id { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size { get; }

    public SpriteRecipe Recipe { get; }

    public override string ToString() => Id;
}
