/*
 * Keeps one mask object per engine context and restyles it for whichever screen comes up. Init
 * registers it and hides both sprites; Show then reads the screen's mask from the catalogue, fades
 * the sprites to the chosen tint and scales them to the window. PlaceBelow separately sets the
 * draw depth against a given box. LateUpdate repeats the scaling when the window size changes,
 * using the mirror state that the last Show left.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The dimming behind dialogs: a dark sheet, a backdrop picture or both, faded to the tint the current
/// box asks for and kept just below that box. Full screens clear it.
/// </summary>
public sealed class TranslucentUIMaskManager : Behaviour
{
    public const string TemplateName = "TranslucentUIMask";
    /// <summary>
    /// The 5:3 shape at which the pictures need no enlarging.
    /// </summary>
    private const float ReferenceAspect = 1.6666666f;

    public UISprite? blackBg;
    public UISprite? imgBG;
    public UISprite? blackRenderer;
    public UISprite? imgRenderer;
    /// <summary>
    /// This and the next three fields hold the last style shown, and Show reuses them for a screen
    /// that asks for no mask of its own.
    /// </summary>
    public MaskType maskType = MaskType.ImageBG;
    public int layer;
    public int sortingOrder;
    public Color color;
    /// <summary>
    /// Zero alpha: a cleared mask fades out to this, but its sprite stays active.
    /// </summary>
    public Color hideColor = new(1f, 1f, 1f, 0f);
    public Color showColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Vector3 leftScale = Vector3.One;
    public Vector3 rightScale = Vector3.One;
    public float diffScreenScale = 1f;

    /// <summary>
    /// The window size last scaled for, compared in LateUpdate.
    /// </summary>
    private int seenWidth, seenHeight;
    private bool mirrored;

    public static TranslucentUIMaskManager? Instance => EngineContext.Current.Find<TranslucentUIMaskManager>();

    protected override void OnDestroy()
    {
        // Undoes the registration made in Init, so that the context does not keep a destroyed
        // mask.
        EngineContext.Current.Forget(this);
    }

    /// <summary>
    /// Set blackBg and imgBG before calling this, because it hides them and copies their
    /// references. It only computes the scale; the sprites receive it at the first Show or resize.
    /// </summary>
    public void Init()
    {
        EngineContext.Current.SetService(this);
        GameObject.SetActive(true);
        imgBG?.GameObject.SetActive(false);
        blackBg?.GameObject.SetActive(false);
        blackRenderer = blackBg;
        imgRenderer = imgBG;
        Transform.LocalPosition = Vector3.Zero;
        UpdateScreenScale();
    }

    protected override void LateUpdate()
    {
        var s = UISystem.Current.Scaling;
        // ApplyScale stores the new size through UpdateScreenScale, so this runs once per change
        // and not every frame.
        if (s.ScreenWidth != seenWidth || s.ScreenHeight != seenHeight)
        {
            ApplyScale(mirrored);
        }
    }

    /// <summary>How much the mask pictures grow to cover a window that is not 5:3 (never below 1).</summary>
    public void UpdateScreenScale()
    {
        var s = UISystem.Current.Scaling;
        seenWidth = s.ScreenWidth;
        seenHeight = s.ScreenHeight;
        // The cast avoids integer division, and a height of zero falls back to 5:3, which gives a
        // scale of 1.
        float aspect = s.ScreenHeight > 0 ? s.ScreenWidth / (float)s.ScreenHeight : ReferenceAspect;
        // Dividing the larger ratio by the smaller covers both directions: 1920x1080 gives 1.778 /
        // 1.667 = 1.067, and 1024x768 gives 1.667 / 1.333 = 1.25.
        diffScreenScale = aspect >= ReferenceAspect ? aspect / ReferenceAspect : ReferenceAspect / aspect;
    }

    public void Show(UISceneModuleType dialogType, float showTime)
    {
        // Without a row or a mask, as with HintInGame, the style of the previous call stays and is
        // faded in again.
        if (ScreenCatalogue.TryGet(dialogType, out var row) && row.Mask is { } mask)
        {
            maskType = mask.Kind;
            if (mask.Cleared)
            {
                // The layer is left as it was, since only a dimming mask brings its own.
                color = hideColor;
                sortingOrder = 0;
            }
            else
            {
                color = showColor;
                layer = mask.Layer;
                sortingOrder = mask.SortingOrder;
            }
        }

        switch (maskType)
        {
            case MaskType.BlackBG:
                imgBG?.GameObject.SetActive(false);
                ShowBlack(showTime);
                break;
            case MaskType.ImageBG:
                blackBg?.GameObject.SetActive(false);
                if (imgBG is not null)
                {
                    imgBG.GameObject.SetActive(true);
                    imgBG.Depth = sortingOrder;
                    // Ends a fade still running, so that two tweens do not write the same colour.
                    // Unscaled time lets the new one finish while game time is stopped.
                    Tween.Kill("ImageBgTween");
                    Tween.Color(imgBG, color, showTime).SetId("ImageBgTween").SetUnscaledTime();
                    imgBG.GameObject.Layer = layer;
                }

                break;
            default:
                // Reached for MaskType.Both, which needs the sheet and the picture active
                // together.
                ShowBlack(showTime);
                imgBG?.GameObject.SetActive(true);
                break;
        }

        // These two screens show the picture flipped left to right.
        ApplyScale(dialogType is UISceneModuleType.LevelInfo or UISceneModuleType.CharacterDetail);
    }

    // The window may have been resized since the mask was built, or while it shows.
    private void ApplyScale(bool mirror)
    {
        // Remembered so that a later resize keeps the flip.
        mirrored = mirror;
        UpdateScreenScale();
        if (blackBg is not null)
        {
            blackBg.Transform.LocalScale = new Vector3(diffScreenScale, diffScreenScale, 1f);
        }

        if (imgBG is not null)
        {
            var scale = new Vector3(diffScreenScale, diffScreenScale, 0f);
            leftScale = scale;
            // A negative X mirrors the picture at the same size, for example 1.25 becomes -1.25.
            rightScale = new Vector3(-scale.X, scale.Y, scale.Z);
            imgBG.Transform.LocalScale = mirror ? rightScale : leftScale;
        }
    }

    /// <summary>
    /// Affects the dark sheet only, and lasts until ShowBlack next sets the layer.
    /// </summary>
    public void SetLayer(int renderLayer)
    {
        if (blackBg is not null)
        {
            blackBg.GameObject.Layer = renderLayer;
        }
    }

    /// <summary>Draws the mask just under a box's canvas, so it dims what lies behind that box only.</summary>
    public void PlaceBelow(Transform? box)
    {
        var panel = GetComponent<UIPanel>();
        if (panel is null || box is null)
        {
            return;
        }

        // Offsets add up along the parent chain, so the box's real depth is the sum of its own and
        // its ancestors' panels. The mask's own panel is skipped in case the box sits under it.
        int offset = 0;
        for (var t = box; t is not null; t = t.Parent)
        {
            var p = t.GameObject.GetComponent<UIPanel>();
            if (p is not null && p != panel)
            {
                offset += p.DepthOffset;
            }
        }

        // Starts at the parent, because the mask's own offset is the value being worked out.
        int own = 0;
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var p = t.GameObject.GetComponent<UIPanel>();
            if (p is not null)
            {
                own += p.DepthOffset;
            }
        }

        // With a box total of 1300 and mask ancestors at 1000, the offset is 200, which puts the
        // mask at 1200, 100 below the box.
        panel.DepthOffset = offset - own - 100;
    }

    /// <summary>
    /// Shared by the black and the combined kinds; it uses the colour, depth and layer that Show
    /// has just settled, so those must be set first.
    /// </summary>
    private void ShowBlack(float showTime)
    {
        if (blackBg is null)
        {
            return;
        }

        blackBg.GameObject.SetActive(true);
        blackBg.Depth = sortingOrder;
        Tween.Kill("BlackBgTween");
        Tween.Color(blackBg, color, showTime).SetId("BlackBgTween").SetUnscaledTime();
        blackBg.GameObject.Layer = layer;
    }
}
