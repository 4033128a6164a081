using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The layer above every box of both scenes, kept across scene loads: the store's question and the ad
/// panels open here. While anything is open it takes every touch (its own camera is asked first and a
/// full-window blocker sits under the content) and the back key closes the top one; nothing else gets keys.
/// </summary>
public sealed class OverlayLayer : Behaviour
{
    public const string ObjectName = "OverlayRoot";
    public const int RenderLayer = 20;

    // Above the four box canvases, the guide and the "coming soon" note.
    public const int DepthOffset = 9 * BoxSceneRig.CanvasDepthStep;

    private readonly List<(GameObject Content, Action OnBack)> open = new();

    /// <summary>The layer of this engine context, made on first use.</summary>
    public static OverlayLayer Current =>
        EngineContext.Current.Find<OverlayLayer>() is { IsAlive: true } layer ? layer : Create();

    /// <summary>True while a question or an ad is open: the boxes below get no input.</summary>
    public static bool IsBlockingInput =>
        EngineContext.Current.Find<OverlayLayer>() is { IsAlive: true } layer && layer.OpenCount > 0;

    /// <summary>What is open; anything destroyed from outside no longer counts.</summary>
    public int OpenCount
    {
        get
        {
            open.RemoveAll(static o => o.Content.IsDestroyed);
            return open.Count;
        }
    }

    /// <summary>Puts <paramref name="content"/> on top; <paramref name="onBack"/> runs for the back key.</summary>
    public void Open(GameObject content, Action onBack)
    {
        // A press begun on a box below must not turn into a click once this is up.
        UISystem.Current.Events.Cancel();
        content.Transform.SetParent(Transform, false);
        SetLayer(content.Transform);
        content.SetActive(true);
        open.Add((content, onBack));
    }

    /// <summary>Takes <paramref name="content"/> off the layer and destroys it.</summary>
    public void Close(GameObject content)
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Content == content)
            {
                open.RemoveAt(i);
            }
        }

        content.SetActive(false);
        GameObject.Destroy(content);
    }

    /// <summary>The back key while something is open: the top one decides.</summary>
    public static bool RaiseBack()
    {
        if (!IsBlockingInput)
        {
            return false;
        }

        Current.open[^1].OnBack();
        return true;
    }

    /// <summary>A full-window sheet that swallows every touch, for the bottom of a content tree.</summary>
    public static void AddBlocker(Transform parent, float alpha)
    {
        // Wider than any window shape the canvas takes, so no edge is left open to touches.
        var ui = UISystem.Current;
        var size = new Vector2(Math.Max(ui.CanvasWidth, ui.CanvasHeight * 3f) + 64f, Math.Max(ui.CanvasHeight, ui.CanvasWidth) + 64f);
        var sheet = UIFactory.Sprite(parent, "InputBlocker", GameSprites.MaskBlack, Vector2.Zero, size, 0, UISpriteType.Sliced);
        sheet.Color = sheet.Color.WithAlpha(alpha);
        sheet.GameObject.AddComponent<UIButton>().PressScale = 1f;
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    private static OverlayLayer Create()
    {
        UiSetup.EnsureRegistered();
        var root = UIFactory.Root(null, ObjectName, RenderLayer, 1 << RenderLayer);
        root.GetComponent<UICamera>()!.Depth = 100;
        root.AddComponent<UIPanel>().DepthOffset = DepthOffset;
        GameObject.DontDestroyOnLoad(root);
        var layer = root.AddComponent<OverlayLayer>();
        EngineContext.Current.SetService(layer);
        return layer;
    }

    private static void SetLayer(Transform t)
    {
        t.GameObject.Layer = RenderLayer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i)!);
        }
    }
}
