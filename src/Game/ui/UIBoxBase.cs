using System.Numerics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// A screen or dialog managed by a box manager. Knows its own kind, the box that was current before
/// it (the only history there is), its clickable items, and how its show position follows windows
/// wider or taller than the reference canvas.
/// </summary>
public abstract class UIBoxBase : UIBase
{
    private readonly List<UIButton> scratch = new();
    private readonly List<ScreenButton> screenButtons = new();

    /// <summary>-1 pins the show position to the left edge, 1 to the right, 0 keeps the centre.</summary>
    public float alignX;

    /// <summary>-1 pins the show position to the bottom edge, 1 to the top, 0 keeps the centre.</summary>
    public float alignY;

    /// <summary>The box that was current when this one was shown; hiding this one returns to it.</summary>
    public UISceneModuleType preBoxType;

    public List<UIButton> BoxAllButtonList { get; } = new();

    /// <summary>The kind this box was built as (set by the manager that built it).</summary>
    public UISceneModuleType BoxType { get; set; }

    /// <summary>The centre show position moved towards the window edge this box is aligned to.</summary>
    public Vector3 ShowPosV2 => UIResAdjust.Adjust(GlobalConst.ShowPos, alignX, alignY);

    /// <summary>The manager of the scene now running (menu or race).</summary>
    protected static BoxManagerBase? Manager => BoxManagerBase.ForCurrentScene;

    public override void Init()
    {
        scratch.Clear();
        GameObject.GetComponentsInChildren(scratch, includeInactive: true);
        BoxAllButtonList.Clear();
        BoxAllButtonList.AddRange(scratch);
        for (int i = BoxAllButtonList.Count - 1; i >= 0; i--)
        {
            var b = BoxAllButtonList[i];
            if (!b.HasHitArea || !b.HitAreaEnabled)
            {
                BoxAllButtonList.RemoveAt(i);
            }
        }

        PublicSceneObject.RegisterBoxAllButton(BoxAllButtonList, 1 << GameObject.Layer);
    }

    /// <summary>The buttons of this box that open other screens.</summary>
    public IReadOnlyList<ScreenButton> ScreenButtons => screenButtons;

    /// <summary>Activates the box, lights or greys its screen buttons by what is available now, and plays its tween.</summary>
    public override void Show()
    {
        GameObject.SetActive(true);
        foreach (var b in screenButtons)
        {
            b.Refresh();
        }

        GetComponent<UIBoxTween>()?.ShowUIBoxTween();
    }

    /// <summary>
    /// The box leaves the screen (<see cref="HideView"/>), the manager makes the box below it current again,
    /// then <see cref="AfterHidden"/> runs.
    /// </summary>
    public override void Hide()
    {
        HideView();
        HideModuleSelf();
        AfterHidden();
    }

    /// <summary>The back key closes the box with the close sound.</summary>
    public override void Back()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    /// <summary>How the box leaves the screen: its <see cref="UIBoxTween"/>, if any, which deactivates it at the end.</summary>
    protected virtual void HideView() => GetComponent<UIBoxTween>()?.HideUIBoxTween();

    /// <summary>What follows once the box below is current again (a box that hands over to the next one does it here).</summary>
    protected virtual void AfterHidden()
    {
    }

    /// <summary>
    /// Binds a button to the screen it opens: a press plays the click and opens it (<paramref name="open"/>, or
    /// the manager's ShowModule) while it is available; otherwise the button is grey and a press says "Coming soon".
    /// </summary>
    protected ScreenButton BindScreen(UIButton button, UISceneModuleType screen, Action? open = null)
    {
        var b = new ScreenButton(button, screen, open);
        screenButtons.Add(b);
        return b;
    }

    /// <summary>Tells the scene's manager this box went away (what <see cref="Hide"/> does after the box left).</summary>
    protected void HideModuleSelf() => Manager?.HideModule(BoxType);
}
