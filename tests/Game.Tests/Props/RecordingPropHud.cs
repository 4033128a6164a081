/*
 * Stands in for the HUD in prop tests, writing calls down as text in the order they come and
 * keeping the ink state apart for direct checks.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

/// <summary>A HUD that only remembers what it was asked to show.</summary>
internal sealed class RecordingPropHud : IPropHud
{
    /// <summary>
    /// Tests match these strings exactly: prop kinds appear under their enum names, as in "hit
    /// Missile", and flags as "True" or "False".
    /// </summary>
    public readonly List<string> Calls = new();

    public bool Ink { get; private set; }

    public void SetPropIcon(string iconName) => Calls.Add("icon " + iconName);

    public void SetPropLock(bool locked) => Calls.Add("lock " + locked);

    public void ShowInk(bool visible)
    {
        Ink = visible;
        Calls.Add("ink " + visible);
    }

    public void ShowHit(PropType prop) => Calls.Add("hit " + prop);

    public void ShowBeHit(PropType prop) => Calls.Add("behit " + prop);

    public void HideShieldCooldown() => Calls.Add("shield cooldown off");

    public void ShowGuide(int guideType) => Calls.Add("guide " + guideType);

    /// <summary>
    /// The box is left out of the text.
    /// </summary>
    public void ShowLevelGift(bool free, LiBaoProp box) => Calls.Add("gift " + free);

    public int Count(string call) => Calls.FindAll(c => c == call).Count;
}
