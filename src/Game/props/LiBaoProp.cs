using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>The in-race gift box: shown at most once per race on levels whose gift offer is open.</summary>
public class LiBaoProp : PropsBase
{
    /// <summary>Models spun while the box is shown.</summary>
    public Transform[] modelArray = Array.Empty<Transform>();

    /// <summary>A gift box is already shown in this race; cleared when each race starts.</summary>
    public static bool isShow
    {
        get => EngineContext.Current.Service<RaceGiftBox>().Shown;
        set => EngineContext.Current.Service<RaceGiftBox>().Shown = value;
    }

    private bool spinning;

    public override void Init()
    {
        base.Init();
        spinning = false;
        var data = PropRaceContext.Current.Data;
        if (data.IsWuJinGameMode())
        {
            GameObject.SetActive(false);
            return;
        }

        int level = data.GetSelectedLevel();
        if (!data.GetYizeGiftState(level) && !data.GetFreeYizeGiftState(level))
        {
            GameObject.SetActive(false);
            return;
        }

        spinning = true;
        if (!isShow)
        {
            isShow = true;
        }
        else
        {
            GameObject.SetActive(false);
        }
    }

    public override void GetItem(PropControl? propCon)
    {
        if (propCon is null || !propCon.isPlayer)
        {
            return;
        }

        base.GetItem(propCon);

        // Past the finish, won or lost, the cars drive on behind the results: an offer there would pause and later resume them.
        if (GameData.Instance is { IsWin: true } || CarManager.Instance is { isFinish: true })
        {
            return;
        }

        GameController.Instance?.PauseGame();
        var hooks = PropRaceContext.Current;
        int level = hooks.Data.GetSelectedLevel();
        bool free = hooks.Data.GetFreeYizeGiftState(level);
        hooks.Hud?.ShowLevelGift(free, this);
        if (!free)
        {
            GameServices.Current.Analytics.SendEvent("Gift_Light", new[]
            {
                "State", "自动弹出", "Level", level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            });
        }
    }

    /// <summary>The offer was taken: the player fires a fly-bomb barrage.</summary>
    public void Complete() => PlayerCarControl.Instance?.propCon?.UsePropByType(PropType.FlyBmob);

    protected override void Update()
    {
        base.Update();
        if (!spinning)
        {
            return;
        }

        // 180 degrees every 2 seconds.
        float step = 90f * Time.DeltaTime;
        for (int i = 0; i < modelArray.Length; i++)
        {
            modelArray[i].Rotate(System.Numerics.Vector3.UnitY, step);
        }
    }
}
