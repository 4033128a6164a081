namespace QuorvaDrift.Game.Common;

/// <summary>The tutorial's steps; the number is also the step's bubble text on the race road.</summary>
public enum UIGuideType
{
    LevelInfoGuide = 1,
    MainInterfaceUpgradeGuide = 2,
    MainInterfaceStartGameGuide = 3,
    CharaterDetailGuide = 4,
    GameRebornGuide = 5,
    GameEndingScoreNextGuide = 6,
    GameEndingScoreCloseGuide = 7,
    GamePlayerUILeftGuide = 8,
    GamePlayerUIRightGuide = 9,
    GamePlayerUIUseCurPropGuide = 10,
    GamePlayerUIUseFlyBmobGuide = 11,
    GamePlayerUIUseSpeedupGuide = 12,
    GamePlayerUIShowTextGuide = 13,
    LeftRoleGuide = 14,
}
