namespace QuorvaDrift.Engine.Core;

/// <summary>Hands out the slot numbers of the context's service array, one per service type, for the whole process.</summary>
internal static class ServiceSlots
{
    /// <summary>Slots a new context starts with; it grows when a later type asks for more.</summary>
    public const int Initial = 128;

    private static int next = -1;

    public static int Take() => Interlocked.Increment(ref next);
}
