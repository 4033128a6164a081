/*
 * Draws a pulsing gold frame around the button that has the keyboard focus. Create builds the
 * marker hidden; PublicSceneObject then hands it an item through SetCurrentFocusItem and calls
 * Show separately, so choosing an item does not make the frame visible by itself. Follow copies
 * the item's place and size to the ring, and the nested FocusPulse repeats that on its updates.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The keyboard focus marker: a glowing frame drawn around the focused button, on its own interface root
/// that survives scene loads and never takes touches.
/// </summary>
public sealed class FocusPoint
{
    public const string TemplateName = "UIScene/AndroidTVPoint";
    public const string RingSprite = "focus_ring";
    private const float Margin = 7f;

    private FocusPoint(Transform marker, UISprite ring)
    {
        focusPointTrans = marker;
        Ring = ring;
    }

    /// <summary>The marker object.</summary>
    public Transform focusPointTrans { get; }

    public UISprite Ring { get; }

    /// <summary>The focused clickable item.</summary>
    public UIButton? curFocusItem { get; private set; }

    public bool IsShown => focusPointTrans.GameObject.ActiveSelf;

    /// <summary>The focus ring's sprite in the shared atlas.</summary>
    public static void ContributeSprites() => SharedSprites.Contribute("focus", static b => b.Add(RingSprite, 40, 40, DrawRing, SpriteBorder.All(16)));

    public static FocusPoint Create()
    {
        // Contributed first because the plate below refers to this sprite by name.
        ContributeSprites();
        var root = new GameObject("AndroidTVPoint");
        root.AddComponent<UIRoot>();
        GameObject.DontDestroyOnLoad(root);
        var ring = KitPanel.Plate(root.Transform, "Ring", new Spot(0, 0, 100, 50), depth: 9000, sprite: RingSprite);
        var pulse = ring.GameObject.AddComponent<FocusPulse>();
        var point = new FocusPoint(root.Transform, ring);
        pulse.Point = point;
        root.SetActive(false);
        return point;
    }

    /// <summary>
    /// Null clears the item and hides the frame; any other item moves the frame but leaves its
    /// visibility unchanged.
    /// </summary>
    public void SetCurrentFocusItem(UIButton? item)
    {
        curFocusItem = item;
        if (item is null)
        {
            Hide();
            return;
        }

        Follow();
    }

    /// <summary>Puts the frame over the focused item (its size and place may change with tweens).</summary>
    public void Follow()
    {
        // Without a live item the ring keeps its last place and size.
        if (curFocusItem is not { IsAlive: true } item)
        {
            return;
        }

        var centre = PublicSceneObject.CanvasPosition(item.Transform);
        // An item without a widget counts as 60 by 40. The margin is added on both sides after
        // scaling, so a 100 by 50 widget at scale 1 gets a 114 by 64 ring.
        var size = item.GetComponent<UIWidget>() is { } w ? new Vector2(w.Width, w.Height) * WorldScale(item.Transform) : new Vector2(60, 40);
        Ring.Transform.LocalPosition = new Vector3(centre, 0f);
        Ring.Size = size + new Vector2(Margin * 2f);
    }

    public void Show()
    {
        if (curFocusItem is { IsAlive: true } item && item.GameObject.ActiveInHierarchy)
        {
            // Placed before it is activated, so the frame does not appear around the previous
            // item.
            Follow();
            focusPointTrans.GameObject.SetActive(true);
        }
    }

    public void Hide() => focusPointTrans.GameObject.SetActive(false);

    /// <summary>
    /// Multiplies the local scales from the item up to its topmost parent: 1.2 under a parent of
    /// 0.5 gives 0.6.
    /// </summary>
    private static Vector2 WorldScale(Transform t)
    {
        var s = Vector2.One;
        for (var p = t; p is not null; p = p.Parent)
        {
            s *= new Vector2(p.LocalScale.X, p.LocalScale.Y);
        }

        return s;
    }

    /// <summary>
    /// The translucent gold stroke goes first so the white one lies on top of it. Both corners end
    /// 16 units in (2 + 14 and 4 + 12), which matches the sprite's border of 16.
    /// </summary>
    private static void DrawRing(SpriteCanvas c)
    {
        c.StrokeRoundedRect(2, 2, 36, 36, 14, 5, UiPalette.Gold.WithAlpha(0.35f));
        c.StrokeRoundedRect(4, 4, 32, 32, 12, 3, Color.White);
    }

    /// <summary>Breathes the marker and keeps it on its item.</summary>
    private sealed class FocusPulse : Behaviour
    {
        public FocusPoint? Point;

        protected override void Update()
        {
            Point?.Follow();
            var sprite = GetComponent<UISprite>();
            if (sprite is not null)
            {
                // The sine is mapped to 0..1, so alpha runs from 0.65 to 1 and one pulse takes 2π
                // / 6, about 1.05 seconds.
                float k = 0.65f + 0.35f * (0.5f + 0.5f * MathF.Sin(Time.RealtimeSinceStartup * 6f));
                sprite.Color = UiPalette.Lighter(UiPalette.Gold, 0.3f).WithAlpha(k);
            }
        }
    }
}
