namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>What the fixture behaviours saw, one entry per event: "frame object event".</summary>
public sealed class Journal
{
    public List<string> Entries { get; } = new();

    public void Add(long frame, string obj, string what) => Entries.Add($"{frame} {obj} {what}");

    public List<string> Containing(string fragment) => Entries.FindAll(e => e.Contains(fragment, StringComparison.Ordinal));

    public override string ToString() => string.Join("\n", Entries);
}
