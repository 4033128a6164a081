using Xunit.Sdk;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>A fact of the storage suite: runs on every engine, reported as skipped where the engine is not set up.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("QuorvaDrift.Server.Tests.Support.StorageFactDiscoverer", "QuorvaDrift.Server.Tests")]
public sealed class StorageFactAttribute : FactAttribute;
