namespace FoodFactory.Engine.Services;

public enum GuardedReadStatus
{
    /// <summary>Nothing there.</summary>
    Missing,
    /// <summary>A regular file within the limit, read whole.</summary>
    Read,
    /// <summary>A symbolic link, directory, pipe, device or socket: never read.</summary>
    NotRegular,
    /// <summary>Bigger than the limit: not read.</summary>
    TooBig,
    /// <summary>There, but the system would not let it be read.</summary>
    Unreadable,
}
