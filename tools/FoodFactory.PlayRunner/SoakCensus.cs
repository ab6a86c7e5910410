using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Kit.Music;
using FoodFactory.Game.Platform.Ads;

namespace FoodFactory.PlayRunner;

/// <summary>The engine's counts and the game's own: the things that must stay single across loads.</summary>
internal static class SoakCensus
{
    public static WorldCensus Take(World world) => WorldCensus.Take(world,
    [
        ("ad controllers", WorldCensus.Components<AdCalls>),
        ("music keepers", WorldCensus.Components<BgSoundController>),
        ("music objects", static w => WorldCensus.Named(w, "bgsound")),
        ("banners", static w => WorldCensus.Named(w, "AdBanner")),
        ("banners showing", static w => WorldCensus.NamedActive(w, "AdBanner")),
    ]);
}
