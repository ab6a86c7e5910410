using System.Numerics;

namespace FoodFactory.Engine.Hosting;

/// <summary>One line of a play script (an action or a check), with the line it came from.</summary>
public sealed record ScriptStep(int Line, ScriptAction Action, string? Name = null, string? Target = null,
    Vector2? Point = null, float Seconds = 0f, int Number = 0, string? Text = null, ScriptCheck? Check = null);
