namespace Hollowmerrow.Tests.Desktop;

/// <summary>The tests that open real windows share one virtual screen.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<VirtualScreen>
{
    public const string Name = "Window";
}
