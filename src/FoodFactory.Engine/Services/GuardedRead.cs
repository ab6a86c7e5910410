namespace FoodFactory.Engine.Services;

/// <summary>
/// What reading a file through <see cref="GuardedFile"/> gave: its bytes (and its text, when read
/// as text), or why it was not read, said as the end of a sentence about the file ("is a directory,
/// not a regular file").
/// </summary>
public readonly record struct GuardedRead(GuardedReadStatus Status, FileKind Kind, byte[] Bytes, string Text, string Problem);
