using System.Runtime.InteropServices;
using System.Text;

namespace QuorvaDrift.Desktop.Text;

/// <summary>
/// Zero-terminated UTF-8 copies of strings for Raylib's text calls, made once and kept, because the
/// string overloads marshal (and allocate) on every call.
/// </summary>
internal static unsafe class NativeText
{
    private static readonly Dictionary<string, nint> Cache = new(StringComparer.Ordinal);

    public static sbyte* Get(string text)
    {
        if (!Cache.TryGetValue(text, out var ptr))
        {
            int n = Encoding.UTF8.GetByteCount(text);
            ptr = (nint)NativeMemory.Alloc((nuint)n + 1);
            var span = new Span<byte>((void*)ptr, n + 1);
            Encoding.UTF8.GetBytes(text, span);
            span[n] = 0;
            Cache[text] = ptr;
        }

        return (sbyte*)ptr;
    }
}
