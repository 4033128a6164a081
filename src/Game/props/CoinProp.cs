namespace QuorvaDrift.Game.Props;

/// <summary>A coin on the road; only the player's car is credited, any car takes it off the road.</summary>
public class CoinProp : PropsBase
{
    public const int SmallId = 1;
    public const int BigId = 2;

    public enum CoinType
    {
        Big = 0,
        Small = 1,
    }

    public CoinType coinType;

    public override void GetItem(PropControl? propCon)
    {
        if (propCon is null)
        {
            return;
        }

        base.GetItem(propCon);
        var car = propCon.Transform;
        SceneParticleController.Instance?.PlayParticle("FX_jinbi01_vk", car.Position + 3.5f * car.Forward, car, 0f);
        if (!propCon.isPlayer)
        {
            return;
        }

        AddValueByID();
        DropItemManage.Instance?.DropCoin(Transform.Position, 1);
        PropSound.Play(coinType == CoinType.Big ? "GetCoin" : "Get");
    }
}
