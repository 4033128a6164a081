namespace QuorvaDrift.Desktop.Tests;

/// <summary>Window tests run one at a time: the graphics library has one window per process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
