using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Music;
using FoodFactory.Game.Kit.GrownUps;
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
using FoodFactory.Game.State;

namespace FoodFactory.Game.Flow;

/// <summary>
/// The game's scenes, one line each: build index (the line's place), name, content and the
/// classes declaring its own pictures and sounds. The scene table, the art book and the sound
/// book are all built from this list, so a new stage is one folder and one line here: the stage
/// before it moves on to the next index by itself, and the scenes that load others by name
/// follow their names.
/// </summary>
internal static class StageRegistry
{
    public static readonly StageEntry[] Scenes =
    [
        new(SceneNames.MainMenu, () => new MenuContent(), typeof(MenuArt), typeof(MenuSounds)),
        new(SceneNames.Selection, () => new SelectionContent(), typeof(StationArt), typeof(StationSounds)),
        new(SceneNames.Shopping, () => new ShoppingContent(), typeof(ShoppingArt)),
        new(SceneNames.Checkout, () => new CheckoutContent(), typeof(CheckoutArt), typeof(CheckoutSounds)),
        new(SceneNames.Flour, () => new FlourContent(), typeof(FlourArt), typeof(FlourSounds)),
        new(SceneNames.Mixing, () => new MixingContent(), typeof(MixingArt), typeof(StoveArt), typeof(MixingSounds)),
        new(SceneNames.Cutting, () => new CuttingContent(), typeof(Stages.Cutting.OvenArt), typeof(CakeArt), typeof(CutterArt), typeof(CuttingSounds)),
        new(SceneNames.Baking, () => new BakingContent(), typeof(BakingArt), typeof(Stages.Baking.OvenArt), typeof(BakingSounds)),
        new(SceneNames.Driving, () => new DriveContent(), typeof(DriveArt), typeof(VanArt), typeof(RoadsideArt), typeof(ObstacleArt), typeof(DashboardArt), typeof(DriveSounds)),
        new(SceneNames.Packing, () => new PackingContent(), typeof(PackingArt), typeof(PizzaBoxArt), typeof(TruckArt), typeof(DeliveryArt), typeof(PackingSounds)),
        // outside the game's flow: reached by name only
        new(SceneNames.Gallery, () => new GalleryContent()) { InFlow = false },
        new(SceneNames.LevelMap, () => new LevelMapContent(), typeof(MapArt)) { InFlow = false },
    ];

    /// <summary>The scenes of the game's flow, in order: the registry without the scenes reached by name only.</summary>
    public static IEnumerable<StageEntry> Flow => Scenes.Where(e => e.InFlow);

    /// <summary>The build index of the scene of that name (its line's place); fails for a name no line has.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < Scenes.Length; i++)
            if (Scenes[i].Name == name) return i;
        throw new ArgumentException($"no scene is called \"{name}\"", nameof(name));
    }

    /// <summary>
    /// Whether the scene of that build index is one of the stages, from the shop to the packing
    /// stage: a load that leaves one ends a stage (the play-time reminder waits for that).
    /// </summary>
    public static bool IsStage(int index) => index >= IndexOf(SceneNames.Shopping) && index <= IndexOf(SceneNames.Packing);

    /// <summary>
    /// Pictures and sounds every scene may use: the stage kit's, the shared factory's, the screen
    /// furniture's, and those two stages show (the groceries and belts of the shop and the
    /// checkout, the pizzas baked in one stage and boxed in the next).
    /// </summary>
    public static readonly Type[] Shared =
    [
        typeof(SharedArt), typeof(ButtonArt), typeof(ParticleArt), typeof(AdArt), typeof(FactoryArt), typeof(IconArt), typeof(FaceArt), typeof(BakerArt), typeof(HighlightArt),
        typeof(GroceryArt), typeof(BeltArt), typeof(PizzaArt), typeof(ToppingArt), typeof(ToyArt), typeof(HintArt), typeof(HurryArt),
        typeof(UiSounds), typeof(EffectSounds), typeof(JingleSounds), typeof(MachineSounds), typeof(BeltSounds), typeof(MusicSounds), typeof(ToySounds),
        typeof(GrownUpArt), typeof(GrownUpSounds),
    ];

    /// <summary>
    /// The music each scene plays, by its name: the menu's tune in the menu and the station, the
    /// shop's in the shop and at the checkout, the factory's in its halls (packing too), and the
    /// drive's on the road. A scene left out (the gallery, the level map) plays the menu's.
    /// </summary>
    public static readonly (string Scene, MusicTheme Theme)[] Music =
    [
        (SceneNames.MainMenu, MusicThemes.Menu), (SceneNames.Selection, MusicThemes.Menu),
        (SceneNames.Shopping, MusicThemes.Shop), (SceneNames.Checkout, MusicThemes.Shop),
        (SceneNames.Flour, MusicThemes.Factory), (SceneNames.Mixing, MusicThemes.Factory), (SceneNames.Cutting, MusicThemes.Factory), (SceneNames.Baking, MusicThemes.Factory),
        (SceneNames.Driving, MusicThemes.Drive),
        (SceneNames.Packing, MusicThemes.Factory),
    ];

    /// <summary>Every class that declares pictures or sounds, the shared ones first.</summary>
    public static IEnumerable<Type> AssetClasses()
    {
        foreach (Type t in Shared) yield return t;
        foreach (StageEntry e in Scenes)
            foreach (Type t in e.Assets) yield return t;
    }
}
