namespace FoodFactory.Engine.Objects;

/// <summary>Raised when an object looked up by name is not in any loaded scene (or not active).</summary>
public sealed class MissingObjectException(string name) : Exception($"no active object named \"{name}\"")
{
    public string ObjectName { get; } = name;
}
