/*
 * Decides which input layers receive touches by writing one bit mask to the interface camera and
 * both dialog cameras. Init fills the camera fields that are still empty and belongs before the
 * first layer change, because a missing camera is skipped silently. A box type becomes a layer
 * through ScreenCatalogue, and the layer becomes a mask. PublicSceneObject reads UICamera's mask
 * back to choose the buttons the keyboard focus moves between.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Gives touches only to the layer of the current box by writing the ray-cast masks of the interface
/// cameras, and shows the 3D character with the full screens that want it.
/// </summary>
public sealed class EventLayerController : Behaviour
{
    public UICamera? UICamera;
    public UICamera? DialogCamera1;
    public UICamera? DialogCamera2;
    public GameObject? CameraObj;
    public GameObject? CharacterImage;

    public static EventLayerController? Instance => EngineContext.Current.Find<EventLayerController>();

    /// <summary>The layer selected last (for tests and the focus controller).</summary>
    public EventLayer CurrentLayer { get; private set; } = EventLayer.EveryThing;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public void Init()
    {
        // A camera assigned beforehand is kept; a dialog camera that is not found by name stays
        // null.
        UICamera ??= GetComponent<UICamera>();
        var root = Transform.Root;
        DialogCamera1 ??= root.FindDeep("DialogCamera1")?.GameObject.GetComponent<UICamera>();
        DialogCamera2 ??= root.FindDeep("DialogCamera2")?.GameObject.GetComponent<UICamera>();
    }

    public void SetEventLayer(UISceneModuleType boxType)
    {
        // A box without a catalogue row or input layer leaves both the masks and the character as
        // they were.
        if (!ScreenCatalogue.TryGet(boxType, out var row) || row.Input is not { } layer)
        {
            return;
        }

        if (row.ShowsCharacter)
        {
            CharacterImage?.SetActive(true);
            SetEventLayer(layer);
        }
        else
        {
            SetEventLayer(layer);
            CharacterImage?.SetActive(false);
        }
    }

    public void SetEventLayer(EventLayer layer)
    {
        int mask;
        switch (layer)
        {
            case EventLayer.Nothing: mask = 0; break;
            // -1 sets every bit, while each named layer below is a single bit: 0x20 is 1 << 5.
            // PublicSceneObject looks up registered buttons by this same number, so boxes must
            // register with matching masks.
            case EventLayer.EveryThing: mask = -1; break;
            case EventLayer.UI: mask = 0x20; break;
            case EventLayer.FirstDialog: mask = 0x800; break;
            case EventLayer.SecondDialog: mask = 0x1000; break;
            case EventLayer.ThirdDialog: mask = 0x2000; break;
            case EventLayer.FourthDialog: mask = 0x4000; break;
            case EventLayer.Guide: mask = 0x20000; break;
            // An undefined value returns before CurrentLayer or a mask changes.
            default: return;
        }

        CurrentLayer = layer;
        if (UICamera is not null)
        {
            UICamera.EventMask = mask;
        }

        if (DialogCamera1 is not null)
        {
            DialogCamera1.EventMask = mask;
        }

        if (DialogCamera2 is not null)
        {
            DialogCamera2.EventMask = mask;
        }
    }
}
