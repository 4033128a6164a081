using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Which lucky numbers an endless distance (whole metres) ends on, and the profile flag of each. The last digit
/// decides one, six and eight; a distance ending in 168 earns the one-six-eight reward as well as the eight.
/// </summary>
public static class LuckyNumberRules
{
    /// <summary>Whether the whole distance ends on the given lucky number.</summary>
    public static bool EndsOn(int metres, LuckyNumbersType type)
    {
        if (metres < 0)
        {
            return false;
        }

        return type switch
        {
            LuckyNumbersType.One => metres % 10 == 1,
            LuckyNumbersType.Six => metres % 10 == 6,
            LuckyNumbersType.Eight => metres % 10 == 8,
            LuckyNumbersType.OneSixEight => metres % 1000 == 168,
            _ => false,
        };
    }

    /// <summary>Marks every lucky number the distance ends on as earned (a flag already set stays set).</summary>
    public static void Mark(PlayerData profile, int metres)
    {
        for (var t = LuckyNumbersType.One; t <= LuckyNumbersType.OneSixEight; t++)
        {
            if (EndsOn(metres, t))
            {
                SetState(profile, t, true);
            }
        }
    }

    /// <summary>The profile flag of a lucky number: earned and not yet taken. Unknown kinds are never earned.</summary>
    public static bool GetState(PlayerData profile, LuckyNumbersType type) => type switch
    {
        LuckyNumbersType.One => profile.GetNumberOneState(),
        LuckyNumbersType.Six => profile.GetNumberSixState(),
        LuckyNumbersType.Eight => profile.GetNumberEightState(),
        LuckyNumbersType.OneSixEight => profile.GetNumberOneSixEightState(),
        _ => false,
    };

    public static void SetState(PlayerData profile, LuckyNumbersType type, bool value)
    {
        switch (type)
        {
            case LuckyNumbersType.One: profile.SetNumberOneState(value); break;
            case LuckyNumbersType.Six: profile.SetNumberSixState(value); break;
            case LuckyNumbersType.Eight: profile.SetNumberEightState(value); break;
            case LuckyNumbersType.OneSixEight: profile.SetNumberOneSixEightState(value); break;
        }
    }
}
