namespace FoodFactory.Engine.Services;

/// <summary>One line of the log, with the scene time at which it was written.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, int SceneIndex, float SceneTime);
