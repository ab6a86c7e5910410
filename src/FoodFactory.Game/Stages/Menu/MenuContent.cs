using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Music;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Music;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>
/// Scene 0: the title, play and rate jumping in, the exit pop-up parked off to the right (the menu
/// dims behind it), the music, and a sun, a cloud, an apple tree and the factory's smoke to poke
/// while the title comes.
/// </summary>
internal sealed class MenuContent : SceneDescription
{
    public override string Name => "MainMenu";

    /// <summary>The menu's way into the grown-ups' corner.</summary>
    public const string CornerButton = "GrownUpsGear";

    // how near the exit pop-up's dim and buttons stand: in front of everything else in the menu, the gear included
    private const float PopupFront = -1f;

    public override void Build(SceneBuilder scene)
    {
        GameSettings settings = scene.World.GetExtra<GameSettings>() ?? GameSettings.Defaults;

        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(MenuArt.Background, order: -100);

        scene.Object("AdCalls").Add(new AdCalls
        {
            NetworkBGameId = settings.NetworkBGameId,
            NetworkA_Interstitial_Android = settings.NetworkAInterstitialUnit,
            NetworkA_Banner_Android = settings.NetworkABannerUnit,
            NetworkA_Rewarded_Android = settings.NetworkARewardedUnit,
        });
        GameObject music = scene.Object(MenuNames.Music).WithSound(MusicThemes.Menu.Tune, volume: 0.55f);
        music.Add(new BgSoundController());

        scene.Object(MenuNames.Controller).Add(new mainmenu());
        scene.Object(KitNames.ClickSound).WithSound(UiSounds.Click);

        // small, in the bottom-right corner: for a grown-up asked which version is installed
        scene.Object("Version", 7.35f, -4.8f).Add(new TextMesh
        {
            Text = "v" + GameVersion.Text, Height = 0.24f, Colour = Colour.FromHex(0xFFFFFF, 0.85f), Outline = Colour.FromHex(0x4A2B3F, 0.6f),
            Align = TextAlign.Right, SortingOrder = 5, Bold = false,
        });

        // small and quiet in the bottom-left corner: the grown-ups' corner, behind the gate
        scene.Object(CornerButton, -7.0f, -4.55f, -0.5f).WithSprite(GrownUpArt.Gear, 0.72f, 0.72f, order: 5)
            .WithButton(GrownUpCorner.ObjectName, nameof(GrownUpCorner.Open), 0.8f, 0.8f)
            .Add(new BesideTask());

        // the intro jumps these to their places; they wait out of view below and above
        GameObject title = scene.Object(MenuNames.Title, -2.4f, 7.6f).WithSprite(MenuArt.Title, order: 20);
        scene.Object("TitleWord", 0f, 0.05f, 0f, title)
            .Add(new TextMesh { Text = "Food Factory", Height = 0.9f, Colour = Colour.FromHex(0xFFF6D8), Outline = Colour.FromHex(0x6B2E12), SortingOrder = 21 });
        // play and rate rest 1.25 apart and pulse (rate spins too): their press areas are a finger
        // high, stay upright and lean away from each other, so they never meet
        scene.Object(MenuNames.Play, -2f, -7f).WithSprite(ButtonArt.BigPlay, 2.8f, 1.4f, order: 22)
            .WithButton(MenuNames.Controller, nameof(mainmenu.play), 2.8f, 1.4f, enabled: false).PressedWithin(2.8f, 1.2f, offsetY: 0.1f);
        scene.Object(MenuNames.Rate, -2f, -7f).WithSprite(ButtonArt.Rate, 1f, 1f, order: 22)
            .WithButton(MenuNames.Controller, nameof(mainmenu.rate), 1f, 1f, enabled: false).PressedWithin(1.2f, 1.2f, offsetY: -0.15f);

        // the intro may be hurried with a tap on the title's place; play and rate answer a tap before they work
        HurryBox.Add(scene, MenuNames.HurryTitle, new Vector2(-2.4f, 2.22f), new Vector2(6.6f, 1.9f), title);
        ControlAnswer.Early(scene, scene.Named(MenuNames.Play)!, 2.8f, 1.4f);
        ControlAnswer.Early(scene, scene.Named(MenuNames.Rate)!, 1f, 1f);

        AddToys(scene);

        GameObject pop = scene.Object(MenuNames.Popup, 10.6f, 0f, 0f).WithSprite(SharedArt.PopupCard, 6.2f, 4f, order: 60);
        scene.Object("PopQuestion", 0f, 0.75f, 0f, pop)
            .Add(new TextMesh { Text = "Leave the game?", Height = 0.52f, Colour = Colour.FromHex(0x5A2A12), Outline = Colour.FromHex(0xFFF1D6), SortingOrder = 61 });
        // the pop-up's buttons stand as near as the dim and are drawn above it, so their presses are their own
        scene.Object(MenuNames.Yes, -1.2f, -0.8f, PopupFront, pop).WithSprite(ButtonArt.Yes, order: 62)
            .WithButton(MenuNames.Controller, nameof(mainmenu.yes), 1.4f, 1.4f);
        scene.Object(MenuNames.No, 1.2f, -0.8f, PopupFront, pop).WithSprite(ButtonArt.No, order: 62)
            .WithButton(MenuNames.Controller, nameof(mainmenu.no), 1.4f, 1.4f);
        // the menu dims behind the pop-up as it slides in, and while it shows the dim takes every press
        // its buttons do not (a button bound to nothing, which the ring never offers), so nothing
        // behind it answers: not the toys, not the grown-ups' gear, not play's "not yet"
        GameObject dim = scene.Object(MenuNames.PopupDim, 0f, 0f, PopupFront).WithSprite(AdArt.Dim, order: 59).Invisible();
        dim.Add(new TapButton());
        dim.Add(new BoxCollider { Size = new Vector3(AdArt.Dim.Size, 1f), PressOnly = true, Enabled = false });
        dim.Add(new BesideTask());
        dim.Add(new PopupDim { Popup = pop, Travel = 10.6f });
    }

