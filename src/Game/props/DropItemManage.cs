using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Coins flying to the HUD counter, the sliding labels (laps, knock-outs, eggs) and the random box draw.</summary>
public class DropItemManage : Behaviour, IRaceLabels
{
    private static readonly string[] DrawLogs = BuildDrawLogs();

    public static DropItemManage? Instance => EngineContext.Current.Find<DropItemManage>();

    public string dropItemPool = PropPools.DropItemPool;

    /// <summary>The HUD root the coins and labels fly on.</summary>
    public Transform? uiCanva;

    protected override void Awake()
    {
        EngineContext.Current.SetService(this);
        EngineContext.Current.SetService<IRaceLabels>(this);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
        EngineContext.Current.Forget<IRaceLabels>(this);
    }

    /// <summary>Coins and labels that may fly at once; the HUD root makes room for them before the start.</summary>
    public const int FlyingRoom = 32;

    protected override void Start()
    {
        uiCanva ??= GameObject.Scene.Find("UICanvas")?.Transform;
        uiCanva?.ReserveChildren(uiCanva.ChildCount + FlyingRoom);
    }

    /// <summary>Draws a prop for a random box: "PropRate" for the player's car, "NPCPropRate" for opponents.</summary>
    public static int GetRandomPropId(bool isPlayer)
    {
        int roll = GameRandom.Shared.Range(1, 101);
        int id = PropDraw.Pick(roll, PropTable.Current.Rates(isPlayer));
        Log.Debug(DrawLogs[id - PropDraw.FirstId]);
        return id;
    }

    /// <summary>Coin icons that pop out at the HUD position of <paramref name="worldPos"/> and fly to the coin counter.</summary>
    public void DropCoin(Vector3 worldPos, int Count)
    {
        var at = GetUIPos(worldPos);
        for (int i = 0; i < Count; i++)
        {
            var coin = PropPools.Spawn(dropItemPool, "DropCoinItem", uiCanva);
            if (coin is null)
            {
                return;
            }

            coin.Transform.LocalPosition = at;
            coin.GetComponent<DropCoinItem>()?.ShowOneAndMoveToBar();
        }
    }

    public void ShowWeedOut(int playerID) => ShowText("Passed " + PropRaceContext.Current.Data.GetCharacterName(playerID));

    public void ShowCircleCount(int count) => ShowText(LapText(count));

    // Lap labels are made once, so crossing the line builds no string.
    private static readonly string[] LapTexts = BuildLapTexts();

    private static string LapText(int count) =>
        count >= 0 && count < LapTexts.Length ? LapTexts[count] : count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] BuildLapTexts()
    {
        var texts = new string[100];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return texts;
    }

    public void ShowGetColorEgg() => ShowText("Egg treasure");

    /// <summary>Puts a coin or label back into the drop pool.</summary>
    public void Recycle(Transform item) => PropPools.Despawn(dropItemPool, item);

    /// <summary>The HUD point over a world position.</summary>
    public Vector3 GetUIPos(Vector3 worldPos) => PropRaceContext.Current.WorldToHud?.Invoke(worldPos) ?? Vector3.Zero;

    private void ShowText(string text)
    {
        var label = PropPools.Spawn(dropItemPool, "ShowLabel", uiCanva);
        label?.GetComponent<ShowLabel>()?.Show(text);
    }

    private static string[] BuildDrawLogs()
    {
        var logs = new string[PropDraw.Count];
        for (int i = 0; i < logs.Length; i++)
        {
            logs[i] = "Prop " + (PropDraw.FirstId + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return logs;
    }
}
