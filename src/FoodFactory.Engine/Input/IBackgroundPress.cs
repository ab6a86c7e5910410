namespace FoodFactory.Engine.Input;

/// <summary>
/// Marks a component that wants presses only when nothing else under the pointer does: scenery
/// that answers a tap, never taking one from the game.
/// </summary>
public interface IBackgroundPress;
