using FoodFactory.Engine.Objects;
using FoodFactory.Game.Ads;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Shell.Selection;

/// <summary>Scene 1: the child chooses the shop or the factory. No back key here.</summary>
public sealed class SelectionSCene : Behaviour
{
    protected override void OnStart()
    {
        Platform.FullScreen = false;
        if (World.MainCamera is { } cam) cam.Aspect = 1.5f;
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
