namespace QuorvaDrift.Game.Common;

/// <summary>The lucky numbers an endless distance can end on (the values appear in the lucky-number table).</summary>
public enum LuckyNumbersType
{
    One = 0,
    Six = 1,
    Eight = 2,
    OneSixEight = 3,
}
