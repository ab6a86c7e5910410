using System.Numerics;

namespace FoodFactory.Engine.Hosting;

/// <summary>One player action of a play script, with the line it came from.</summary>
public sealed record ScriptStep(int Line, ScriptAction Action, string? Name = null, string? Target = null,
    Vector2? Point = null, float Seconds = 0f, int Number = 0, string? Text = null);
