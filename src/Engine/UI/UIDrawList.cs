namespace QuorvaDrift.Engine.UI;

/// <summary>The interface draw entries of one frame, in drawing order; the array is reused between frames.</summary>
public sealed class UIDrawList
{
    private UIDrawCommand[] items = new UIDrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<UIDrawCommand> Commands => items.AsSpan(0, Count);

    public ref UIDrawCommand this[int index] => ref items[index];

    public void Clear()
    {
        // Drop references so atlases and texts can be collected.
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    internal ref UIDrawCommand Add()
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        return ref items[Count++];
    }
}
