using FoodFactory.Game.Shell;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Settings;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Menu.Older;

/// <summary>The older, simpler menu (play, rate, more, privacy); the game's flow uses the newer <c>mainmenu</c>.</summary>
public sealed class MainMenu : Behaviour
{
    protected override void OnStart()
    {
        Platform.FullScreen = false;
        Find("Play").SetButton(true);
        Find("Rate").SetButton(true);
    }

    public void clickPlay() => LoadScene(SceneIndex.MainMenu);

    public void clickRate() => Platform.OpenUrl(Settings.StoreAddressPrefix + Settings.OtherAppPackageId);

    public void clickMoreBtn() => Platform.OpenUrl(Settings.MakerPage);

    public void clickPrivacy() => Platform.OpenUrl(Settings.SocialPage1);

    private GameSettings Settings => World.GetExtra<GameSettings>() ?? GameSettings.Defaults;
}
