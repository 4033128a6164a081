namespace QuorvaDrift.Game.Pay;

/// <summary>The player's answer comes from the store's question box on the overlay layer.</summary>
public sealed class OverlayPurchasePrompt : IPurchasePrompt
{
    /// <summary>The small print under the question (says when the desktop store is set to fail).</summary>
    public Func<string> Note { get; set; } = () => StoreConfirmBox.DefaultNote;

    public void Ask(string title, string price, Action<bool> answer) => StoreConfirmBox.Open(title, price, answer, Note());
}
