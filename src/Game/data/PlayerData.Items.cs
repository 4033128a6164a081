/*
 * Keeps item stock and owned characters in the profile and tells the rest of the game when they
 * change. Adding and reducing both end in SetItemNum, so the stock rule and the change events
 * apply to them too; the overloads taking a name parse it and pass on to the ones taking an
 * ItemType. Values are stored before events are raised, so a listener that reads the profile back
 * finds the new state.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Stock, currencies and characters.</summary>
public sealed partial class PlayerData
{
    /// <summary>
    /// A number cast to ItemType that names no member is logged and reads as 0.
    /// </summary>
    public int GetItemNum(ItemType type)
    {
        if (!Enum.IsDefined(type))
        {
            Log.Error("Error Type : " + (int)type);
            return 0;
        }

        return Int("Item", type.ToString());
    }

    public void SetItemNum(ItemType type, int num)
    {
        if (!Enum.IsDefined(type))
        {
            Log.Error("Error Type : " + (int)type);
            return;
        }

        int stored = num;
        // Where the variant keeps stock full, a coin or jewel amount of 9999 or less is stored as
        // 9999999, while 10000 is stored as it is. The events below carry num, not the stored
        // amount.
        if ((type == ItemType.Coin || type == ItemType.Jewel) && num <= 9999 && PayVersionRules.KeepsStockFull(GameServices.Current.PayVersionName))
        {
            stored = 9999999;
        }

        Put("Item", type.ToString(), stored);
        // A type without a case here is stored without a notification.
        switch (type)
        {
            case ItemType.Coin: CoinChangeEvent?.Invoke(num); break;
            case ItemType.Jewel: JewelChangeEvent?.Invoke(num); break;
            case ItemType.Strength: StrengthChangeEvent?.Invoke(num); break;
            case ItemType.Magnet: MagnetChangeEvent?.Invoke(num); break;
            case ItemType.FlyBomb: FlyBombChangeEvent?.Invoke(num); break;
            case ItemType.ProtectShield: ShieldChangeEvent?.Invoke(num); break;
            case ItemType.SpeedUp: SpeedUpChangeEvent?.Invoke(num); break;
            case ItemType.ColorEgg: EggChangeEvent?.Invoke(num); break;
        }
    }

    /// <summary>
    /// Achievements receive the amount added, not the new total: 100 coins plus 50 stores 150 and
    /// reports 50.
    /// </summary>
    public void AddItemNum(ItemType type, int num)
    {
        SetItemNum(type, GetItemNum(type) + num);
        if (type == ItemType.Coin)
        {
            GameServices.Current.Missions.ReportAchievement("CollectCoin_Total", num);
        }
        else if (type == ItemType.Jewel)
        {
            GameServices.Current.Missions.ReportAchievement("CollectJewel_Total", num);
        }
    }

    /// <summary>No lower bound: callers check the stock before spending.</summary>
    public void ReduceItemNum(ItemType type, int num) => SetItemNum(type, GetItemNum(type) - num);

    public int GetItemNum(string type) => TryParseType(type, out var t) ? GetItemNum(t) : 0;

    /// <summary>
    /// An unknown name is logged by TryParseType and nothing is written.
    /// </summary>
    public void SetItemNum(string type, int num)
    {
        if (TryParseType(type, out var t))
        {
            SetItemNum(t, num);
        }
    }

    public void AddItemNum(string type, int num)
    {
        if (TryParseType(type, out var t))
        {
            AddItemNum(t, num);
        }
    }

    public void ReduceItemNum(string type, int num)
    {
        if (TryParseType(type, out var t))
        {
            ReduceItemNum(t, num);
        }
    }

    public int GetForeverDoubleCoin() => Int("ForeverDoubleCoin");

    public void SetForeverDoubleCoin(int value)
    {
        Put("ForeverDoubleCoin", value);
        // An open shop refreshes through this event.
        RaiseMultipleCoin(value);
    }

    public int GetSelectedModel() => Int("SelectedModel");

    public void SetSelectedModel(int modelId) => Put("SelectedModel", modelId);

    /// <summary>Owned characters, one id (type × 100 + level) per type.</summary>
    public int[] GetModelState() => IntList("ModelState");

    /// <summary>
    /// Null counts as no characters, so 0 is reported.
    /// </summary>
    public void SetModelState(int[]? ids)
    {
        PutList("ModelState", ids);
        GameServices.Current.Missions.ReportAchievement("Role_Count_Total", ids?.Length ?? 0);
    }

    /// <summary>Stores a bought or upgraded character, replacing the entry of its type.</summary>
    public void UpdateModelState(int modelId)
    {
        var list = new List<int>(GetModelState());
        int type = IDTool.GetModelType(modelId);
        // With 202 owned, 203 takes its place because both are type 2; 301 would be appended. This
        // keeps one entry per type, which the count reported by SetModelState relies on.
        int index = list.FindIndex(id => IDTool.GetModelType(id) == type);
        if (index >= 0)
        {
            list[index] = modelId;
        }
        else
        {
            list.Add(modelId);
        }

        SetModelState(list.ToArray());
        UpdateModelChangeEvent?.Invoke(modelId);
        GameServices.Current.Missions.ReportAchievement("AnyRole_Level", IDTool.GetModelLevel(modelId));
    }

    private static bool TryParseType(string text, out ItemType type)
    {
        // Names are case-sensitive. Enum.TryParse also accepts numeric text, so IsDefined is
        // needed to refuse a number that names no member.
        if (Enum.TryParse(text, false, out type) && Enum.IsDefined(type))
        {
            return true;
        }

        Log.Error("Error Type : " + text);
        return false;
    }
}