    /// <summary>
    /// The toys, in the corners the title, the buttons, the exit pop-up and the grown-ups' gear
    /// leave free: the sun high on the left above the title, the cloud high on the right, the
    /// apple tree on the left hill, the smoke over the factory's chimney.
    /// </summary>
    private static void AddToys(SceneBuilder scene)
    {
        Toys.Sun(scene, MenuNames.Sun, -6.15f, 3.9f);
        Toys.Cloud(scene, MenuNames.Cloud, 6.0f, 3.15f);
        GameObject tree = Toys.Make(scene, MenuNames.Tree, -6.2f, -1.4f + MenuArt.TreeFoot, MenuArt.Tree, MenuSounds.Apple, order: -60);
        GameObject apple = scene.Object(MenuNames.Apple, MenuArt.AppleOnTree.X, MenuArt.AppleOnTree.Y, -0.01f, tree).WithSprite(MenuArt.Apple, order: -59);
        Toys.Answering(tree, 1.6f, 1.9f, new Toy { Motion = ToyMotion.Drop, Part = apple, Fall = MenuArt.TreeFoot + MenuArt.AppleOnTree.Y - 0.12f });

        // the smoke over the factory's tall chimney, above where the exit pop-up comes
        GameObject smoke = Toys.Make(scene, MenuNames.Smoke, MenuArt.ChimneyTop.X + 0.15f, MenuArt.ChimneyTop.Y + 0.55f, MenuArt.Smoke, ToySounds.Whistle, order: -60);
        GameObject puffs = scene.Object(MenuNames.Smoke + "Puffs", -0.15f, -0.45f, -0.01f, smoke).WithParticles(ParticlePresets.Puff() with
        {
            Burst = 8, Rate = 10f, Duration = 0.5f, Direction = 80f, Spread = 30f, SpeedMin = 1.2f, SpeedMax = 2.2f, Gravity = 0.8f,
            SizeMin = 0.3f, SizeMax = 0.5f, EndSize = 1.6f, Radius = 0.15f, Capacity = 24,
        }, order: -59);
        Toys.Answering(smoke, 1.1f, 1.1f, new Toy { Motion = ToyMotion.Jelly, Puff = puffs.Require<ParticleEmitter>() });
    }
}
