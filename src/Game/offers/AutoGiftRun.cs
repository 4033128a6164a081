using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// What the automatic gifts remember during one run of the game: the entry counts of the three screens and
/// the level thresholds, read from the pay configuration the first time they are needed and kept after.
/// </summary>
public sealed class AutoGiftRun
{
    private bool thresholdsRead;
    private int openChangWanGiftLevel;
    private int openDoubleCoinLevel;
    private int openOneKeyToFullLevel;
    private int openZorvanJiaZhuLevel;
    private int openNewPlayerGiftLevel;

    public static AutoGiftRun Current => EngineContext.Current.Service<AutoGiftRun>();

    public int EnterModelUpgradeTimes;
    public int EnterLevelSelectTimes;
    public int EnterMainInterfaceTimes;

    /// <summary>The hero the character screen shows, for the one-key offer.</summary>
    public int ShownModelId = 101;

    public int OpenChangWanGiftLevel { get { Read(); return openChangWanGiftLevel; } }

    public int OpenDoubleCoinLevel { get { Read(); return openDoubleCoinLevel; } }

    public int OpenOneKeyToFullLevel { get { Read(); return openOneKeyToFullLevel; } }

    public int OpenZorvanJiaZhuLevel { get { Read(); return openZorvanJiaZhuLevel; } }

    public int OpenNewPlayerGiftLevel { get { Read(); return openNewPlayerGiftLevel; } }

    private void Read()
    {
        if (thresholdsRead)
        {
            return;
        }

        thresholdsRead = true;
        var pay = PayJsonData.Instance;
        openChangWanGiftLevel = pay.GetMinLevelToShow(PayType.ChangWanGift);
        openDoubleCoinLevel = pay.GetMinLevelToShow(PayType.MultiCoin);
        openOneKeyToFullLevel = pay.GetMinLevelToShow(PayType.OneKey2FullLV);
        openZorvanJiaZhuLevel = pay.GetMinLevelToShow(PayType.CharactersGift);
        openNewPlayerGiftLevel = pay.GetMinLevelToShow(PayType.NewPlayerGift);
    }
}
