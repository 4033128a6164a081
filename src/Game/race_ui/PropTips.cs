using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>The short pop-up with the weapon the player hit someone with, or was hit by. Tips raised while one shows are dropped.</summary>
public sealed class PropTips : Behaviour
{
    public GameObject? typeUseGO;
    public GameObject? typeBeHit;
    public GameObject? typeHit;
    public UISprite? useSprite;
    public UISprite? beHitSprite;
    public UISprite? hitSprite;
    public UILabel? useText;
    public UILabel? beText;
    public UILabel? hitText;
    public bool isShowing;
    public Transform? curTransform;

    private Action? recycle;

    [ThreadStatic]
    private static PropTips? instance;

    public static PropTips? Instance
    {
        get => instance;
        private set => instance = value;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void ShowHit(PropType propType) => Show(propType, hitSprite, typeHit);

    public void ShowBeHit(PropType propType) => Show(propType, beHitSprite, typeBeHit);

    public void ShowAnimate(Transform trans)
    {
        isShowing = true;
        curTransform = trans;
        trans.GameObject.SetActive(true);
        trans.LocalScale = Vector3.Zero;
        Tween.Kill(trans);
        Tween.Sequence()
            .Append(Tween.Scale(trans, 2f, 0.1f))
            .Append(Tween.Scale(trans, 1f, 0.2f))
            .AppendInterval(1f)
            .Append(Tween.Scale(trans, 0f, 0.2f))
            .AppendCallback(recycle ??= Recycle)
            .SetTarget(trans);
    }

    public void Recycle()
    {
        curTransform?.GameObject.SetActive(false);
        isShowing = false;
    }

    private void Show(PropType propType, UISprite? icon, GameObject? go)
    {
        if (isShowing || go is null)
        {
            return;
        }

        if (icon is not null)
        {
            icon.SpriteName = PropConfigData.Instance.GetIconName(propType);
        }

        ShowAnimate(go.Transform);
    }
}
