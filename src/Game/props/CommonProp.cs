namespace QuorvaDrift.Game.Props;

/// <summary>A prop box with a fixed prop: the car that touches it holds that prop.</summary>
public class CommonProp : PropsBase
{
    public override void GetItem(PropControl? propCon)
    {
        if (propCon is null)
        {
            return;
        }

        base.GetItem(propCon);
        propCon.GetProp(id);
    }
}
