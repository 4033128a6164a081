namespace QuorvaDrift.Desktop.Hosting;

/// <summary>The 2D interface drawn over the world each frame.</summary>
public interface IInterfaceLayer
{
    void Draw(int width, int height);

    /// <summary>Frees the GPU copies of what the interface no longer has (run after a scene load).</summary>
    void ReleaseUnused();
}
