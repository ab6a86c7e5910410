namespace FoodFactory.Engine.Input;

/// <summary>
/// A behaviour that answers the arrow keys itself (the drive's lane buttons): while one that is
/// live says it uses them, the arrows do not move the highlight.
/// </summary>
public interface IArrowKeyUser
{
    bool UsesArrows { get; }
}
