/*
 * Hands a prop to the car that takes the box, hides the box's children, and shows them again once
 * 3 seconds of unpaused time have passed. GetItem starts the cycle and Update ends it; the
 * resetting flag links the two and turns away takers in between. Init puts the box back to its
 * full state.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A prop box: gives its fixed prop or a weighted random one, then refills after 3 s of race time.</summary>
public class RandomProp : PropsBase
{
    private const float ResetSeconds = 3.0f;

    /// <summary>The last taker's effects.</summary>
    public CarParticleControl? carParticleCon;

    /// <summary>Fixed prop of this box; 0 draws at random.</summary>
    public int propId;

    private bool resetting;
    private float resetTimer;

    public bool IsResetting => resetting;

    public override void Init()
    {
        base.Init();
        SetChildrenActive(true);
        resetting = false;
    }

    public override void GetItem(PropControl? propCon)
    {
        if (propCon is null || resetting)
        {
            return;
        }

        SetChildrenActive(false);
        // id keeps what was handed out while propId stays as set, so a box with propId 0 draws
        // afresh for each taker; whether the taker is the player goes into the draw.
        id = propId != 0 ? propId : DropItemManage.GetRandomPropId(propCon.isPlayer);
        propCon.GetProp(id);
        carParticleCon = propCon.carParticleControl;
        carParticleCon?.PlayParticle(CarParticleType.RandomProp, true, 2f);
        if (propCon.isPlayer)
        {
            PropSound.Play("GetScore");
        }

        resetting = true;
        resetTimer = 0f;
    }

    protected override void Update()
    {
        base.Update();
        if (!resetting || RaceClock.IsPaused)
        {
            return;
        }

        resetTimer += Time.DeltaTime;
        if (resetTimer >= ResetSeconds)
        {
            resetting = false;
            SetChildrenActive(true);
        }
    }

    private void SetChildrenActive(bool active)
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActive(active);
        }
    }
}
