namespace QuorvaDrift.Game.Ui;

/// <summary>
/// One box kind: the canvas the menu places it under, the input layer it selects (null leaves the layer
/// alone), whether the 3D character shows with it, and the mask it asks for (null leaves the mask alone).
/// </summary>
public readonly record struct BoxRow(UISceneModuleType Type, BoxCanvas MenuCanvas, bool RaceOnly, EventLayer? Input, bool ShowsCharacter, BoxMask? Mask)
{
    /// <summary>The render layer the box's template lives on, so its touches follow its input layer.</summary>
    public int RenderLayer => Input switch
    {
        EventLayer.FirstDialog => 11,
        EventLayer.SecondDialog => 12,
        EventLayer.ThirdDialog => 13,
        EventLayer.FourthDialog => 14,
        EventLayer.Guide => 17,
        _ => 5,
    };
}
