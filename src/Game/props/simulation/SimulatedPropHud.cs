using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>
/// The HUD of a headless race: counts what would be shown, closes guides and takes gift offers after a
/// short pause, the way a player taps through them.
/// </summary>
public sealed class SimulatedPropHud : IPropHud
{
    /// <summary>Steps a guide or gift box keeps the race paused.</summary>
    public int DialogSteps { get; set; } = 30;

    public int Guides { get; private set; }

    public int Gifts { get; private set; }

    public int HitTips { get; private set; }

    public int BeHitTips { get; private set; }

    public bool InkShown { get; private set; }

    public bool PropLocked { get; private set; }

    public string PropIcon { get; private set; } = "";

    private int dialogLeft = -1;
    private LiBaoProp? pendingGift;

    public void SetPropIcon(string iconName) => PropIcon = iconName;

    public void SetPropLock(bool locked) => PropLocked = locked;

    public void ShowInk(bool visible) => InkShown = visible;

    public void ShowHit(PropType prop) => HitTips++;

    public void ShowBeHit(PropType prop) => BeHitTips++;

    public void HideShieldCooldown()
    {
    }

    public void ShowGuide(int guideType)
    {
        Guides++;
        dialogLeft = DialogSteps;
    }

    public void ShowLevelGift(bool free, LiBaoProp box)
    {
        Gifts++;
        pendingGift = box;
        dialogLeft = DialogSteps;
    }

    /// <summary>Once per step: closes an open dialog when its time is up and resumes the race.</summary>
    public void Step()
    {
        if (dialogLeft < 0)
        {
            return;
        }

        if (--dialogLeft > 0)
        {
            return;
        }

        dialogLeft = -1;
        var gift = pendingGift;
        pendingGift = null;
        GameController.Instance?.ResumeGame();
        gift?.Complete();
    }
}
