namespace QuorvaDrift.Desktop.Tests;

/// <summary>
/// Window tests run one at a time: the graphics library has one window per process. The display
/// connection stays open from the first window test to the last (see <see cref="DisplayConnection"/>).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<DisplayConnection>
{
    public const string Name = "Window";
}
