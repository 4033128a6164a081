namespace QuorvaDrift.Game.Data;

/// <summary>Change notifications of the profile.</summary>
public sealed partial class PlayerData
{
    public event PlayerDataChangeHandler<int>? CoinChangeEvent;

    public event PlayerDataChangeHandler<int>? JewelChangeEvent;

    public event PlayerDataChangeHandler<int>? MagnetChangeEvent;

    public event PlayerDataChangeHandler<int>? MultipleCoinChangeEvent;

    public event PlayerDataChangeHandler<int>? StrengthChangeEvent;

    public event PlayerDataChangeHandler<int>? UpdateModelChangeEvent;

    public event PlayerDataChangeHandler<int>? ShieldChangeEvent;

    public event PlayerDataChangeHandler<int>? FlyBombChangeEvent;

    public event PlayerDataChangeHandler<int>? SpeedUpChangeEvent;

    public event PlayerDataChangeHandler<int>? EggChangeEvent;

    public event PlayerDataChangeHandler<int[]>? DailyMissionStateChangeEvent;

    /// <summary>Achievement → Ids was written; the achievement tracker keeps its copy from it (kept across scenes).</summary>
    public event PlayerDataChangeHandler<int[]>? AchievementIdsChangeEvent;

    /// <summary>Achievement → AlreadyIsGet was written (kept across scenes).</summary>
    public event PlayerDataChangeHandler<int[]>? AchievementAlreadyIsGetChangeEvent;

    /// <summary>Drops the listeners of the scene being left (the loader calls this before every scene change).</summary>
    public void ClearPlayerDataChangeEvent()
    {
        CoinChangeEvent = null;
        JewelChangeEvent = null;
        StrengthChangeEvent = null;
        UpdateModelChangeEvent = null;
        ShieldChangeEvent = null;
        FlyBombChangeEvent = null;
        SpeedUpChangeEvent = null;
    }

    /// <summary>Tells listeners of the permanent coin doubler (the multiple-coin list).</summary>
    private void RaiseMultipleCoin(int value) => MultipleCoinChangeEvent?.Invoke(value);
}
