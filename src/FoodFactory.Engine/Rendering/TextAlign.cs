namespace FoodFactory.Engine.Rendering;

public enum TextAlign { Left, Center, Right }
