using FoodFactory.Engine.Input;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Vestigial;

/// <summary>The older menu's exit dialog: slides in while the back key is held.</summary>
/// <remarks>Here because the game has always had the older menu; no scene places it (the menu is mainmenu with its pop-up).</remarks>
internal sealed class ExitDialog : Behaviour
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

    /// <summary>Opens another app's store page and slides the dialog away, waking the menu's buttons.</summary>
    public void YesBtn()
    {
        GameSettings settings = World.GetExtra<GameSettings>() ?? GameSettings.Defaults;
        Platform.OpenUrl(settings.StoreAddressPrefix + settings.OtherAppPackageId);
        HashTween.MoveTo(Find("ExitDialog"), SlideOut);
        SetMenuButtons(true);
    }

    /// <summary>Leaves the game.</summary>
    public void NoBtn() => Platform.Quit();

    /// <summary>Slides the dialog away and wakes the menu's buttons.</summary>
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
