using System.Numerics;

namespace FoodFactory.Engine.Hosting;

/// <summary>One line of a play script (an action or a check), with the line it came from.</summary>
public sealed record ScriptStep(int Line, ScriptAction Action, string? Name = null, string? Target = null,
    Vector2? Point = null, float Seconds = 0f, SceneRef? Scene = null, string? Text = null, ScriptCheck? Check = null, int Number = 0)
{
    /// <summary>The script the line belongs to, when another one included it.</summary>
    public string? Source { get; init; }

    /// <summary>Where the step was written, as a failure names it: "script line 12" or "script line 12 of mixing.play".</summary>
    public string Where => Source is null ? $"script line {Line}" : $"script line {Line} of {Source}";
}
