using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.State;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Station;

/// <summary>Scene 1: the child chooses the shop or the factory. No back key here.</summary>
internal sealed class SelectionSCene : Behaviour
{
    protected override void OnStart()
    {
        this.SetUpScreen();
    }

    /// <summary>The shop's sign: a video interstitial, then the supermarket.</summary>
    public void OnShopBtnClick()
    {
        AdCalls.Require().NetworkBInterstitial();
        LoadScene(SceneNames.Shopping);
    }

    /// <summary>The factory's sign: a video interstitial, then the flour stage.</summary>
    public void OnFactoryBtnClick()
    {
        AdCalls.Require().NetworkBInterstitial();
        LoadScene(SceneNames.Flour);
    }
}
