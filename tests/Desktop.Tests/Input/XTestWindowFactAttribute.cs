using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Tests.Input;

/// <summary>A window test that types and clicks through the X server's test extension: skipped without it.</summary>
public sealed class XTestWindowFactAttribute : FactAttribute
{
    public XTestWindowFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs a display (run under xvfb-run)";
        }
        else if (!NativeLibrary.TryLoad("libXtst.so.6", out var handle))
        {
            Skip = "needs libXtst (the X test extension's client library)";
        }
        else
        {
            NativeLibrary.Free(handle);
        }
    }
}
