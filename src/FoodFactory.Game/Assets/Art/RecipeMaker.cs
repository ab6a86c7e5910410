using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Builds recipes that paint in world units, so outlines match across pictures.</summary>
internal static class RecipeMaker
{
    /// <summary>A recipe for a sprite of the given world size painted at a pixel density.</summary>
    public static SpriteRecipe World(string id, float width, float height, float density, Action<IPainter> paint)
    {
        int pw = Math.Max(1, (int)MathF.Round(width * density));
        int ph = Math.Max(1, (int)MathF.Round(height * density));
        return new SpriteRecipe(id, pw, ph, p =>
        {
            p.Save();
            p.Scale(p.Width / width, p.Height / height);
            paint(p);
            p.Restore();
        });
    }
}
