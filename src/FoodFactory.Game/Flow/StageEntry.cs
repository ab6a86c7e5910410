using FoodFactory.Engine.Scenes;

namespace FoodFactory.Game.Flow;

/// <summary>One scene of the game: its name, its content, and the classes that declare its own pictures and sounds.</summary>
internal sealed record StageEntry(string Name, Func<SceneDescription> Content, params Type[] Assets)
{
    /// <summary>Whether the child reaches it playing the game; a scene outside the flow is reached by name only (to look at the art).</summary>
    public bool InFlow { get; init; } = true;
}
