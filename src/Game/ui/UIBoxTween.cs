/*
 * Plays a box's entrance and exit by moving or scaling its transform. UIBoxBase activates the
 * object and then calls ShowUIBoxTween, which puts the transform at its start and hands over to
 * MoveShow or ScaleShow. HideUIBoxTween picks the end value, and MoveHide or ScaleHide goes there
 * before HideCallBack deactivates the object. Each public call first kills both of the box's
 * tweens when tweening is enabled, so the latest request wins.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Slides or scales a box on and off screen. Showing starts from the side (or scale) of
/// <see cref="ShowTweenMode"/>; hiding goes to the side of <see cref="HideTweenMode"/> and then deactivates
/// the box. Below high quality the box jumps straight to the end.
/// </summary>
public sealed class UIBoxTween : Behaviour
{
    public bool TweenEnabled = true;
    public _ShowTweenMode ShowTweenMode = _ShowTweenMode.LeftToRight;
    /// <summary>
    /// OutBack overshoots the target slightly before settling, and InBack on hiding draws back
    /// before leaving.
    /// </summary>
    public Ease ShowEaseType = Ease.OutBack;
    public float ShowDuration = 0.3f;
    public _HideTweenMode HideTweenMode = _HideTweenMode.LeftToRight;
    public Ease HideEasyType = Ease.InBack;
    public float HideDuration = 0.3f;
    public Vector3 ShowPos = Vector3.Zero;
    public Vector3 LeftHidePos = new(-1000f, 0f, 0f);
    public Vector3 RightHidePos = new(1000f, 0f, 0f);
    public Vector3 TopHidePos = new(0f, 1000f, 0f);
    public Vector3 BottomHidePos = new(0f, -1000f, 0f);
    public Vector3 ShowScale = Vector3.One;
    public Vector3 HideScale = Vector3.Zero;
    public Vector3 HorizontalHideScale = new(0f, 1f, 0f);
    public Vector3 VerticalHideScale = new(1f, 0f, 0f);
    /// <summary>
    /// Targets of the current hide, chosen by HideUIBoxTween and read by MoveHide and ScaleHide;
    /// they must be set before those run.
    /// </summary>
    public Vector3 hidePos;
    public Vector3 hideScale;

    private Action? hideCallBack;

    /// <summary>
    /// The id is rebuilt from the object's name on each read, so the name must not change while a
    /// tween runs or Kill would look for a different id.
    /// </summary>
    private string ShowId => "Show" + GameObject.Name;

    private string HideId => "Hide" + GameObject.Name;

    public void ShowUIBoxTween()
    {
        var t = Transform;
        if (!TweenEnabled)
        {
            t.LocalPosition = ShowPos;
            t.LocalScale = ShowScale;
            return;
        }

        // A hide still in progress has to be stopped as well, otherwise its completion would
        // deactivate the box that was just reopened.
        Tween.Kill(ShowId);
        Tween.Kill(HideId);
        switch (ShowTweenMode)
        {
            case _ShowTweenMode.LeftToRight:
            case _ShowTweenMode.RightToLeft:
            case _ShowTweenMode.TopToBottom:
            case _ShowTweenMode.BottomToTop:
                // The mode names the direction of travel, so the start is the opposite side:
                // LeftToRight begins at x = -1000 and moves right to ShowPos.
                t.LocalPosition = ShowTweenMode switch
                {
                    _ShowTweenMode.LeftToRight => LeftHidePos,
                    _ShowTweenMode.RightToLeft => RightHidePos,
                    _ShowTweenMode.TopToBottom => TopHidePos,
                    _ => BottomHidePos,
                };
                // A previous scaling hide may have left the box at zero size, so a sliding
                // entrance restores the full scale first.
                t.LocalScale = ShowScale;
                MoveShow();
                break;
            default:
                t.LocalScale = ShowTweenMode switch
                {
                    _ShowTweenMode.Enlarge => HideScale,
                    _ShowTweenMode.HorizontalEnlarge => HorizontalHideScale,
                    _ => VerticalHideScale,
                };
                // The reverse case: a previous sliding hide leaves the box off screen, so it is
                // put back before it grows in place.
                t.LocalPosition = ShowPos;
                ScaleShow();
                break;
        }
    }

    public void HideUIBoxTween()
    {
        // Without tweening the box is only deactivated; position and scale stay, and the next show
        // sets both.
        if (!TweenEnabled)
        {
            GameObject.SetActive(false);
            return;
        }

        Tween.Kill(ShowId);
        Tween.Kill(HideId);
        switch (HideTweenMode)
        {
            case _HideTweenMode.LeftToRight:
            case _HideTweenMode.RightToLeft:
            case _HideTweenMode.TopToBottom:
            case _HideTweenMode.BottomToTop:
                // Here the mode gives the side of departure: LeftToRight ends at x = 1000, so with
                // the defaults a box enters from the left and leaves to the right.
                hidePos = HideTweenMode switch
                {
                    _HideTweenMode.LeftToRight => RightHidePos,
                    _HideTweenMode.RightToLeft => LeftHidePos,
                    _HideTweenMode.TopToBottom => BottomHidePos,
                    _ => TopHidePos,
                };
                MoveHide();
                break;
            default:
                hideScale = HideTweenMode switch
                {
                    _HideTweenMode.Shrink => HideScale,
                    _HideTweenMode.HorizontalShrink => HorizontalHideScale,
                    _ => VerticalHideScale,
                };
                ScaleHide();
                break;
        }
    }

    /// <summary>
    /// The start position is already set by the caller. Unscaled time keeps the box moving while
    /// game time is paused.
    /// </summary>
    private void MoveShow()
    {
        if (QualitySetting.IsHighQuality)
        {
            Tween.MoveLocal(Transform, ShowPos, ShowDuration).SetEase(ShowEaseType).SetId(ShowId).SetUnscaledTime();
        }
        else
        {
            Transform.LocalPosition = ShowPos;
        }
    }

    private void ScaleShow()
    {
        if (QualitySetting.IsHighQuality)
        {
            Tween.Scale(Transform, ShowScale, ShowDuration).SetEase(ShowEaseType).SetId(ShowId).SetUnscaledTime();
        }
        else
        {
            Transform.LocalScale = ShowScale;
        }
    }

    private void MoveHide()
    {
        if (QualitySetting.IsHighQuality)
        {
            // Deactivation waits for the tween to complete, so the box stays active and visible
            // during its exit.
            Tween.MoveLocal(Transform, hidePos, HideDuration).SetEase(HideEasyType).SetId(HideId).SetUnscaledTime().OnComplete(HideCallBackAction);
        }
        else
        {
            Transform.LocalPosition = hidePos;
            // No tween exists on this path, so the callback is called directly and the box is
            // inactive before HideUIBoxTween returns.
            HideCallBack();
        }
    }

    private void ScaleHide()
    {
        if (QualitySetting.IsHighQuality)
        {
            Tween.Scale(Transform, hideScale, HideDuration).SetEase(HideEasyType).SetId(HideId).SetUnscaledTime().OnComplete(HideCallBackAction);
        }
        else
        {
            Transform.LocalScale = hideScale;
            HideCallBack();
        }
    }

    /// <summary>
    /// The delegate is created once and kept, so repeated hides don't allocate a new one.
    /// </summary>
    private Action HideCallBackAction => hideCallBack ??= HideCallBack;

    private void HideCallBack() => GameObject.SetActive(false);
}
