using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// Tells the screens that show an offer's button that the offer was bought (the level map's new-player
/// button, the main interface's ad-removal button), without the offer boxes knowing those screens.
/// </summary>
public sealed class OfferNews
{
    public static OfferNews Current => EngineContext.Current.Service<OfferNews>();

    public event Action<PayType>? Bought;

    public void RaiseBought(PayType payType) => Bought?.Invoke(payType);
}
