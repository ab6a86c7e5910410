namespace FoodFactory.Engine.Services;

/// <summary>What reading a small file gave: its text, or why it was not read, said as the end of a sentence about the file ("is a directory, not a regular file").</summary>
public readonly record struct SmallFileResult(SmallFileStatus Status, FileKind Kind, string Text, string Problem);
