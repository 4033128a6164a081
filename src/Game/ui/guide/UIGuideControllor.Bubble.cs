using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Ui.Guide;

public sealed partial class UIGuideControllor
{
    private const float BubbleMaxWidth = 300f;

    /// <summary>The bubble with a text of the guide text table; a row marked not to show leaves it hidden.</summary>
    public void ShowBubbleTipByID(int id)
    {
        var table = GuideTextData.Instance;
        if (!table.GetIsShow(id))
        {
            return;
        }

        ShowBubbleTip(table.GetText(id), table.GetPosition(id), table.GetXScale(id));
    }

    /// <summary>The bubble at a position of the box; an x scale of −1 mirrors the bubble, never its text.</summary>
    public void ShowBubbleTip(string tipStr, Vector3 showPos, float XScale)
    {
        if (BubbleTran is null)
        {
            return;
        }

        BubbleTran.GameObject.SetActive(true);
        BubbleTran.LocalPosition = showPos;
        float side = XScale < 0f ? -1f : 1f;
        float width = MathF.Abs(XScale) * BubbleMaxWidth;
        if (BubbleSprite is not null)
        {
            BubbleSprite.Transform.LocalScale = new Vector3(side, 1f, 1f);
            BubbleSprite.Size = new Vector2(width, 70f);
        }

        if (TipText is not null)
        {
            TipText.Text = tipStr;
            TipText.Size = new Vector2(width - 28f, 56f);
        }
    }

    /// <summary>The steering steps' entrance: the copy flies in from the centre, then the hand and bubble appear.</summary>
    public void ShowAnim(UIGuideType type)
    {
        if (GuideTargets.Current.Of(type, GameObject.Scene) is not { } target)
        {
            return;
        }

        Show(type, target);
        HideHand();
        iconTran = CopyOf(type)?.Transform;
        MoveAnim(type);
    }

    /// <summary>Closes a step after a delay.</summary>
    public void HideInvoke(float delayTime, UIGuideType type) => Tween.DelayedCall(delayTime, () =>
    {
        if (guideType == type)
        {
            Hide(type);
        }
    }).SetUnscaledTime();

    /// <summary>Ends the left step's held press.</summary>
    public void LeftRecov() => Release(UIGuideType.GamePlayerUILeftGuide);

    /// <summary>Ends the right step's held press.</summary>
    public void RightRecov() => Release(UIGuideType.GamePlayerUIRightGuide);

    private void MoveAnim(UIGuideType type)
    {
        if (iconTran is null)
        {
            return;
        }

        var copy = iconTran;
        iconPos = copy.LocalPosition;
        copy.LocalPosition = Vector3.Zero;
        var button = copy.GameObject.GetComponent<UIButton>();
        if (button is not null)
        {
            button.HitAreaEnabled = false;
        }

        bool bubble = BubbleTran?.GameObject.ActiveSelf ?? false;
        BubbleTran?.GameObject.SetActive(false);
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(Tween.MoveLocal(copy, iconPos, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                if (button is not null)
                {
                    button.HitAreaEnabled = true;
                }

                BubbleTran?.GameObject.SetActive(bubble);
                ShowHandAnim(type == UIGuideType.GamePlayerUIRightGuide ? DirectionType.LeftDown : DirectionType.RightDown, copy);
            })
            .SetUnscaledTime();
    }

    private void Release(UIGuideType type)
    {
        GuideTargets.Current.Of(type, GameObject.Scene)?.Released?.Invoke();
    }
}
