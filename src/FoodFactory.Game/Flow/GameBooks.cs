using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Flow;

/// <summary>
/// The game's art and sound books, filled from the registry: the shared picture and sound classes
/// and each scene's own. Made on first use (the window asks for them off its main thread).
/// </summary>
public static class GameBooks
{
    public static readonly ArtBook Art = new(StageRegistry.AssetClasses());

    public static readonly SoundBook Sounds = new(StageRegistry.AssetClasses());

    /// <summary>What the scene builder checks every picture, sound and letter against.</summary>
    public static readonly GameCatalog Catalog = new(Art, Sounds);
}
