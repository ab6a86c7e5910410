namespace FoodFactory.Engine.Services;

/// <summary>What a path names, as far as reading it goes (a symbolic link is not followed).</summary>
public enum FileKind { Missing, Regular, Directory, Pipe, Device, Socket, Link, Other }
