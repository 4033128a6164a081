/*
 * Asks the player to confirm a purchase and reports the choice through a callback. Open builds the
 * widgets, stores the callback and puts the box on the overlay layer with Cancel as its close
 * action. Buy and Cancel both end in Answer, which closes the box and then reports, while
 * OnDestroy reports a refusal if nobody has answered yet. The callback field is the shared state
 * that keeps these routes from answering twice.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The desktop store's question, on the layer above every box: "Buy <title> for <price>?" with Buy and
/// Cancel. Only Buy approves; Cancel, the close button and the back key answer no. One answer per question.
/// </summary>
public sealed class StoreConfirmBox : Behaviour
{
    public const string ObjectName = "StoreConfirmBox";
    public const string DefaultNote = "Desktop test store: no money is taken.";

    /// <summary>
    /// Non-null only while the question is waiting; whoever answers takes the callback and clears
    /// the field first.
    /// </summary>
    private Action<bool>? answer;

    public UILabel Question { get; private set; } = null!;

    public UIButton BuyButton { get; private set; } = null!;

    public UIButton CancelButton { get; private set; } = null!;

    public UIButton CloseButton { get; private set; } = null!;

    public static string QuestionText(string title, string price) => "Buy " + title + " for " + price + "?";

    /// <summary>Opens the question on the overlay layer.</summary>
    public static StoreConfirmBox Open(string title, string price, Action<bool> answer, string note = DefaultNote)
    {
        var box = Build(title, price, note);
        // Set before the box is opened, because Cancel does nothing, not even close the box, while
        // this is null.
        box.answer = answer;
        OverlayLayer.Current.Open(box.GameObject, box.Cancel);
        return box;
    }

    public void Buy() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool bought)
    {
        var a = answer;
        // Cleared before closing and calling back, so a second click, or the OnDestroy that
        // follows the closing, finds null and cannot report a false after a true.
        answer = null;
        if (a is null)
        {
            return;
        }

        // Closing comes before the callback, so code that reacts to the answer can open another
        // overlay without this one being closed afterwards.
        OverlayLayer.Current.Close(GameObject);
        a(bought);
    }

    // Closed by anything else (a scene teardown): the purchase did not happen.
    protected override void OnDestroy()
    {
        var a = answer;
        answer = null;
        a?.Invoke(false);
    }

    private static StoreConfirmBox Build(string title, string price, string note)
    {
        var go = new GameObject(ObjectName);
        var t = go.Transform;
        OverlayLayer.AddBlocker(t, 1f);
        var box = go.AddComponent<StoreConfirmBox>();
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 440, 230), 10);
        KitPanel.Title(t, "Store", 0, 112, 200, 14);
        box.Question = KitText.Outlined(t, "Question", QuestionText(title, price), new Spot(0, 34, 380, 60), font: 21, depth: 14);
        var small = KitText.Outlined(t, "Note", note, new Spot(0, -8, 380, 24), font: 14, depth: 14, bold: false);
        small.Color = KitText.Muted;
        box.CancelButton = KitButton.Pill(t, "CancelButton", "Cancel", new Spot(-92, -70, 150, 50), 14, StarterSprites.ButtonBlue);
        box.BuyButton = KitButton.Pill(t, "BuyButton", "Buy", new Spot(92, -70, 150, 50), 14, StarterSprites.ButtonGreen);
        box.CloseButton = KitButton.Close(t, 206, 102, 16).GameObject.GetComponent<UIButton>()!;
        // The buttons go through the public methods, so a click and a call from code share the
        // same single-answer guard.
        box.BuyButton.Clicked += _ => box.Buy();
        box.CancelButton.Clicked += _ => box.Cancel();
        box.CloseButton.Clicked += _ => box.Cancel();
        SafeAnswer.Mark(box.CancelButton);
        return box;
    }
}
