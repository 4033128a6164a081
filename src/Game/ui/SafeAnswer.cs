using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Marks the answer of a question that keeps what the other answer would lose or end (stay, continue).
/// The keys start on it when its box comes up, so a stray Enter never quits or throws a race away.
/// </summary>
public sealed class SafeAnswer : Component
{
    /// <summary>Marks <paramref name="button"/>'s object as its box's safe answer.</summary>
    public static void Mark(Engine.UI.UIButton button)
    {
        if (button.GetComponent<SafeAnswer>() is null)
        {
            button.GameObject.AddComponent<SafeAnswer>();
        }
    }
}
