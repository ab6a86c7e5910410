namespace FoodFactory.Engine.Scenes;

/// <summary>What pictures and sounds exist; a scene that names anything else fails its build.</summary>
public interface IContentCatalog
{
    bool HasPicture(string id);

    bool HasSound(string id);
}
