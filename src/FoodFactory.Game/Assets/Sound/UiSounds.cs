using FoodFactory.Game.Assets.Sound.Clips;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>The small answers to a press: click, pop, pick up, drop, whoosh; a plink for a tap on nothing, a boing for a tap on scenery.</summary>
internal static class UiSounds
{
    public static readonly SoundRecipe Click = new("click", UiClips.ClickLength, false, UiClips.Click);
    public static readonly SoundRecipe Pop = new("pop", UiClips.PopLength, false, UiClips.Pop);
    public static readonly SoundRecipe Pick = new("pick", UiClips.PickLength, false, UiClips.Pick);
    public static readonly SoundRecipe Drop = new("drop", UiClips.DropLength, false, UiClips.Drop);
    public static readonly SoundRecipe Whoosh = new("whoosh", UiClips.WhooshLength, false, UiClips.Whoosh);
    public static readonly SoundRecipe Plink = new("plink", UiClips.PlinkLength, false, UiClips.Plink);
    public static readonly SoundRecipe Boing = new("boing", UiClips.BoingLength, false, UiClips.Boing);
}
