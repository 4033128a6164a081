namespace QuorvaDrift.Game.Props;

/// <summary>A speed pad: a one-second mild boost for any car; the pad stays on the road.</summary>
public class SpeedUpProp : PropsBase
{
    public override void GetItem(PropControl? propCon) => propCon?.StartSpeedAdd(1.0f);
}
