namespace Cavora.Desktop.Tests.Window;

/// <summary>The tests that open the game's window share one display and one run of each scenario.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
