/*
 * Runs the box with the three daily missions. Init registers the box, prepares
 * DailyMissionCheckManager, starts the day and fills the cards. SetData gives each card its
 * mission id, the card works out its own state, and SetTipsCount then counts the claimable ones
 * for the main interface. The same path runs on every Show and after a claim on a card.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>The day's three missions as cards; decides the day when the menu is built and keeps the main interface's badge.</summary>
public sealed class DailyMissionControllor : UIBoxBase
{
    public DailyMissionItem item1 = null!;
    public DailyMissionItem item2 = null!;
    public DailyMissionItem item3 = null!;
    public UIButton goCloseButton = null!;

    /// <summary>Row ids of the three missions on offer.</summary>
    public int[] curMissionIds = new int[DailyMissionCheckManager.dailyMissionCount];

    public static DailyMissionControllor? Instance => EngineContext.Current.Find<DailyMissionControllor>() is { IsAlive: true } d ? d : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        // The manager is prepared before InitData asks it to start the day, and SetData needs the
        // ids that result.
        DailyMissionCheckManager.Instance.Init();
        InitData();
        SetData();
        goCloseButton.Clicked += _ => CloseBtnOnClick();
        base.Init();
    }

    /// <summary>The daily reset or the load of today's counts.</summary>
    public void InitData() => curMissionIds = DailyMissionCheckManager.Instance.StartDay();

    public void SetData()
    {
        // The ids are read again from the manager because a claim can put a new mission in a slot.
        // At least three are needed, one per card.
        curMissionIds = DailyMissionCheckManager.Instance.CurMissionId;
        item1.SetData(curMissionIds[0]);
        item2.SetData(curMissionIds[1]);
        item3.SetData(curMissionIds[2]);
        SetTipsCount();
    }

    /// <summary>
    /// Relies on the states the cards set in SetData, so it has to follow them. Two claimable cards
    /// and one already claimed give 2; a card whose mission was not found is locked and adds
    /// nothing.
    /// </summary>
    public void SetTipsCount()
    {
        int n = 0;
        n += item1.getState == DailyMissionItem.State.CanGet ? 1 : 0;
        n += item2.getState == DailyMissionItem.State.CanGet ? 1 : 0;
        n += item3.getState == DailyMissionItem.State.CanGet ? 1 : 0;
        MainInterfaceControllor.Instance?.SetTaskCount(n);
    }

    public override void Show()
    {
        base.Show();
        SetData();
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.DailyMission, "Level", PlayerData.Instance.GetSelectedLevel().ToString(CultureInfo.InvariantCulture));
    }

    public void CloseBtnOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public override void Back()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);
}
