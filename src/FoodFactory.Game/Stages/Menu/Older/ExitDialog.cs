using FoodFactory.Game.Shell;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Settings;

namespace FoodFactory.Game.Stages.Menu.Older;

/// <summary>The older menu's exit dialog: slides in while the back key is held.</summary>
public sealed class ExitDialog : Behaviour
{
    private static readonly string[] MenuButtons = ["More", "Privacy", "Play", "Rate"];

    private static readonly TweenSettings SlideIn = new() { X = 0f, Duration = 0.5f, Ease = Ease.OutBack };
    private static readonly TweenSettings SlideOut = new() { X = -10f, Duration = 0.5f, Ease = Ease.OutBack };

    protected override void OnUpdate()
    {
        if (!World.Keys.BackHeld) return;
        HashTween.MoveTo(Find("ExitDialog"), SlideIn);
        SetMenuButtons(false);
    }

    public void YesBtn()
    {
        GameSettings settings = World.GetExtra<GameSettings>() ?? GameSettings.Defaults;
        Platform.OpenUrl(settings.StoreAddressPrefix + settings.OtherAppPackageId);
        HashTween.MoveTo(Find("ExitDialog"), SlideOut);
        SetMenuButtons(true);
    }

    public void NoBtn() => Platform.Quit();

    public void XBtn()
    {
        HashTween.MoveTo(Find("ExitDialog"), SlideOut);
        SetMenuButtons(true);
    }

    private void SetMenuButtons(bool enabled)
    {
        foreach (string name in MenuButtons) Find(name).SetButton(enabled);
    }
}
