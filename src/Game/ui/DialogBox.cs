/*
 * Shows one timed message at a time and takes it away by countdown or touch. RegisterTemplate
 * makes Build available under TemplateName; Init must then run on the built box before Instance
 * can find it and touches can close it. ShowDialog sets the text and time and starts the TimeHide
 * coroutine, which shares TimeHideTime and the timeHide handle with it.
 */
using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Ui;

/// <summary>A short message over the race that hides by itself after a time (the time stands still while the race is paused) or on a touch.</summary>
public sealed class DialogBox : UIBase
{
    public const string TemplateName = "DialogBox";

    public UILabel TextInfo = null!;
    public UIButton goBgImageBtn = null!;

    /// <summary>Seconds left on screen.</summary>
    public float TimeHideTime = 2f;

    /// <summary>
    /// Set while a countdown runs and null once it has ended or been stopped.
    /// </summary>
    private Coroutine? timeHide;

    public static DialogBox? Instance => EngineContext.Current.Find<DialogBox>() is { IsAlive: true } d ? d : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        // Parked at the hide position until ShowDialog moves it to the centre; later hides only
        // deactivate it.
        Transform.LocalPosition = GlobalConst.RightHidePos;
        goBgImageBtn.Clicked += _ => OnButtonClick();
    }

    // The box belongs to its scene: kept here after the scene is gone, it would keep that scene alive.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

        public void ShowDialog(string text, float time)
    {
        GameObject.SetActive(true);
        TextInfo.Text = text;
        Transform.LocalPosition = Vector3.Zero;
        TimeHideTime = time;
        // A new message replaces the old one and its time. Without this stop, two countdowns would
        // both subtract from TimeHideTime, and a 2 second message would last about 1.
        if (timeHide is not null)
        {
            StopCoroutine(timeHide);
        }

        timeHide = StartCoroutine(TimeHide());
    }

    private IEnumerator TimeHide()
    {
        while (true)
        {
            // Waits before the first subtraction, so even a time of 0 does not hide the box within
            // the ShowDialog call.
            yield return null;
            // Paused frames are skipped without using up time; when there is no GameData, the race
            // counts as not paused.
            if (GameData.Instance is { IsPause: true })
            {
                continue;
            }

            TimeHideTime -= Time.DeltaTime;
            if (TimeHideTime <= 0f)
            {
                // Dropped before hiding, so the next ShowDialog does not try to stop a finished
                // coroutine.
                timeHide = null;
                GameObject.SetActive(false);
                yield break;
            }
        }
    }

    public void OnButtonClick()
    {
        if (timeHide is not null)
        {
            StopCoroutine(timeHide);
            timeHide = null;
        }

        Tween.Kill("DialogAni");
        GameObject.SetActive(false);
    }

    public static void RegisterTemplate() => Templates.Register(TemplateName, Build);

    public static GameObject Build()
    {
        var go = new GameObject(TemplateName);
        var box = go.AddComponent<DialogBox>();
        var bg = KitPanel.Plate(go.Transform, "BgImage", new Spot(0, 0, 420, 110), depth: 10, sprite: GameSprites.DialogPanel);
        // The button sits on the whole 420 by 110 plate, so a touch anywhere on it closes the
        // message.
        box.goBgImageBtn = bg.GameObject.AddComponent<UIButton>();
        box.goBgImageBtn.PressScale = 1f;
        box.TextInfo = KitText.Plain(bg.Transform, "TextInfo", "", new Spot(0, 0, 380, 80), font: 20, depth: 11, bold: true);
        box.TextInfo.OutlineWidth = 1.5f;
        return go;
    }
}
