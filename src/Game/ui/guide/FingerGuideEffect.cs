using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>
/// A looping finger with a ripple under it, on whatever object carries this: the finger slides from
/// <see cref="StartPos"/> to <see cref="EndPos"/> and back while the object is active, drawn above the
/// ripple at the orders of the object's layer.
/// </summary>
public sealed class FingerGuideEffect : Behaviour
{
    public const string ChildName = "FingerGuide";

    // Per render layer: finger, ripple and backdrop orders; other layers keep the orders they have.
    private static readonly Dictionary<int, (int Finger, int Circle, int Bg)> Orders = new()
    {
        [5] = (19, 18, 1),
        [11] = (39, 38, 31),
        [12] = (59, 58, 51),
        [13] = (79, 78, 71),
        [14] = (99, 98, 91),
    };

    public bool IgnoreVisibleConfig;
    public bool IsShowBgPS = true;
    public int FingerLayer = 19;
    public int CircleLayer = 18;
    public int BgLayer = 1;
    public GameObject? Finger;
    public GameObject? CirclePS;
    public GameObject? BgPS;
    public float Duration = 0.6f;
    public Ease EaseType = Ease.InOutSine;
    public Vector3 StartPos = new(70f, -81f, 0f);
    public Vector3 EndPos = new(35f, -30f, 0f);

    protected override void OnEnable()
    {
        if (GlobalConst.FirstIn || !(PlayerData.Instance.GetPlayFingerGuide() || IgnoreVisibleConfig))
        {
            return;
        }

        var pointer = Transform.Find(ChildName) ?? BuildPointer(Transform);
        pointer.GameObject.SetActive(true);
        pointer.LocalPosition = Vector3.Zero;
        Finger ??= pointer.Find("Finger")?.GameObject;
        CirclePS ??= pointer.Find("CirclePS")?.GameObject;
        BgPS ??= pointer.Find("BgPS")?.GameObject;
        BoxManagerBase.SetLayerRecursively(pointer, GameObject.Layer);
        if (Orders.TryGetValue(GameObject.Layer, out var o))
        {
            (FingerLayer, CircleLayer, BgLayer) = o;
        }

        BgPS?.SetActive(IsShowBgPS);
        ApplyOrders();
        LiftAbove(pointer);
        if (Finger is not null)
        {
            Tween.Kill(Finger.Transform);
            Finger.Transform.LocalPosition = StartPos;
            Tween.MoveLocal(Finger.Transform, EndPos, Duration).SetEase(EaseType).SetLoops(-1, LoopType.Yoyo).SetUnscaledTime();
        }
    }

    protected override void OnDisable()
    {
        if (Finger is not null)
        {
            Tween.Kill(Finger.Transform);
        }
    }

    private void ApplyOrders()
    {
        if (Finger?.GetComponent<UIWidget>() is { } f)
        {
            f.Depth = FingerLayer;
        }

        SetDepth(CirclePS, CircleLayer);
        SetDepth(BgPS, BgLayer);
        if (BgPS?.Transform.Find("Particle System (3)")?.GameObject.GetComponent<UIWidget>() is { } inner)
        {
            inner.Depth = BgLayer - 8;
        }
    }

    // The orders rank the pointer's parts among themselves; its own panel lifts all of them above the
    // object it sits on (a button and its icon and text), which would otherwise cover the finger.
    private void LiftAbove(Transform pointer)
    {
        var panel = pointer.GameObject.GetComponent<UIPanel>() ?? pointer.GameObject.AddComponent<UIPanel>();
        panel.DepthOffset = HighestDepth(Transform, pointer) + 1;
    }

    private static int HighestDepth(Transform t, Transform skip)
    {
        int top = t.GameObject.GetComponent<UIWidget>()?.Depth ?? 0;
        foreach (var c in t.Children)
        {
            if (c != skip)
            {
                top = Math.Max(top, HighestDepth(c, skip));
            }
        }

        return top;
    }

    private static void SetDepth(GameObject? root, int depth)
    {
        if (root is null)
        {
            return;
        }

        if (root.GetComponent<UIWidget>() is { } w)
        {
            w.Depth = depth;
        }

        foreach (var c in root.Transform.Children)
        {
            if (c.GameObject.Name != "Particle System (3)" && c.GameObject.GetComponent<UIWidget>() is { } cw)
            {
                cw.Depth = depth;
            }
        }
    }

    /// <summary>The pointer's own art: a soft glow, the ripple and the finger.</summary>
    public static Transform BuildPointer(Transform parent)
    {
        var root = UIFactory.Group(parent, ChildName);
        var bg = UIFactory.Sprite(root.Transform, "BgPS", StarterSprites.Glow, Vector2.Zero, new Vector2(90f, 90f), 1);
        bg.Color = new Engine.Mathematics.Color(1f, 0.85f, 0.4f, 0.5f);
        var inner = UIFactory.Sprite(bg.Transform, "Particle System (3)", StarterSprites.Glow, Vector2.Zero, new Vector2(50f, 50f), 1);
        inner.Color = new Engine.Mathematics.Color(1f, 1f, 1f, 0.35f);
        UIFactory.Sprite(root.Transform, "CirclePS", GuideSprites.Ripple, Vector2.Zero, new Vector2(56f, 56f), 18);
        var finger = UIFactory.Sprite(root.Transform, "Finger", GuideSprites.Hand, new Vector2(70f, -81f), new Vector2(60f, 60f), 19);
        finger.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        return root.Transform;
    }
}
