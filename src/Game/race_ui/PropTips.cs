/*
 * Shows one pop-up at a time by scaling its object in and out. ShowHit and ShowBeHit each pass
 * their sprite and root object to Show, which sets the icon and hands the root's transform to
 * ShowAnimate. From then on Update drives the scale from animTime until Recycle hides the object.
 * A negative animTime means nothing is playing, and isShowing is the gate that Show checks.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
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

    public static PropTips? Instance
    {
        get => EngineContext.Current.Find<PropTips>();
        private set => EngineContext.Current.SetService(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer instance may have registered itself by now, so only the registered one clears
        // the service.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void ShowHit(PropType propType) => Show(propType, hitSprite, typeHit);

    public void ShowBeHit(PropType propType) => Show(propType, beHitSprite, typeBeHit);

    // The pop: out to twice the size, back to full, a second on screen, then shrinking away. Run here
    // rather than by a sequence of tweens, which every hit would build anew.
    private const float GrowSeconds = 0.1f;
    private const float SettleSeconds = 0.2f;
    private const float HoldSeconds = 1f;
    private const float ShrinkSeconds = 0.2f;
    private float animTime = -1f;
    private Ease animEase;

    public void ShowAnimate(Transform trans)
    {
        isShowing = true;
        curTransform = trans;
        trans.GameObject.SetActive(true);
        trans.LocalScale = Vector3.Zero;
        Tween.Kill(trans);
        // Read once here, so a single pop keeps the same curve through its phases.
        animEase = Tween.DefaultEase;
        animTime = 0f;
    }

    protected override void Update()
    {
        if (animTime < 0f || curTransform is null)
        {
            return;
        }

        animTime += Time.DeltaTime;
        float t = animTime;
        float scale;
        // Each failed test takes its phase's length off t, so t is the time inside the current
        // phase. At animTime 0.2, t becomes 0.1, the settle phase is half done and Step gets 0.5.
        // The whole pop lasts 1.5 s.
        if (t < GrowSeconds)
        {
            scale = Step(0f, 2f, t / GrowSeconds);
        }
        else if ((t -= GrowSeconds) < SettleSeconds)
        {
            scale = Step(2f, 1f, t / SettleSeconds);
        }
        else if ((t -= SettleSeconds) < HoldSeconds)
        {
            scale = 1f;
        }
        else if ((t -= HoldSeconds) < ShrinkSeconds)
        {
            scale = Step(1f, 0f, t / ShrinkSeconds);
        }
        else
        {
            curTransform.LocalScale = Vector3.Zero;
            animTime = -1f;
            Recycle();
            return;
        }

        curTransform.LocalScale = new Vector3(scale);
    }

    protected override void OnDisable()
    {
        // Update cannot finish a pop once disabled, and an isShowing left true would make Show
        // drop every later tip.
        if (animTime >= 0f)
        {
            animTime = -1f;
            Recycle();
        }
    }

    private float Step(float from, float to, float raw) => from + (to - from) * EaseFunctions.Evaluate(animEase, raw);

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

        // Without a sprite the pop still plays, just with no icon set.
        if (icon is not null)
        {
            icon.SpriteName = PropTable.Current.GetIconName((int)propType);
        }

        ShowAnimate(go.Transform);
    }
}
