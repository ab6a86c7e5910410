using FoodFactory.Engine.Input;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>The older, simpler menu (play, rate, more, privacy); the game's flow uses the newer <c>mainmenu</c>.</summary>
/// <remarks>Here because the game has always had the older menu; no scene places it (the flow's menu is mainmenu).</remarks>
internal sealed class MainMenu : Behaviour
{
    protected override void OnStart()
    {
        Platform.FullScreen = false;
        Find("Play").SetButton(true);
        Find("Rate").SetButton(true);
    }

    /// <summary>Loads scene 0.</summary>
    public void clickPlay() => LoadScene(MenuScene.Index);

    /// <summary>Opens another app's store page.</summary>
    public void clickRate() => Platform.OpenUrl(Settings.StoreAddressPrefix + Settings.OtherAppPackageId);

    /// <summary>Opens the maker's page of games.</summary>
    public void clickMoreBtn() => Platform.OpenUrl(Settings.MakerPage);

    /// <summary>Opens the maker's social page.</summary>
    public void clickPrivacy() => Platform.OpenUrl(Settings.SocialPage1);

    private GameSettings Settings => World.GetExtra<GameSettings>() ?? GameSettings.Defaults;
}
