using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// Every sprite set of the interface goes into the shared atlas before anything draws from it. A set
/// contributed after the atlas was built makes it build again, and each build is a texture of several
/// tens of megabytes held until the next sweep: boxes contributing their sets as they were built made
/// the home screen's start build the atlas four times.
/// </summary>
public static class SpriteSets
{
    public static void ContributeAll()
    {
        UiSetup.EnsureRegistered();
        FocusPoint.ContributeSprites();
        MenuSprites.Contribute();
        ActivitySprites.Contribute();
        TurnplateSprites.Contribute();
        CommonGiftSprites.Contribute();
        OfferSprites.Contribute();
    }
}
