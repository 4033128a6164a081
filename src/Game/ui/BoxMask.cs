namespace QuorvaDrift.Game.Ui;

/// <summary>The dimming a box asks for: the mask kind and, unless cleared, the dialog layer and order it sits at.</summary>
public readonly record struct BoxMask(MaskType Kind, bool Cleared, int Layer, int SortingOrder)
{
    public static BoxMask ClearedImage => new(MaskType.ImageBG, true, 0, 0);

    public static BoxMask Dim(MaskType kind, int layer, int order) => new(kind, false, layer, order);
}
