namespace FoodFactory.Game.Stages.Station;

/// <summary>
/// Names of the objects of the station, where the child chooses the shop or the factory that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class StationNames
{
    /// <summary>The station's controller object, named after its class.</summary>
    public const string Controller = nameof(SelectionSCene);

    /// <summary>The shop's sign, a button.</summary>
    public const string Shop = "Shopping";

    /// <summary>The factory's sign, a button.</summary>
    public const string Factory = "Factory";

    /// <summary>The engine's smoke.</summary>
    public const string TrainSmoke = "TrainSmoke";

    /// <summary>The press box on the line where the train stops: a tap hurries it into the station.</summary>
    public const string HurryTrain = "HurryTrain";

    /// <summary>The smiling sun, a toy.</summary>
    public const string Sun = "StationSun";

    /// <summary>The bird on the shop's roof, a toy.</summary>
    public const string Bird = "RoofBird";

    /// <summary>The signal post by the line, a toy: a tap lights its lamps in turn.</summary>
    public const string Signal = "Signal";
}
