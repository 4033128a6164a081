using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>
/// One tutorial step: where the hand points from (null: no hand), whether the copy acts before the step
/// closes (the race's prop steps fire first, silently), whether closing it resumes the race, how long a
/// steering press is held, and what the press writes to the profile.
/// </summary>
public sealed record GuideStep(UIGuideType Type, DirectionType? Hand)
{
    public bool ActsFirst { get; init; }

    public bool ResumesRace { get; init; }

    public float HoldSeconds { get; init; }

    /// <summary>Profile writes of a press, after the step closed and before the real action.</summary>
    public Action? Record { get; init; }

    public bool ShowsUpgradeCount { get; init; }
}
