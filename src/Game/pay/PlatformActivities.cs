using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Pay;

/// <summary>The activity switches as the host set them on the platform settings object; all off until it exists.</summary>
public sealed class PlatformActivities : IActivities
{
    public bool IsOpenActivity => Setting?.isOpenActivity ?? false;

    public bool IsOpenGamePlayingActivity => Setting?.isOpenGamePlayingActivity ?? false;

    public bool IsOpenLuckyNumbersActivity => Setting?.isOpenLuckyNumbersActivity ?? false;

    public bool IsOpenClearanceRedPaper => Setting?.isOpenClearanceRedPaper ?? false;

    public bool IsOpenSmashEgg => Setting?.isOpenSmashEgg ?? false;

    public bool IsOpenExchangeActivity => ExchangeActivityData.GetActivityEnable();

    public float ColorEggProbability => ExchangeActivityData.GetProbability();

    private static PlatformSetting? Setting => EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p ? p : null;
}
