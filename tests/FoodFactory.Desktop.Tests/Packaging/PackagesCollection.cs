namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>
/// The tests that publish the game: one after the other (two publishes at once would share the
/// game's intermediate folders), each package made once and shared.
/// </summary>
[CollectionDefinition(Name)]
public sealed class PackagesCollection : ICollectionFixture<PackageBuilds>
{
    public const string Name = "published packages";
}
