namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Hands the draws issued so far to the driver without waiting for them. A software renderer only
/// starts filling pixels when it is flushed, so flushing part-way through a frame lets its worker
/// threads paint the first draws while this thread is still issuing the rest.
/// </summary>
internal static class GpuFlush
{
    private static readonly Action? Flush = Load();

    public static bool Available => Flush is not null;

    public static void Now() => Flush?.Invoke();

    private static unsafe Action? Load()
    {
        var fn = NativeGl.Export("glFlush");
        if (fn == 0)
        {
            return null;
        }

        var flush = (delegate* unmanaged<void>)fn;
        return () => flush();
    }
}
