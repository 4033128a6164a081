namespace QuorvaDrift.Game.Pay;

/// <summary>Asks the player to confirm a purchase; the answer is true only for an explicit Buy.</summary>
public interface IPurchasePrompt
{
    void Ask(string title, string price, Action<bool> answer);
}
