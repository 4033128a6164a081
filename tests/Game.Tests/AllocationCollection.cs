namespace QuorvaDrift.Game.Tests;

/// <summary>
/// Tests that count the bytes a race allocates run alone, after the others. Run beside them, a
/// car's first robot form was now and then charged from a few hundred bytes to 8 KB that it does
/// not allocate alone; the race's shared tables (templates, cached meshes and clips) are used by
/// those tests too.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";
}
