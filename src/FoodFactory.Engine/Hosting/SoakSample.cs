namespace FoodFactory.Engine.Hosting;

/// <summary>What the world held at one quiet moment of a soak, after so many scene loads.</summary>
/// <param name="Loads">scene visits so far</param>
/// <param name="Census">the counts, taken in the main menu after it settled</param>
/// <param name="ManagedBytes">managed memory after a full collection, or -1 when not measured</param>
public sealed record SoakSample(int Loads, WorldCensus Census, long ManagedBytes);
