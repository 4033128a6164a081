using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A colour egg of the exchange activity; collected by the player's car or the magnet.</summary>
public class ColorEggProp : PropsBase
{
    public override void Init()
    {
        base.Init();
        var services = GameServices.Current;
        var activities = services.Activities;
        bool enabled = activities.IsOpenExchangeActivity && !PayVersionRules.HidesColorEggs(services.PayVersionName);
        float chance = activities.ColorEggProbability;
        if (!enabled || GameRandom.Shared.Value > chance)
        {
            GameObject.SetActive(false);
        }
    }

    public override void GetItem(PropControl? propCon)
    {
        // An opponent touching the egg leaves it: eggs are the player's reward only.
        if (propCon is not null && !propCon.isPlayer)
        {
            return;
        }

        base.GetItem(propCon);
        var data = GameData.Instance;
        if (data is not null)
        {
            data.curEggCount += 1;
        }

        PropSound.Play("GetCoin");
        DropItemManage.Instance?.ShowGetColorEgg();
    }
}
