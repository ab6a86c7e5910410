using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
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
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>Scene 0: the title, play and rate jumping in, the exit pop-up parked off to the right (the menu dims behind it), the music.</summary>
internal sealed class MenuContent : SceneDescription
{
    public override string Name => "MainMenu";

    /// <summary>The menu's way into the grown-ups' corner.</summary>
    public const string CornerButton = "GrownUpsGear";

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

        GameObject pop = scene.Object(MenuNames.Popup, 10.6f, 0f, 0f).WithSprite(SharedArt.PopupCard, 6.2f, 4f, order: 60);
        scene.Object("PopQuestion", 0f, 0.75f, 0f, pop)
            .Add(new TextMesh { Text = "Leave the game?", Height = 0.52f, Colour = Colour.FromHex(0x5A2A12), Outline = Colour.FromHex(0xFFF1D6), SortingOrder = 61 });
        scene.Object(MenuNames.Yes, -1.2f, -0.8f, 0f, pop).WithSprite(ButtonArt.Yes, order: 62)
            .WithButton(MenuNames.Controller, nameof(mainmenu.yes), 1.4f, 1.4f);
        scene.Object(MenuNames.No, 1.2f, -0.8f, 0f, pop).WithSprite(ButtonArt.No, order: 62)
            .WithButton(MenuNames.Controller, nameof(mainmenu.no), 1.4f, 1.4f);
        // the menu dims behind the pop-up as it slides in
        scene.Object(MenuNames.PopupDim, 0f, 0f, 0f).WithSprite(AdArt.Dim, order: 59).Invisible()
            .Add(new PopupDim { Popup = pop, Travel = 10.6f });
    }
}
