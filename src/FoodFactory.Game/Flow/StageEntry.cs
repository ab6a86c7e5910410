using FoodFactory.Engine.Scenes;

namespace FoodFactory.Game.Flow;

/// <summary>One scene of the game: its name, its content, and the classes that declare its own pictures and sounds.</summary>
internal sealed record StageEntry(string Name, Func<SceneDescription> Content, params Type[] Assets);
