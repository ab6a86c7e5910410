namespace FoodFactory.Game.Content.Art;

/// <summary>The recipe id of every picture, for content code to name sprites by.</summary>
public static class ArtIds
{
    public const string ArrowDown = "arrow.down";
    public const string ButtonNext = "button.next";
    public const string BannerGreat = "banner.great";
    public const string BannerFantastic = "banner.fantastic";
    public const string BannerGood = "banner.good";

    public const string ButtonPlay = "button.play";
    public const string ButtonRate = "button.rate";
    public const string ButtonHome = "button.home";
    public const string ButtonReplay = "button.replay";
    public const string ButtonPause = "button.pause";
    public const string ButtonClose = "button.close";
    public const string ButtonYes = "button.yes";
    public const string ButtonNo = "button.no";
    public const string ButtonOk = "button.ok";
    public const string ButtonLeft = "button.left";
    public const string ButtonRight = "button.right";
    public const string ButtonKey = "button.key";

    public const string ParticleStar = "particle.star";
    public const string ParticleSparkle = "particle.sparkle";
    public const string ParticleConfetti = "particle.confetti";
    public const string ParticleSmoke = "particle.smoke";
    public const string ParticleFlame = "particle.flame";
    public const string ParticleFlour = "particle.flour";
    public const string ParticleMilk = "particle.milk";
    public const string ParticleSauce = "particle.sauce";
    public const string ParticleWater = "particle.water";

    public const string PanelPopup = "panel.popup";
    public const string AdBanner = "ad.banner";
    public const string AdDim = "ad.dim";
    public const string ScreenVeil = "screen.veil";
    public const string ShadowSoft = "shadow.soft";

    public const string BackgroundMenu = "bg.menu";
    public const string PanelTitle = "panel.title";
    public const string ButtonPlayBig = "button.play.big";
    public const string ButtonRateBig = "button.rate.big";

    public const string BackgroundStation = "bg.station";
    public const string TrainEngine = "train.engine";
    public const string TrainWagon = "train.wagon";
    public const string ButtonShop = "button.shop";
    public const string ButtonFactory = "button.factory";

    public const string BackgroundFactory = "bg.factory";
    public const string MachinePicker = "machine.picker";
    public const string MachinePickerArm = "machine.picker.arm";
    public const string ButtonPick = "button.pick";
    public const string ScaleDisplay = "scale.display";
    public const string ScaleNeedle = "scale.needle";
    public const string SackFlour = "sack.flour";
    public const string Pallet = "pallet";
    public const string Conveyor = "conveyor";
    public const string MachineWindowFlour = "machine.window.flour";

    public const string BackgroundPlaceholder = "bg.placeholder";
    public const string BackgroundMap = "bg.map";
    public const string Ship = "ship";
    public const string ButtonLevel = "button.level";
    public const string Padlock = "padlock";
    public const string BarFrame = "bar.frame";
    public const string BarFill = "bar.fill";
}
