namespace FoodFactory.Game.Kit.Pause;

/// <summary>Names of the pause panel's objects: <see cref="PausePanel"/> makes them, <see cref="Paused_Menu"/> finds them.</summary>
internal static class PauseNames
{
    /// <summary>The object carrying the controller the panel's buttons call.</summary>
    public const string Controller = "PauseMenu";

    /// <summary>The pause button in the top-left corner.</summary>
    public const string PauseButton = "Paused_Menu";

    /// <summary>The panel itself, shrunk to nothing while closed.</summary>
    public const string Panel = "P_Bg";

    public const string Title = "P_Title";

    /// <summary>The panel's close button (resume).</summary>
    public const string Close = "P_Resume_X";

    /// <summary>The panel's home button: the menu, a second after the press.</summary>
    public const string Home = "P_Home";
    public const string Back = "P_Back";
    public const string Restart = "P_Restart";
    public const string GrownUps = "P_Grownups";

    /// <summary>The maker's pages, "P_Social1" to "P_Social3".</summary>
    public const string Social = "P_Social";
}
