using FoodFactory.Game.Shell;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Ads;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Station;

/// <summary>Scene 1: the child chooses the shop or the factory. No back key here.</summary>
public sealed class SelectionSCene : Behaviour
{
    protected override void OnStart()
    {
        this.SetUpScreen();
    }

    public void OnShopBtnClick()
    {
        AdCalls.Require().NetworkBInterstitial();
        LoadScene(SceneIndex.Shopping);
    }

    public void OnFactoryBtnClick()
    {
        AdCalls.Require().NetworkBInterstitial();
        LoadScene(SceneIndex.Flour);
    }
}
