namespace QuorvaDrift.Desktop.Hosting;

/// <summary>A host part that only tidies up when the window closes (a scratch folder, a screen effect).</summary>
public sealed class WhenClosing : IHostPart
{
    private readonly Action close;

    public WhenClosing(Action close) => this.close = close;

    public void Open()
    {
    }

    public void Close() => close();
}
