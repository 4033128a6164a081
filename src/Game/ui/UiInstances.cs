namespace QuorvaDrift.Game.Ui;

/// <summary>The box managers, mask and input layers of one engine context (their static Instance fields).</summary>
public sealed class UiInstances
{
    public static UiInstances Current => Engine.Core.EngineContext.Current.Service<UiInstances>();

    public UIManager? Menu { get; set; }

    public GameUIManager? Race { get; set; }

    public TranslucentUIMaskManager? Mask { get; set; }

    public EventLayerController? Layers { get; set; }
}
