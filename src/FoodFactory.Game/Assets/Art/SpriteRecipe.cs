using FoodFactory.Engine.Art;

namespace FoodFactory.Game.Assets.Art;

/// <summary>How to paint one picture: its canvas size in recipe units and the painting steps.</summary>
public sealed record SpriteRecipe(string Id, int Width, int Height, Action<IPainter> Paint);
