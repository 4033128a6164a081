using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// Where an offer box puts its buttons: with the cancel button shown both sit side by side, without it
/// the buy button moves to its own place.
/// </summary>
public readonly record struct CancelLayout(Vector2 Cancel, Vector2 BuyBeside, Vector2 BuyAlone)
{
    public static readonly CancelLayout NewPlayerOrPass = new(new(-50f, -136f), new(128f, -136f), new(100f, -136f));
    public static readonly CancelLayout ThreeStar = new(new(-50f, -136f), new(128f, -136f), new(50f, -136f));
    public static readonly CancelLayout FourStar = new(new(-88f, -134f), new(115f, -134f), new(90f, -134f));
    public static readonly CancelLayout DiscountOrRemoveAds = new(new(-88f, -135f), new(115f, -135f), new(90f, -135f));
    public static readonly CancelLayout DoubleCoin = new(new(-50f, -124f), new(128f, -124f), new(100f, -124f));
    public static readonly CancelLayout GiftPackage = new(new(-50f, -122f), new(128f, -122f), new(100f, -122f));
    public static readonly CancelLayout LevelGift = new(new(-90f, -136f), new(114f, -136f), new(60f, -124f));

    public void Apply(bool state, GameObject? cancel, GameObject? buy)
    {
        cancel?.SetActive(state);
        if (state && cancel is not null)
        {
            cancel.Transform.LocalPosition = new Vector3(Cancel, 0f);
        }

        if (buy is not null)
        {
            buy.Transform.LocalPosition = new Vector3(state ? BuyBeside : BuyAlone, 0f);
        }
    }
}
