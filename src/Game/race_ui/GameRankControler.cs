using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>The final order of all cars with their times, shown for five seconds after a level race.</summary>
public sealed class GameRankControler : UIBoxBase
{
    public const float ShowSeconds = 5f;

    public readonly List<GameRankItem> itemList = new();

    private Action? hide;

    public static GameRankControler? Instance
    {
        get => EngineContext.Current.Find<GameRankControler>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>Runs when the list closes; the race's results step unless replaced.</summary>
    public Action? OnClosed { get; set; }

    public override void Init()
    {
        Instance = this;
        base.Init();
    }

    public override void Show()
    {
        GamePlayerUIControllor.Instance?.GameObject.SetActive(false);
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        InitRankData();
        // Drops a timer left from an earlier Show, which would close the list too soon. SetTarget
        // on the next line is what lets Kill find it.
        Tween.Kill(Transform);
        Tween.DelayedCall(ShowSeconds, hide ??= Hide).SetTarget(Transform);
    }

    public void InitRankData()
    {
        var cars = CarManager.Instance;
        if (cars is null)
        {
            return;
        }

        var list = cars.GetCarMoveSortList();
        // Only Weedout uses this order as it stands; the other modes sort again below.
        list.Reverse();
        if (cars.gameLevelModel == GameLevelModel.Weedout)
        {
            var player = cars.playerCarMove;
            foreach (var car in list)
            {
                // Cars level with or ahead of the player, the player included, share the player's
                // time. With the player at 500, a car at 620 gets it and one at 480 gets none.
                bool ahead = player is not null && car.moveLen >= player.moveLen;
                car.isFinish = ahead;
                if (ahead)
                {
                    car.runningTime = cars.playerUseTime;
                }
            }
        }
        else
        {
            // Finished cars by time; cars still on the road (time 0) after them, furthest first.
            list.Sort(CompareList);
        }

        for (int i = 0; i < list.Count && i < itemList.Count; i++)
        {
            var car = list[i];
            var row = itemList[i];
            row.GameObject.SetActive(true);
            // -1 tells the row that there is no time to show.
            row.SetData(i + 1, car.carId, car.isFinish ? car.runningTime : -1f, car.isPlayer);
            var p = row.Transform.LocalPosition;
            // Rows slide in from the right, 0.15 s apart: row 3 starts at 0.45 s.
            row.Transform.LocalPosition = new Vector3(600f, p.Y, p.Z);
            Tween.Kill(row.Transform);
            Tween.MoveLocal(row.Transform, new Vector3(0f, p.Y, p.Z), 0.3f).SetEase(Ease.OutBack).SetDelay(0.15f * i);
        }

        for (int i = list.Count; i < itemList.Count; i++)
        {
            itemList[i].GameObject.SetActive(false);
        }
    }

    /// <summary>Finished before unfinished; finished by time, unfinished by distance (furthest first).</summary>
    public static int CompareList(CarMove x, CarMove y)
    {
        if (x.isFinish != y.isFinish)
        {
            return x.isFinish ? -1 : 1;
        }

        return x.isFinish ? x.runningTime.CompareTo(y.runningTime) : y.moveLen.CompareTo(x.moveLen);
    }

    protected override void HideView()
    {
        Tween.Kill(Transform);
        GameObject.SetActive(false);
        Transform.LocalPosition = GlobalConst.LeftHidePos;
    }

    /// <summary>The results follow the rank list.</summary>
    protected override void AfterHidden()
    {
        if (OnClosed is { } closed)
        {
            closed();
        }
        else
        {
            GameController.Instance?.ShowEndGame();
        }
    }

}
