/*
 * Shares one Packages instance among the test classes in this collection.
 */
namespace Cavora.Package.Tests;

[CollectionDefinition(Name)]
public sealed class PackageCollection : ICollectionFixture<Packages>
{
    public const string Name = "packages";
}
