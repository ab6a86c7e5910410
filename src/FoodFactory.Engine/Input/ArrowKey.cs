namespace FoodFactory.Engine.Input;

/// <summary>The four arrow keys, which stand in for on-screen buttons on the desktop.</summary>
public enum ArrowKey { Up, Down, Left, Right }
