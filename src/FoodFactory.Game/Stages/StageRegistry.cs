using FoodFactory.Game.Content.Art;
using FoodFactory.Game.Content.Sound;
using FoodFactory.Game.Content.Sound.Music;
using FoodFactory.Game.Platform.GrownUps;
using FoodFactory.Game.Stages.Baking;
using FoodFactory.Game.Stages.Checkout;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Stages.Gallery;
using FoodFactory.Game.Stages.LevelMap;
using FoodFactory.Game.Stages.Menu;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.Stages.Shopping;
using FoodFactory.Game.Stages.Station;

namespace FoodFactory.Game.Stages;

/// <summary>
/// The game's scenes, one line each: build index (the line's place), name, content and the
/// classes declaring its own pictures and sounds. The scene table, the art book and the sound
/// book are all built from this list, so a new stage is one folder and one line here.
/// </summary>
public static class StageRegistry
{
    public static readonly StageEntry[] Scenes =
    [
        new("MainMenu", () => new MenuContent(), typeof(MenuArt)),
        new("Selection", () => new SelectionContent(), typeof(StationArt)),
        new("Shopping", () => new ShoppingContent(), typeof(ShoppingArt), typeof(GroceryArt), typeof(BeltArt), typeof(ShoppingSounds)),
        new("Checkout", () => new CheckoutContent(), typeof(CheckoutArt), typeof(CheckoutSounds)),
        new("Flour", () => new FlourContent(), typeof(FlourArt), typeof(FlourSounds)),
        new("Mixing", () => new MixingContent(), typeof(MixingArt), typeof(StoveArt), typeof(MixingSounds)),
        new("Cutting", () => new CuttingContent(), typeof(Cutting.OvenArt), typeof(CakeArt), typeof(CutterArt), typeof(CuttingSounds)),
        new("Baking", () => new BakingContent(), typeof(BakingArt), typeof(PizzaArt), typeof(ToppingArt), typeof(Baking.OvenArt), typeof(BakingSounds)),
        new("Driving", () => new DriveContent(), typeof(DriveArt), typeof(VanArt), typeof(RoadsideArt), typeof(ObstacleArt), typeof(DriveSounds)),
        new("Packing", () => new PackingContent(), typeof(PackingArt), typeof(PizzaBoxArt), typeof(TruckArt), typeof(PackingSounds)),
        // outside the game's flow: reached by name only
        new(GameScenes.Gallery, () => new GalleryContent()),
        new(GameScenes.LevelMap, () => new LevelMapContent(), typeof(MapArt)),
    ];

    /// <summary>Pictures and sounds every scene may use: the stage kit's, the shared factory's, the screen furniture's.</summary>
    public static readonly Type[] Shared =
    [
        typeof(SharedArt), typeof(ButtonArt), typeof(ParticleArt), typeof(AdArt), typeof(FactoryArt), typeof(IconArt), typeof(FaceArt), typeof(BakerArt),
        typeof(UiSounds), typeof(EffectSounds), typeof(JingleSounds), typeof(MachineSounds), typeof(MusicSounds),
        typeof(GrownUpArt), typeof(GrownUpSounds),
    ];

    /// <summary>
    /// The music each scene plays, by its name: the menu's tune in the menu and the station, the
    /// shop's in the shop and at the checkout, the factory's in its halls (packing too), and the
    /// drive's on the road. A scene left out (the gallery, the level map) plays the menu's.
    /// </summary>
    public static readonly (string Scene, MusicTheme Theme)[] Music =
    [
        ("MainMenu", MusicThemes.Menu), ("Selection", MusicThemes.Menu),
        ("Shopping", MusicThemes.Shop), ("Checkout", MusicThemes.Shop),
        ("Flour", MusicThemes.Factory), ("Mixing", MusicThemes.Factory), ("Cutting", MusicThemes.Factory), ("Baking", MusicThemes.Factory),
        ("Driving", MusicThemes.Drive),
        ("Packing", MusicThemes.Factory),
    ];

    /// <summary>Every class that declares pictures or sounds, the shared ones first.</summary>
    public static IEnumerable<Type> AssetClasses()
    {
        foreach (Type t in Shared) yield return t;
        foreach (StageEntry e in Scenes)
            foreach (Type t in e.Assets) yield return t;
    }
}
