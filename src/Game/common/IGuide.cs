using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The tutorial guide. A screen tells it which of its buttons each step points at (<see cref="SetTarget"/>) and
/// asks for a step when its own conditions hold; the guide shows a copy of that button over a dark sheet and,
/// when the copy is pressed, closes the step and runs the real button's action.
/// </summary>
public interface IGuide
{
    /// <summary>
    /// A guide box will show the steps asked for, clear each one and resume the race. False: the screens treat
    /// every step as closed the moment it is due.
    /// </summary>
    bool ShowsGuides { get; }

    /// <summary>The real button a step copies. <paramref name="pressed"/> is its action; <paramref name="closed"/>
    /// what its screen does once the step closes (shown or skipped); <paramref name="released"/> ends a held press.</summary>
    void SetTarget(UIGuideType guideType, UIButton button, Action pressed, Action? closed = null, Action? released = null);

    /// <summary>Shows a step; a step whose box or button is missing is skipped and its flag cleared.</summary>
    void Show(UIGuideType guideType);

    /// <summary>Closes a step: the box goes and input returns to the screen below.</summary>
    void Hide(UIGuideType guideType);

    /// <summary>The speech bubble of the step on screen, from the guide text table.</summary>
    void ShowBubbleTipByID(int id);

    /// <summary>The step on screen, if any.</summary>
    UIGuideType? Current { get; }
}
