using System.Numerics;
using QuorvaDrift.Engine.UI;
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

    public override void Show()
    {
        GameObject.SetActive(true);
        GetComponent<UIBoxTween>()?.ShowUIBoxTween();
    }

    public override void Hide() => GetComponent<UIBoxTween>()?.HideUIBoxTween();

    /// <summary>Tells the scene's manager this box went away (the pattern every concrete box's Hide ends with).</summary>
    protected void HideModuleSelf() => Manager?.HideModule(BoxType);
}
