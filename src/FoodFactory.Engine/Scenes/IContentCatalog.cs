namespace FoodFactory.Engine.Scenes;

/// <summary>What pictures, sounds and letters exist; a scene that names anything else fails its build.</summary>
public interface IContentCatalog
{
    bool HasPicture(string id);

    bool HasSound(string id);

    /// <summary>Whether the game's typeface draws the character (a line break is layout, never asked about).</summary>
    bool HasGlyph(char c);
}
