namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// Names of the objects of the delivery drive that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class DriveNames
{
    /// <summary>The road controller's object, named after its class.</summary>
    public const string Road = nameof(bgScroll);

    /// <summary>The object of the run's start and lane buttons, named after its class.</summary>
    public const string Race = nameof(race);

    /// <summary>The clouds, which scroll slower than the road.</summary>
    public const string Clouds = "bg1";

    /// <summary>The van's body, which bumps and tilts.</summary>
    public const string VanBody = "busBody";

    /// <summary>The van's front wheel.</summary>
    public const string FrontWheel = "WheelFront";

    /// <summary>The lane button to the upper lane.</summary>
    public const string Up = "left";

    /// <summary>The lane button to the lower lane.</summary>
    public const string Down = "right";

    /// <summary>The popup before the run, with its start button.</summary>
    public const string Popup = "pop";

    /// <summary>The popup's start button.</summary>
    public const string Start = "ok";

    /// <summary>The drive's next button (it has its own).</summary>
    public const string NextButton = "next";

    /// <summary>The button that plays the drive again after a crash.</summary>
    public const string Replay = "replay";

    /// <summary>The van hitting an obstacle.</summary>
    public const string BumpSound = "BumpSound";

    /// <summary>The van's horn.</summary>
    public const string HornSound = "HornSound";

    /// <summary>A button popping in.</summary>
    public const string PopSound = "PopSound";

    /// <summary>A lane change.</summary>
    public const string WhooshSound = "WhooshSound";

    /// <summary>The fanfare of a run won.</summary>
    public const string WinSound = "WinSound";

    /// <summary>The confetti of a run won.</summary>
    public const string WinConfetti = "WinConfetti";

    /// <summary>The tag of an obstacle on the road.</summary>
    public const string ObstacleTag = "stone";

    /// <summary>The van, named after its behaviour's class.</summary>
    public const string Van = nameof(bus);

    /// <summary>The stars of a bump.</summary>
    public const string BumpStars = "BumpStars";

    /// <summary>An older end button the content still holds, hidden and off.</summary>
    public const string ReplayOld = "replay1";

    /// <summary>An older end button the content still holds, hidden and off.</summary>
    public const string Home = "home";

    /// <summary>An older end button the content still holds, hidden and off.</summary>
    public const string RateUs = "rateUs";

    /// <summary>The smiling sun over the road, a toy.</summary>
    public const string Sun = "DriveSun";

    /// <summary>The dashboard in the bottom-left corner that the horn, the radio and the bird sit on.</summary>
    public const string Dashboard = "Dashboard";

    /// <summary>The squeeze-bulb horn on the dashboard, a toy (not the van's own horn).</summary>
    public const string ToyHorn = "ToyHorn";

    /// <summary>The radio on the dashboard, a toy.</summary>
    public const string Radio = "Radio";

    /// <summary>The bird riding on the dashboard, a toy: a tap and it flies round and lands again.</summary>
    public const string Bird = "DashBird";
}
