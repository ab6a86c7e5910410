using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Services;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Placeholder;

/// <summary>Runs a stage that is still being built: landscape, and the back key (where the stage has one) to the menu.</summary>
public sealed class PlaceholderStage : Behaviour
{
    public bool HasBackKey = true;

    protected override void OnUpdate()
    {
        Platform.Orientation = ScreenOrientation.LandscapeLeft;
        if (HasBackKey && World.Keys.BackReleased) LoadScene(SceneIndex.MainMenu);
    }

    public void Home() => LoadScene(SceneIndex.MainMenu);
}
