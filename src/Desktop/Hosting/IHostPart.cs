namespace QuorvaDrift.Desktop.Hosting;

/// <summary>A desktop part that lives as long as the window: opened once the window exists, closed before it goes.</summary>
public interface IHostPart
{
    void Open();

    void Close();
}
