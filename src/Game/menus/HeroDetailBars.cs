namespace QuorvaDrift.Game.Menus;

/// <summary>The hero screen's six bars as shares of the hero's maximum: each value now and at the next level.</summary>
public readonly record struct HeroDetailBars(
    float RunSpeedCur,
    float RunSpeedNext,
    float AccelerationCur,
    float AccelerationNext,
    float ShapeTimeCur,
    float ShapeTimeNext);
