namespace FoodFactory.Engine.Services;

/// <summary>What a path names, as far as reading it goes.</summary>
public enum FileKind { Missing, Regular, Directory, Pipe, Device, Socket, Other }
