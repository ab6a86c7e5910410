using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;
using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Assets;

/// <summary>The game's pictures, sounds and letters as the scene builder checks them.</summary>
public sealed class GameCatalog(ArtBook art, SoundBook sounds) : IContentCatalog
{
    public bool HasPicture(string id) => art.Get(id) is not null;

    public bool HasSound(string id) => sounds.Get(id) is not null;

    public bool HasGlyph(char c) => Typeface.Has(c);
}
