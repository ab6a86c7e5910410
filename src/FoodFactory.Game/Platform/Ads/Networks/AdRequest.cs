namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>A network's ad request; the game only ever sends the default, empty one.</summary>
internal sealed class AdRequest
{
    private AdRequest() { }

    public static AdRequest Default() => new();
}
