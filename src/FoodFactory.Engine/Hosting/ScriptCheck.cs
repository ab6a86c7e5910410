using System.Numerics;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// What an <c>expect</c> line states: an object (by name, active or not) and the value it should
/// have now, or a count of log lines and sounds since the last mark.
/// </summary>
public sealed record ScriptCheck(CheckKind Kind, string? Name = null, Vector3 Position = default,
    float Tolerance = ScriptCheck.DefaultTolerance, string? Text = null, int Min = 0, int Max = 0, SceneRef? Scene = null)
{
    public const float DefaultTolerance = 0.01f;
}
