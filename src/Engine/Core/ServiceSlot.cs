namespace QuorvaDrift.Engine.Core;

/// <summary>The slot of service type <typeparamref name="T"/> in every context, fixed the first time the type is used.</summary>
internal static class ServiceSlot<T> where T : class
{
    public static readonly int Index = ServiceSlots.Take();
}
